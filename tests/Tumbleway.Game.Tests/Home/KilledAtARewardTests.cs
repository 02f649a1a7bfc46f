/*
 * Runs one scenario for many features: reach a reward, kill the game, restart, collect, kill it
 * again. Flow supplies what differs, namely the setup, the steps up to the reward, which return
 * what else changed in the player's holdings, and a check that the reward counts as handed over.
 * The theory takes a snapshot of the holdings before those steps and compares it after both
 * restarts. A prize that is lost, paid twice or offered again therefore fails the same assertions
 * in whichever feature it happens.
 */
using static Tumbleway.Game.Tests.EventSteps;

namespace Tumbleway.Game.Tests;

/// <summary>A game killed hard while a feature's reward is on screen pays it once after the restart, and does not offer it again.</summary>
public sealed class KilledAtARewardTests
{
    /// <summary>
    /// Provides the setup of the contest flow. The test framework creates a new instance of the
    /// class for each case, so neither this nor spinsBefore carries over to another flow.
    /// </summary>
    private readonly RiggedServer server = new();

    /// <summary>
    /// The first row with a chest among the first LevelCount rows. It is looked up anew on each use
    /// and needs a running game, so only the delegates in Flow read it.
    /// </summary>
    private static PassCheckConfig PassChestRow => PassCheckMgr.I.GetConfigs()[..PassCheckMgr.I.LevelCount].First(row => row.Chestid > 0);

    /// <summary>The wheel's spins and its achievement's count before the spin.</summary>
    private (int Count, int Achieved) spinsBefore;

    [Theory]
    [InlineData("season pass bought")]
    [InlineData("season pass row claimed")]
    [InlineData("star chest, paid pick not yet tapped")]
    [InlineData("star chest, free pick collected")]
    [InlineData("weekend book chest")]
    [InlineData("key box")]
    [InlineData("sign-in")]
    [InlineData("lucky wheel, mid-spin")]
    [InlineData("lucky wheel, mid-spin to a chest")]
    [InlineData("lava prize")]
    [InlineData("contest end reward")]
    public void AFlowKilledWithItsRewardOnScreenPaysOnceAfterTheRestart(string flow)
    {
        // The delegates are made before the game exists and run after it has started, which is why
        // calls to the managers belong inside them.
        var (setup, open, isClaimed) = Flow(flow);
        using var game = TestGame.Start(setup);
        var before = Holdings();
        // Despite its name the cost is a list of signed changes: coins spent are negative, and
        // things gained on the way to the reward are positive.
        var cost = open(game);
        game.Run(0.1f);
        // The flows are stopped at different moments, some at the reward dialog and others in a
        // chest's animation, a spinning wheel or the feature's own dialog, so one of these being
        // open is enough.
        Assert.True(game.IsOpen<DialogRewardShowFrom>() || game.IsOpen<RewardBoxAnim>() || game.IsOpen<TurntableView>()
            || game.IsOpen<DialogStarBoxRewardShow>() || game.IsOpen<DialogLavaEnd>());

        game.Restart(crash: true);
        // At least one reward must come back by itself after the restart. A flow may owe more than
        // one, so the loop gives each next dialog a second to appear and adds up what they pay.
        var paid = game.TakeReward();
        for (game.Run(1); game.IsOpen<DialogRewardShowFrom>(); game.Run(1))
            paid = [.. paid, .. game.TakeReward()];
        game.Run(3);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.True(isClaimed());
        Assert.NotEmpty(paid);
        // Holdings may differ from the snapshot only by what was collected now and by the changes
        // on the way there.
        AssertGained(before, [.. paid, .. cost]);

        // A second crash shows that collecting was saved: nothing is offered again, and the
        // holdings stay the same.
        game.Restart(crash: true);
        game.Run(3);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        AssertGained(before, [.. paid, .. cost]);
    }

    /// <summary>How a player gets to the flow's reward, what it cost, and how the game tells that it has been handed over.</summary>
    private (GameSetup Setup, Func<TestGame, PropConfig[]> Open, Func<bool> IsClaimed) Flow(string flow) => flow switch
    {
        "season pass bought" => (new() { Level = 31 }, game =>
        {
            game.Open<DialogPassCheck>(UIFromEnum.DialogPassCheck);
            game.Tap("btnBuy");
            game.ConfirmPurchase();
            game.WaitFor<DialogRewardShowFrom>();
            return [];
        }, () => PassCheckMgr.I.IsBuy() && PassCheckMgr.I.GetItemIsFetch(PassCheckMgr.I.PurchaseBonus.Id)),

        "season pass row claimed" => (new() { Level = 31 }, game =>
        {
            // A row whose reward comes as a chest; the others float up and are the player's at once.
            while (PassCheckMgr.I.GetCurLevel() <= PassChestRow.Level)
                PassCheckMgr.I.AddCurLevel();
            var dialog = game.Open<DialogPassCheck>(UIFromEnum.DialogPassCheck);
            // An offer to buy the pass comes up over the dialog and has to be closed before the
            // card can be tapped.
            game.Tap(game.WaitFor<DialogPassCheckBuy>().Named("btnClose"));
            game.ScrollAndTap(dialog.All<PassRewardCard>().Single(card => card.Config == PassChestRow), "btnClaim");
            game.WaitFor<DialogRewardShowFrom>();
            return [];
        }, () => PassCheckMgr.I.GetItemIsFetch(PassChestRow.Id)),

        "star chest, paid pick not yet tapped" or "star chest, free pick collected" => (Veteran, game =>
        {
            // Adds a whole box's worth of stars, which fills the chest whatever it held before.
            StarBoxMgr.AddCurStarBoxPro(StarBoxMgr.GetCurBoxConfig().Stars);
            var cards = game.Open<DialogStarBoxRewardShow>(UIFromEnum.DialogStarBoxRewardShow).All<StarBoxCard>();
            game.Tap(cards[0]);
            if (flow.Contains("collected"))
            {
                game.Tap("StarBox.Collect");
                game.WaitFor<DialogRewardShowFrom>();
                return [];
            }

            // The first card was free, a video gives the second, and coins buy a third. The flow
            // ends with the coins spent and that card untouched, so the restart must make good a
            // pick that was paid for.
            game.Tap("Common.Free");
            game.WatchVideo();
            game.Tap(cards[1]);
            game.Tap("btnCoin");
            return [new((int)PropItem.Coin, -DialogStarBoxRewardShow.coinNum)];
        }, () => StarBoxMgr.GetOpenCount() == 2),

        "weekend book chest" => (Veteran with { Save = save => save.SetInt("WeekendTaskTASKBOXPRO", 80) }, game =>
        {
            // The setup's save already holds the progress for the first chest, so opening the
            // dialog is enough to start its animation.
            game.Open<DialogWeekendTask>(UIFromEnum.DialogWeekendTask);
            game.WaitFor<RewardBoxAnim>();
            return [];
        }, () => WeekendTaskMgr.I.ProBoxIsClaimById(WeekendTaskMgr.I.GetWeekendTaskBoxProConfig()[0].Id)),

        "key box" => (Veteran.During("ChristmasTimeBox"), game =>
        {
            TimeBoxMgr.I.AddPro(TimeBoxMgr.I.GetBoxConfigs()[0].Task);
            game.Open<KeyBoxDialog>(UIFromEnum.DialogTimeBox);
            game.Tap("Open");
            game.WaitFor<DialogRewardShowFrom>();
            return [];
        }, () => TimeBoxMgr.I.IsFetchBoxReward(TimeBoxMgr.I.GetBoxConfigs()[0].Id)),

        "sign-in" => (Veteran, game =>
        {
            game.Open<DialogSign>(UIFromEnum.DialogSign);
            game.Tap("btnclaim");
            game.WaitFor<DialogRewardShowFrom>();
            return [];
        }, () => SignMgr.I.GetToDayIsSign() != 0),

        "lucky wheel, mid-spin" or "lucky wheel, mid-spin to a chest" => (new() { Level = 30 }, game =>
        {
            var chest = TurntableMgr.I.GetBoxRewardConfigs()[0];
            while (flow.EndsWith("chest") && TurntableMgr.I.GetTurntableAddupCount() < chest.Times - 1)
                TurntableMgr.I.AddTurntableAddupCount();
            // Read after the loop above, so that exactly one more spin is expected. For the chest
            // flow the loop stops one short of the chest: with a chest at 5 spins the count would
            // stand at 4, and this spin earns it.
            spinsBefore = (TurntableMgr.I.GetTurntableAddupCount(), AchievementMgr.I.GetTaskProByType(AchievementTaskType.Turntable));
            game.SpinWheelForCoins();
            game.Run(1);
            // The two entries cancel out, so the prize alone remains as the net gain.
            return [new((int)PropItem.Coin, TurntableView.spinCoin), new((int)PropItem.Coin, -TurntableView.spinCoin)];
        }, () => (TurntableMgr.I.GetTurntableAddupCount(), AchievementMgr.I.GetTaskProByType(AchievementTaskType.Turntable))
            == (spinsBefore.Count + 1, spinsBefore.Achieved + 1)
            && TurntableMgr.I.IsFetchRewardBoxById(TurntableMgr.I.GetBoxRewardConfigs()[0].Times) == flow.EndsWith("chest")),

        "lava prize" => (new GameSetup { Level = 57, Now = new(2027, 3, 8, 0, 0, 0, TimeSpan.Zero) }.During("Lava"), game =>
        {
            LavaMgr.I.OpenNewActivity();
            for (var win = 0; win < 9; win++)
                LavaMgr.I.AddCurLevelId();
            LavaMgr.I.SetLevelFail();
            game.Clock.Advance(TimeSpan.FromHours(30));
            game.Open<DialogLava>(UIFromEnum.DialogLava);
            game.WaitFor<DialogLavaEnd>();
            return [];
        }, () => LavaMgr.I.IsSettlement()),

        "contest end reward" => (server.Setup("CandyContest"), game =>
        {
            game.Open<DialogCandyContestOpenHint>(UIFromEnum.DialogCandyContestOpenHint);
            game.Tap("btnJoin");
            // The gift for joining falls between the snapshot and the crash, so it is returned to
            // be counted in the comparison.
            var joined = game.TakeReward();
            CandyContestMgr.I.CreditWin(5000);
            // With every robot at zero the player's 5000 leads the ranking. The scores are saved
            // as well, because the contest ends across a restart.
            foreach (var robot in CandyContestMgr.I.GetCandyRobotList())
            {
                robot.score = 0;
                RankRobot.SaveData(robot);
            }

            game.RestartAfterEnd(CandyContestMgr.I);
            game.Open<DialogCandyContest>(UIFromEnum.DialogCandyContest);
            game.WaitFor<DialogRewardShowFrom>();
            return joined;
        }, () => CandyContestMgr.I.IsSuccessRankReward()),

        _ => throw new ArgumentException(flow),
    };
}
