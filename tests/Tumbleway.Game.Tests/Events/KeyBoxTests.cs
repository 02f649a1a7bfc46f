/*
 * Tests the two key box events, which share KeyBoxMgr and KeyBoxDialog, and the two windows of the
 * time box: a local one and one set by the server. Keys are added through the manager, boxes are
 * opened through the dialog, and the clock is moved by Pass or Restart to see what outlives a
 * window. Both windows of the time box read the same key count, so several tests check when it is
 * kept and when it starts again from zero.
 */
using static Tumbleway.Game.Tests.EventSteps;

namespace Tumbleway.Game.Tests;

public sealed class KeyBoxTests
{
    [Theory]
    [InlineData(UIFromEnum.DialogTimeBox)]
    [InlineData(UIFromEnum.DialogChristmasTimeBox)]
    public void BoxesOpenInOrderAcrossARestartAndTheLastEndsTheEvent(UIFromEnum form)
    {
        using var game = TestGame.Start(Veteran.During("ChristmasTimeBox"));
        var boxes = Mgr().GetBoxConfigs();
        var before = Holdings();
        // One key short of the second box, so the first can be opened and the second cannot.
        Mgr().AddPro(boxes[1].Task - 1);

        var dialog = game.Open<KeyBoxDialog>(form);
        game.Tap("Open");
        Assert.Equal(boxes[0].props, game.TakeReward());
        game.RunUntil(() => game.FindButton("Play") != null);
        // The highlighted 1 matches the single key held back above.
        Assert.Contains(game.Texts(dialog), text => text.Contains("<color=#FFC700>1</color>"));

        game.Restart(TimeSpan.FromHours(13));
        // Adding the last box's full requirement to what is already held puts the remaining boxes
        // within reach at once.
        Mgr().AddPro(boxes[^1].Task);
        var closings = 0;
        // The cast matters because closings++ yields a value: left to its natural type, the lambda
        // would be a Func<int> and not an Action.
        game.Open<KeyBoxDialog>(form, (Action)(() => closings++));
        // Starts at the second box, because the one opened before the restart must not be offered
        // again.
        foreach (var box in boxes[1..])
        {
            game.Tap("Open");
            Assert.Equal(box.props, game.TakeReward());
        }

        Assert.Equal((false, false, 1), (game.IsOpen<KeyBoxDialog>(), Mgr().ActivityIsValid(), closings));
        AssertGained(before, boxes.SelectMany(box => box.props));

        // Looks the singleton up at each call, so no manager from before the restart is held on
        // to.
        KeyBoxMgr Mgr() => form == UIFromEnum.DialogTimeBox ? TimeBoxMgr.I : ChristmasTimeBoxMgr.I;
    }

    [Fact]
    public void ABoxReachedInTimeCanBeOpenedAfterTheDayIsOver()
    {
        using var game = TestGame.Start(new() { Level = 40 });
        game.RunUntil(TimeBoxMgr.I.ActivityIsValid);
        TimeBoxMgr.I.AddPro(TimeBoxMgr.I.GetBoxConfigs()[0].Task);
        game.Open<DialogTimeBox>(UIFromEnum.DialogTimeBox);
        // The window ends with the dialog open and a box already earned; that box must still pay,
        // and the dialog then closes.
        game.Pass(TimeSpan.FromDays(1));
        game.Tap("Open");
        game.TakeReward();
        Assert.False(game.IsOpen<DialogTimeBox>());

        game.Restart();
        Assert.False(TimeBoxMgr.I.ActivityIsValid());
    }

    [Fact]
    public void TheServersWindowFollowsTheLocalDayAndStartsAfreshOnlyOnce()
    {
        using var game = TestGame.Start(Veteran.During("TimeBox2"));
        TimeBoxMgr.I.AddPro(5);
        Assert.Equal((true, false), (TimeBoxMgr.I.ActivityIsValid(), TimeBoxMgr.I.NetActivityIsValid()));

        // Two weeks on, the local window is over and the server's has begun. The 5 keys of the old
        // window are dropped.
        game.Restart(TimeSpan.FromDays(14));
        Assert.Equal((false, true, 0), (TimeBoxMgr.I.ActivityIsValid(), TimeBoxMgr.I.NetActivityIsValid(), TimeBoxMgr.I.GetPro()));

        TimeBoxMgr.I.AddPro(7);
        // Text that cannot be read must leave the server's window as it was. The restart falls in
        // that same window, so the 7 keys stay and the count is not cleared a second time.
        TimeBoxMgr.I.ParseNetData("not a record");
        game.Restart();
        Assert.Equal((true, 7), (TimeBoxMgr.I.NetActivityIsValid(), TimeBoxMgr.I.GetPro()));

        game.Pass(TimeSpan.FromDays(3));
        Assert.False(TimeBoxMgr.I.NetActivityIsValid());
    }

    /// <summary>
    /// The local window opened while the clock ran days ahead, with keys won in it, and the clock put right on a day the
    /// server runs the second box: the local window runs on, from its opening within a month or from the instant it is
    /// moved to now further ahead, so the second box is not asked for, and the keys the two share are kept.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void KeysWonUnderAClockAheadAreKeptWhenItIsPutRightOnADayOfTheSecondBox(int daysAhead)
    {
        var right = Veteran.During("TimeBox2");
        var ahead = TimeSpan.FromDays(daysAhead);
        using var game = TestGame.Start(right with { Now = right.Now + ahead });
        Assert.True(TimeBoxMgr.I.ActivityIsValid());
        TimeBoxMgr.I.AddPro(3);
        var opening = TimeBoxMgr.I.GetOpenTime();

        game.Restart(-ahead);
        Assert.Equal((true, false, 3), (TimeBoxMgr.I.ActivityIsValid(), TimeBoxMgr.I.NetActivityIsValid(), TimeBoxMgr.I.GetPro()));
        // With 3 days the stored opening is kept. With 40 it is moved to the present, and as Now
        // is read a little after the move, the difference may be anything up to MIN_TIME.
        var movedTo = daysAhead <= 31 ? opening : TimeUtil.Now();
        Assert.InRange(movedTo - TimeBoxMgr.I.GetOpenTime(), 0, TimeUtil.MIN_TIME);
    }

    [Fact]
    public void UnreadableStoredWindowsCountAsAbsent()
    {
        using var game = TestGame.Start(Veteran with
        {
            Save = save =>
            {
                // One text is malformed JSON and the other well formed but an array, so both kinds
                // of bad record are covered. The local window is then opened anew, while the
                // server's counts as having no data.
                save.SetString("ACTIVITYTIMEKEYLOCALACTIVITYCACHEKEY", "{ broken");
                save.SetString("ACTIVITYTIMEKEYLOCALACTIVITYCACHEKEYNET", "[]");
            },
        });
        TimeBoxMgr.I.NetLoadLocalActivityData();
        Assert.Equal((true, false), (TimeBoxMgr.I.ActivityIsValid(), TimeBoxMgr.I.isHaveData2));
    }
}
