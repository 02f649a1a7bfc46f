/*
 * Runs the game on save files in a real temporary folder and checks which saves are accepted,
 * which are set aside and what the files hold afterwards. A test writes the files first, then
 * opens a FileSaveSlot with the two SaveU checks, launches a game on it and shuts the game down.
 * The slot is disposed before the files are read or a second slot is opened on the same folder, so
 * what is checked is what reached the disk. The test of limits needs no folder: it puts extreme
 * numbers into the save and reads them back through the game's own classes.
 */
using System.Text.Json;

namespace Tumbleway.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// No test row holds level 19 itself, so a game that comes up at level 19 with 1700 coins can
    /// only have read this text.
    /// </summary>
    private const string GoodSave = """
        { "GAME.USER.UUIDKEY": "0123456789abcdef0123456789abcdef", "GAME_CURRENTLEVEL": 19, "GAMEPEOPCOUT_1": 1700, "GUIDEKEY-1": true }
        """;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the files of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tumbleway-game-save-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Rows that expect 19 and 1700 are refused as a whole: 12.5 coins beside a good level 21 gives
    /// the last good save, not level 21 with other coins. Text such as "21" and a number such as
    /// 21.0 are both read as 21, and a save without a coin entry gives 1000 coins.
    /// </summary>
    [Theory]
    [InlineData("{}", 19, 1700)]
    [InlineData("""{ "version": 2, "player": "Bob" }""", 19, 1700)]
    [InlineData("""{ "Setting.MusicMuted": true, "GAME_CURRENTLEVEL": 40 }""", 19, 1700)]
    [InlineData("""{ "GAME.USER.UUIDKEY": "a", "GAME_CURRENTLEVEL": "nineteen" }""", 19, 1700)]
    [InlineData("""{ "GAME.USER.UUIDKEY": "a", "GAME_CURRENTLEVEL": true }""", 19, 1700)]
    [InlineData("""{ "GAME.USER.UUIDKEY": "a", "GAME_CURRENTLEVEL": 21, "GAMEPEOPCOUT_1": 12.5 }""", 19, 1700)]
    [InlineData("""{ "GAME.USER.UUIDKEY": "a", "GAME_CURRENTLEVEL": "21", "GAMEPEOPCOUT_1": "1800" }""", 21, 1800)]
    [InlineData("""{ "GAME.USER.UUIDKEY": "a", "GAME_CURRENTLEVEL": 21.0, "ChapterREWARDID1": "true" }""", 21, 1000)]
    [InlineData("""{ "Setting.MusicMuted": true }""", 19, 1700)]
    [InlineData("""{ "GAME.USER.UUIDKEY": "a", "GAME_CURRENTLEVEL": 21, "ACTIVITY_STARBOXCURBOXREWARDPROKEY": "twelve" }""", 19, 1700)]
    [InlineData("""{ "GAME.USER.UUIDKEY": "a", "GAME_CURRENTLEVEL": 21, "ACTIVITYMEDALCONTESTKEYMEDALCOUNTKEY": false }""", 19, 1700)]
    [InlineData("""{ "GAME.USER.UUIDKEY": "a", "GAME_CURRENTLEVEL": 21, "WeekendTaskCURTYPETASKPRO3": 2.5 }""", 19, 1700)]
    [InlineData("""{ "GAME.USER.UUIDKEY": "a", "GAME_CURRENTLEVEL": 21, "Activity_PassCheckCURPROPCOUNTKEY": "19" }""", 21, 1000)]
    public void ASaveThatIsNotTheGamesIsSetAsideAndAValueThatConvertsPlainlyIsRead(string save, int level, int coins)
    {
        File.WriteAllText(Path.Combine(folder, FileSaveSlot.LastGoodFileName), GoodSave);
        File.WriteAllText(Path.Combine(folder, FileSaveSlot.FileName), save);
        // Level 19 doubles as the mark of a refused save, so a new row for an accepted save must
        // use another level.
        var isRefused = level == 19;

        using (var slot = new FileSaveSlot(folder, SaveU.IsGameSave, SaveU.IsNewPlayers))
        {
            var game = TestGame.Launch(new() { Slot = slot, Level = null, Quiet = false });
            game.Run(3);

            Assert.Equal((level, coins), (LevelManager.GetCurLevel(), PropData.GetCoin()));
            Assert.Equal(isRefused, slot.TryTakeNotice(out var notice));
            // An accepted save leaves the notice null, which the comparison with true turns into
            // false, so one line covers both outcomes.
            Assert.Equal(isRefused, notice?.Contains("save.unreadable-1.json") == true);
            game.Host.Shutdown();
        }

        Assert.Equal(isRefused, File.Exists(Path.Combine(folder, "save.unreadable-1.json")));
        // Both files end at the level that was played. After a refusal the main file holds 19,
        // taken over from the last good save; after an accepted save the last good file has moved
        // on from 19 to 21.
        Assert.Equal((isRefused ? 19 : level, level), (LevelIn(FileSaveSlot.LastGoodFileName), LevelIn(FileSaveSlot.FileName)));
    }

    [Fact]
    public void TheFirstSaveOfANewPlayerIsTakenForTheGamesAtTheNextStart()
    {
        using (var slot = new FileSaveSlot(folder, SaveU.IsGameSave, SaveU.IsNewPlayers))
        {
            var game = TestGame.Launch(new() { Slot = slot, Level = null, Quiet = false });
            // One frame is all the game gets, so the player id must already be in what is saved by
            // then; a save with a level but no id is refused in the rows above.
            game.Frame();
            game.Host.Shutdown();
        }

        using var reopened = new FileSaveSlot(folder, SaveU.IsGameSave, SaveU.IsNewPlayers);
        // The notice is passed as the failure message, so a failing run shows what the slot
        // complained about.
        Assert.False(reopened.TryTakeNotice(out var notice), notice);
        Assert.True(reopened.Load().ContainsKey(UserMgr.USERUUIDKEY));
    }

    [Fact]
    public void AFirstFrameSaveOfSettingsAloneWithoutAPlayerIdIsANewPlayersAndItsSettingsAreTakenQuietly()
    {
        // What an earlier version wrote in its first frame, before it drew the player id; the music was then muted.
        File.WriteAllText(Path.Combine(folder, FileSaveSlot.FileName), """
            { "Setting.UISoundVolume": 1, "Setting.MusicVolume": 1, "Setting.MusicMuted": true, "Setting.EffectVolume": 1,
              "Setting.SoundMuted": false, "Setting.SoundVolume": 1, "Setting.UISoundMuted": false, "Setting.EffectMuted": false }
            """);

        using (var slot = new FileSaveSlot(folder, SaveU.IsGameSave, SaveU.IsNewPlayers))
        {
            Assert.False(slot.TryTakeNotice(out var notice), notice);
            var game = TestGame.Launch(new() { Slot = slot, Level = null, Quiet = false });
            game.Run(3);
            Assert.True(GameEntry.Sound.IsMuted("Music"));
            Assert.Equal((1, 1000), (LevelManager.GetCurLevel(), PropData.GetCoin()));
            game.Host.Shutdown();
        }

        // The pattern covers a copy set aside under any number, not just the first.
        Assert.Empty(Directory.GetFiles(folder, "save.unreadable-*"));
        using var reopened = new FileSaveSlot(folder, SaveU.IsGameSave, SaveU.IsNewPlayers);
        Assert.False(reopened.TryTakeNotice(out var later), later);
        Assert.Equal(true, reopened.Load()["Setting.MusicMuted"]);
        Assert.True(reopened.Load().ContainsKey(UserMgr.USERUUIDKEY));
    }

    [Fact]
    public void TheWipeOfTheDebugPanelStaysWipedAfterARestart()
    {
        File.WriteAllText(Path.Combine(folder, FileSaveSlot.FileName), GoodSave);
        using (var slot = new FileSaveSlot(folder, SaveU.IsGameSave, SaveU.IsNewPlayers))
        {
            var game = TestGame.Launch(new() { Slot = slot, Level = null, Quiet = false });
            game.Run(3);
            TestInputSelectLevel.I.ClearDataEvent();
            // The game runs on for a frame after the wipe, so anything it would write back from
            // memory gets its chance before the shutdown.
            game.Frame();
            game.Host.Shutdown();
        }

        using var reopened = new FileSaveSlot(folder, SaveU.IsGameSave, SaveU.IsNewPlayers);
        Assert.False(reopened.TryTakeNotice(out _));
        // With the key gone, the 19 of GoodSave has come back neither from the running game nor
        // from the last good file.
        Assert.False(reopened.Load().ContainsKey(LevelManager.CURLEVEL_KEY));
    }

    [Fact]
    public void CountsAtTheirLimitsStopThereAndWhatTheSaveHoldsIsReadWithinItsRange()
    {
        TestGame.Start(new()
        {
            Save = save =>
            {
                // This is 47 below int.MaxValue, so the 1500 coins added below would overflow; the
                // negative counts after it must read as 0.
                save.SetInt("GAMEPEOPCOUT_1", 2_147_483_600);
                save.SetInt("GAMEPEOPCOUT_2", -3);
                save.SetInt("GAMEPEOPCOUT_7", -5);
                save.SetInt("GAMEPEOPCOUT_20", int.MaxValue);
                save.SetInt(GameMgr.ADDUP_PRICE, int.MaxValue - 10);
                save.SetString("GAMEPEOPCOUT__GAMEPEOPLIMIT_LIFEUSE", $"{GameSetup.DefaultNow.ToUnixTimeMilliseconds()}");
                save.SetString("GAMEPEOPCOUT__GAMEPEOPLIMIT_3", $"{long.MaxValue}");
            },
        });
        // Thirty minutes on top of long.MaxValue would wrap to a time far in the past, and the
        // lives would then read as run out.
        PropData.AddPropNum(PropItem.UnLimitLife, 30);
        Assert.True(PropData.IsUnLimitLife());
        PropData.AddPropNum(PropItem.Coin, 1500);
        PropData.AddPropNum(20, 1);
        GameMgr.AddUpPrice(499);
        PassCheckMgr.I.SetCacheCollectCount(int.MaxValue - 2);
        // Two below the limit plus three is one too many, so the count has to stop at
        // int.MaxValue.
        PassCheckMgr.SetCachePassCheck(3);

        Assert.Equal(int.MaxValue, PropData.GetCoin());
        Assert.Equal((0, 0), (PropData.GetLife(), PropData.GetPropNum(7)));
        Assert.Equal((int.MaxValue, int.MaxValue), (PropData.GetPropNum(20), GameMgr.GetAddUpPrice()));
        Assert.Equal(int.MaxValue, PassCheckMgr.I.GetCacheCollectCount());

        SaveU.SetInt(LevelManager.CURLEVEL_KEY, 999_999);
        // A stored level beyond the range is cut on reading to one past MAXLEVEL.
        Assert.Equal(GameMgr.MAXLEVEL + 1, LevelManager.GetCurLevel());
        // SaveU.Add stops at both ends, where plain int addition would give int.MaxValue for the
        // first sum and -2 for the second.
        Assert.Equal((int.MinValue, int.MaxValue), (SaveU.Add(int.MinValue, -1), SaveU.Add(int.MaxValue, int.MaxValue)));
    }

    // The level as the file holds it, in whichever plain form; a save without one is at the first level.
    private int LevelIn(string name)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, name)));
        if (!document.RootElement.TryGetProperty(LevelManager.CURLEVEL_KEY, out var level))
            return 1;
        // GetInt32 would throw on a number written as 21.0, so numbers are read as double and then
        // cast.
        return level.ValueKind == JsonValueKind.String ? int.Parse(level.GetString()!) : (int)level.GetDouble();
    }
}
