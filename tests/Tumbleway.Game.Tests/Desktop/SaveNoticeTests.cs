/*
 * Checks what the player is told when saving fails, and how long messages are broken into lines.
 * The save slot writes in the background in real time, while banner and notices run on a manual
 * clock, so tests wait for the slot with SpinUntil and move the clock by hand. A change in the
 * slot reaches the banner through notices.Update, which must therefore follow each step.
 */
using Tumbleway.Desktop;

namespace Tumbleway.Game.Tests;

/// <summary>What the window's banner tells of a save that cannot be written for a while.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// Real time, the upper bound of a wait for the background writer; the manual clock has no part
    /// in it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("tumbleway-notices-").FullName;
    private readonly ManualClock clock = new(DateTimeOffset.UnixEpoch);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFailureToSaveStaysOrComesBackUntilSavingWorksWhichIsThenSaid()
    {
        // A folder where the save's next copy must go stops every write, as a full or read-only disk would.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, FileSaveSlot.FileName + ".tmp"));
        var banner = new NoticeBanner(clock);
        using var save = new FileSaveSlot(folder);
        var notices = new SaveNotices(save, banner, clock);

        save.Save(new Dictionary<string, object> { ["level"] = 2 });
        Assert.True(SpinWait.SpinUntil(() => save.IsFailing, Patience));
        notices.Update();
        var failure = banner.Message;
        Assert.StartsWith("Your progress cannot be saved", failure);

        clock.Advance(TimeSpan.FromMinutes(5));
        notices.Update();
        Assert.True(banner.IsShowing);

        // A click puts the message away, and an update right after must not bring it back; it
        // returns once the Reminder time has passed.
        Assert.True(banner.TakeClick(new Vector2(Screen.Width / 2, Screen.Height - 100)));
        notices.Update();
        Assert.False(banner.IsShowing);
        clock.Advance(SaveNotices.Reminder);
        notices.Update();
        Assert.Equal((true, failure), (banner.IsShowing, banner.Message));

        // No new Save call follows, so the slot has to retry the waiting save by itself for
        // IsFailing to clear.
        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => !save.IsFailing, Patience));
        notices.Update();
        Assert.Equal((true, false, "Your progress is being saved again."), (banner.IsShowing, banner.IsLasting, banner.Message));
        clock.Advance(TimeSpan.FromMinutes(1));
        notices.Update();
        Assert.False(banner.IsShowing);
    }

    [Fact]
    public void ARefusalOfAFolderWithALongNameIsBrokenIntoLinesThatKeepItsCauseInTheBox()
    {
        var message = $"Cannot write to the save folder /tmp/{new string('a', 300)}: the folder's name is too long for the system.";

        var lines = GameWindow.InLines(message).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, 90));
        // Spaces are left out of the comparison because a break may replace one, while the
        // 300-letter name has to be cut inside the word. No other character may be lost.
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.EndsWith(": the folder's name is too long for the system.", lines[^1]);
    }
}
