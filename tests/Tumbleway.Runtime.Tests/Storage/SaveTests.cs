/*
 * Checks that saved settings survive restarts, damage and trouble with the folder. Each test works
 * in its own temporary folder, which Dispose removes. A slot holds its folder alone until it is
 * disposed, so a restart is played by disposing one slot and opening another. Writing goes on in
 * the background, so tests wait for the file or the failure to appear, or dispose the slot, which
 * finishes the write. A save that cannot be read is set aside under a numbered name, and the last
 * good one is used in its place.
 */
using System.Text;

namespace Tumbleway.Runtime.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tumbleway-save-").FullName;

    private string SavePath => Path.Combine(folder, FileSaveSlot.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryKindOfValueSurvivesARestartButAnUnfinishedFrameDoesNot()
    {
        // The slot must be disposed before the folder is opened again below, both to finish
        // writing and to let go of the folder.
        using (var slot = new FileSaveSlot(folder))
        {
            var store = new SettingsStore(slot);
            store.SetInt("coins", int.MinValue);
            store.SetBool("muted", true);
            store.SetFloat("volume", 0.4f);
            store.SetFloat("whole", 1);
            store.SetString("name", "Пётр \"P\"\n");
            store.SetInt("gone", 1);
            store.Remove("gone");
            store.Commit();
            // Set after the last Commit, so it never reaches the slot and the value read back is
            // still int.MinValue.
            store.SetInt("coins", 5);
        }

        using var reopened = new FileSaveSlot(folder);
        var read = new SettingsStore(reopened);
        Assert.Equal(int.MinValue, read.GetInt("coins"));
        Assert.True(read.GetBool("muted"));
        Assert.Equal((0.4f, 1f), (read.GetFloat("volume"), read.GetFloat("whole")));
        Assert.Equal("Пётр \"P\"\n", read.GetString("name"));
        Assert.False(read.Has("gone"));
        // The name is text that is no number, so the fallback is returned.
        Assert.Equal(7, read.GetInt("name", 7));
        Assert.False(reopened.TryTakeNotice(out _));
    }

    [Fact]
    public void AFrameThatChangesNothingIsNotSaved()
    {
        var slot = new MemorySaveSlot();
        var store = new SettingsStore(slot);
        store.SetInt("level", 3);
        store.Commit();
        var saved = slot.Load();

        store.SetInt("level", 3);
        store.Remove("absent");
        store.Commit();

        // Compared by reference, because equal contents would not tell whether Commit had saved
        // again.
        Assert.Same(saved, slot.Load());
    }

    /// <summary>
    /// In turn: an empty file, one cut short, a list at the root, an object as a value, bytes that
    /// are not UTF-8, and a number beyond the range of a float. The last shows that one bad value
    /// condemns the whole save, even next to a good level.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": 2")]
    [InlineData("[2]")]
    [InlineData("{ \"level\": { } }")]
    [InlineData("{ \"level\": \"\xff\xfe\" }")]
    [InlineData("{ \"level\": 1, \"volume\": 1e39 }")]
    public void AnUnreadableSaveIsSetAsideAndTheLastGoodOneUsed(string damage)
    {
        // Two saves are needed: the second one makes the first the last good save. Once level 2 is
        // damaged, level 1 is what can be recovered.
        SaveLevel(1);
        SaveLevel(2);
        // Latin-1 turns each character into one byte, so \xff and \xfe reach the file as they are.
        var bytes = Encoding.Latin1.GetBytes(damage);
        File.WriteAllBytes(SavePath, bytes);

        using (var slot = new FileSaveSlot(folder))
        {
            Assert.Equal(1, slot.Load()["level"]);
            Assert.True(slot.TryTakeNotice(out var notice));
            Assert.Contains("save.unreadable-1.json", notice);
        }

        // The damaged save was moved away, so level 3 replaces nothing and the last good save
        // stays at level 1. That is why 1 comes back after the second damage.
        SaveLevel(3);
        File.WriteAllText(SavePath, "damaged again");
        Assert.Equal(1, ReadLevel());
        // The second damaged file must get another name and leave the first one untouched.
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, "save.unreadable-1.json")));
    }

    [Fact]
    public void AValueOfAnotherKindIsReadWhereItConvertsPlainlyAndALongNumberStaysExact()
    {
        File.WriteAllText(SavePath, """
            { "level": "19", "whole": 19.0, "half": 12.5, "big": 99999999999, "huge": "99999999999", "on": "True",
              "word": "nineteen", "flag": true, "volume": "0.25", "far": "1e39", "none": "NaN" }
            """);
        using var slot = new FileSaveSlot(folder);
        var read = new SettingsStore(slot);

        // Text and 19.0 convert when they are whole numbers, and a number too large for an int is
        // held at int.MaxValue. A fraction, a word and a flag give the fallback of -1.
        Assert.Equal([19, 19, -1, int.MaxValue, -1, -1], ((string[])["level", "whole", "half", "huge", "word", "flag"]).Select(key => read.GetInt(key, -1)));
        // The long number keeps its digits when read as text, while a flag does not convert and
        // gives the empty fallback.
        Assert.Equal(("99999999999", "19", ""), (read.GetString("big"), read.GetString("level"), read.GetString("flag")));
        Assert.Equal((true, false), (read.GetBool("on"), read.GetBool("word")));
        // "1e39" is too large for a float and "NaN" is not a number, so both give the fallback. As
        // text they do not make the save unreadable, unlike the bare 1e39 in the test of damaged
        // saves.
        Assert.Equal((0.25f, 12.5f, -1, -1), (read.GetFloat("volume"), read.GetFloat("half"), read.GetFloat("far", -1), read.GetFloat("none", -1)));
    }

    [Fact]
    public void ASaveThatIsNotWholeIsSetAsideAndOneThatAppearsLaterNeverBecomesTheLastGood()
    {
        SaveLevel(1);
        SaveLevel(2);
        // This is well-formed JSON, so it is the check passed to the slot, and not the parser,
        // that rejects it.
        File.WriteAllText(SavePath, "{ \"other\": 1 }");

        using (var slot = new FileSaveSlot(folder, values => values.ContainsKey("level")))
        {
            Assert.Equal(1, slot.Load()["level"]);
            Assert.True(slot.TryTakeNotice(out _));
            // Appears while the slot is open, so it was never checked. The next Save has to set it
            // aside as the second unreadable file rather than keep it as the last good one.
            File.WriteAllText(SavePath, "{ \"stranger\": 1 }");
            slot.Save(new Dictionary<string, object> { ["level"] = 3 });
        }

        Assert.Equal("{ \"stranger\": 1 }", File.ReadAllText(Path.Combine(folder, "save.unreadable-2.json")));
        Assert.Equal(3, ReadLevel());
        Assert.Contains("\"level\": 1", File.ReadAllText(Path.Combine(folder, FileSaveSlot.LastGoodFileName)));
    }

    [Fact]
    public void AFailedWriteIsToldLeavesTheOldSaveWholeAndIsTriedAgain()
    {
        SaveLevel(1);
        // A folder with the name of the partial file makes the write fail before it touches the
        // save itself.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        var before = File.ReadAllText(SavePath);

        using (var slot = new FileSaveSlot(folder))
        {
            slot.Save(new Dictionary<string, object> { ["level"] = 2 });
            Assert.True(SpinWait.SpinUntil(() => slot.IsFailing, TimeSpan.FromSeconds(10)));
            Assert.DoesNotContain(".tmp", slot.Failure);
            Assert.Equal(before, File.ReadAllText(SavePath));
            // With the obstacle gone, the pending level 2 must still be written by the time the
            // slot is disposed, without another call to Save.
            obstacle.Delete();
        }

        Assert.Equal(2, ReadLevel());
    }

    [Fact]
    public void AFolderThatIsInUseOrCannotBeMadeIsRefused()
    {
        SaveLevel(1);
        using var first = new FileSaveSlot(folder);

        Assert.StartsWith("Another running game", Assert.Throws<SaveFolderException>(() => new FileSaveSlot(folder)).Message);
        // The path of an existing file is given as the folder, which is refused with the cause
        // spelled out.
        Assert.Equal(
            $"Cannot write to the save folder {SavePath}: {SavePath} is a file, where a folder should be.",
            Assert.Throws<SaveFolderException>(() => new FileSaveSlot(SavePath)).Message);
    }

    [Fact]
    public void AFolderRemovedDuringPlayIsMadeAgainHoldsTheProgressAndIsStillHeldAlone()
    {
        using (var slot = new FileSaveSlot(folder))
        {
            slot.Save(new Dictionary<string, object> { ["level"] = 1 });
            // Waits for the first write to land. Otherwise the folder could be deleted before the
            // save was in it, and the next wait would prove nothing.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(10)));
            Directory.Delete(folder, recursive: true);

            slot.Save(new Dictionary<string, object> { ["level"] = 2 });
            Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(10)));
            Assert.False(slot.IsFailing, slot.Failure);
            // The remade folder must be locked again, or a second game could open it now.
            Assert.StartsWith("Another running game", Assert.Throws<SaveFolderException>(() => new FileSaveSlot(folder)).Message);
        }

        Assert.Equal(2, ReadLevel());
    }

    [Fact]
    public void AFolderRemovedAndTakenByAnotherGameIsNotWrittenByTheFirst()
    {
        // Not in a using statement, because it has to be disposed while the second slot still
        // holds the folder. That final chance to write must not overwrite level 7 either.
        var first = new FileSaveSlot(folder);
        Directory.Delete(folder, recursive: true);
        using (var second = new FileSaveSlot(folder))
        {
            second.Save(new Dictionary<string, object> { ["level"] = 7 });
            first.Save(new Dictionary<string, object> { ["level"] = 1 });
            Assert.True(SpinWait.SpinUntil(() => first.IsFailing, TimeSpan.FromSeconds(10)));
            Assert.Contains("another running game took the folder after it was removed", first.Failure);
            first.Dispose();
        }

        Assert.Equal(7, ReadLevel());
    }

    // The partial file and the lock are the two files that the game opens where they are, rather than renames.
    [Theory]
    [InlineData("save.json.tmp", true)]
    [InlineData("save.lock", true)]
    [InlineData("save.lock", false)]
    public void ALinkWhereTheGameOpensAFileIsReplacedNotWrittenThrough(string name, bool leadsToAFile)
    {
        var outside = Directory.CreateTempSubdirectory("tumbleway-outside-").FullName;
        try
        {
            var target = Path.Combine(outside, "precious.txt");
            // Without a file the link leads nowhere, and opening it for writing would create its
            // target. The listing of the outside folder below would show that.
            if (leadsToAFile)
                File.WriteAllText(target, "not a save");
            File.CreateSymbolicLink(Path.Combine(folder, name), target);

            using (var slot = new FileSaveSlot(folder))
            {
                slot.Save(new Dictionary<string, object> { ["level"] = 2 });
                // Waits for either outcome, so a failure is reported at once and not after the
                // full ten seconds.
                Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath) || slot.IsFailing, TimeSpan.FromSeconds(10)));
                Assert.False(slot.IsFailing, slot.Failure);
            }

            Assert.Equal(leadsToAFile ? ["precious.txt"] : [], Directory.GetFiles(outside).Select(Path.GetFileName));
            if (leadsToAFile)
                Assert.Equal("not a save", File.ReadAllText(target));
            // LinkTarget is null for a plain file and also for a missing one, so this holds
            // whether or not the partial file is still there.
            Assert.Null(new FileInfo(Path.Combine(folder, name)).LinkTarget);
            Assert.Null(new FileInfo(SavePath).LinkTarget);
            Assert.Equal(2, ReadLevel());
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Theory]
    [InlineData("removed, with a file left in its place", "is a file, where a folder should be")]
    [InlineData("a name of 300 letters", "the folder's name is too long for the system")]
    [InlineData("/proc/self", "the system does not let files be made in that folder")]
    [InlineData("a folder at the save", "a folder named save.json is where the save should be")]
    [InlineData("a folder at the partial file", "a folder is in the way of the file that each save is written to first")]
    public void EachFailureOfTheFolderIsToldByItsCauseAndWithoutANumber(string fault, string cause)
    {
        var told = Tell(fault);

        Assert.Contains(cause, told);
        // The temporary folder's random name may hold digits, so it is taken out before the
        // search.
        Assert.DoesNotMatch("[0-9]", told.Replace(folder, "the folder"));
    }

    [Theory]
    [InlineData(30, "the disk is read-only")]
    [InlineData(28, "the disk is full")]
    [InlineData(71, "protocol error")]
    [InlineData(9999, "the system refused")]
    public void AnErrorOfTheSystemIsToldInItsWords(int number, string words)
    {
        // The number goes in as the HResult, and the words must come from it: the exception's own
        // message appears in none of the rows. A number without words of its own gets the general
        // phrase.
        Assert.Equal(words, FileSaveSlot.Describe(folder, new IOException("The system's message", number)));
    }

    // What the player is told of a fault: the box that refuses the folder, or the notice and the failure while playing.
    private string Tell(string fault)
    {
        // The first two cases are refused by the constructor and return at once. The next two put
        // a folder in the way before the slot opens. The remaining fault has no case here, since
        // the folder must exist when the slot opens and is removed afterwards.
        switch (fault)
        {
            case "a name of 300 letters":
                return Assert.Throws<SaveFolderException>(() => new FileSaveSlot(Path.Combine(folder, new string('a', 300)))).Message;
            case "/proc/self":
                return Assert.Throws<SaveFolderException>(() => new FileSaveSlot("/proc/self")).Message;
            case "a folder at the save":
                Directory.CreateDirectory(SavePath);
                break;
            case "a folder at the partial file":
                Directory.CreateDirectory(SavePath + ".tmp");
                break;
        }

        using var slot = new FileSaveSlot(folder);
        // A folder at the save may already be told of on opening, so the notice is kept and joined
        // with the later failure.
        var notice = slot.TryTakeNotice(out var taken) ? taken + " " : "";
        if (fault == "removed, with a file left in its place")
        {
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "");
        }

        slot.Save(new Dictionary<string, object> { ["level"] = 2 });
        Assert.True(SpinWait.SpinUntil(() => slot.IsFailing, TimeSpan.FromSeconds(10)));
        // Read before the folder is put back, because a new attempt could then succeed and clear
        // it.
        var failure = slot.Failure!;
        // Puts a real folder back in place of the file, so that the slot and the test's Dispose
        // find one to work on.
        if (File.Exists(folder))
        {
            File.Delete(folder);
            Directory.CreateDirectory(folder);
        }

        return notice + failure;
    }

    private void SaveLevel(int level)
    {
        // Disposing the slot finishes the write and frees the folder, so callers can change the
        // file or open another slot right after this returns.
        using var slot = new FileSaveSlot(folder);
        slot.Save(new Dictionary<string, object> { ["level"] = level });
    }

    private int ReadLevel()
    {
        // A new slot reads from the disk and not from memory. It needs the folder to itself, so
        // other slots must be disposed first.
        using var slot = new FileSaveSlot(folder);
        return new SettingsStore(slot).GetInt("level");
    }
}
