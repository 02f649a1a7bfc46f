/*
 * Checks the championship around its levels: the drawn sequence, chest and rank payouts, the rank
 * list, and records or answers that arrive late or out of order. A rigged server supplies the
 * answers and can hold them back, so a test decides when each one lands. Most tests feed the
 * manager directly, open the dialog, and restart the game to see what was kept.
 */
namespace Tumbleway.Game.Tests;

public sealed class ChampionshipTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so answers set or held in one
    /// test do not reach another.
    /// </summary>
    private readonly RiggedServer server = new();

    private static ChamPoinShipMgr Championship => ChamPoinShipMgr.I;

    private GameSetup Setup => server.Setup("ChampoinShips");

    [Fact]
    public void TheSequenceHoldsEveryFifthLevelOnceOpensGentlyAndIsKept()
    {
        using var game = TestGame.Start(Setup);
        var levels = Championship.GetLevelIds();
        // The range runs from 21 to 240, so times 5 it gives the 220 levels 105, 110 and so on up
        // to 1200, each once.
        Assert.Equal(Enumerable.Range(21, 220).Select(i => i * 5), levels.Order());
        // The sequence must not be in ascending order, yet its first ten levels stay between 105
        // and 300.
        Assert.NotEqual(levels.Order(), levels);
        Assert.All(levels.Take(10), level => Assert.InRange(level, 105, 300));

        game.Restart();
        Assert.Equal(levels, Championship.GetLevelIds());
    }

    [Fact]
    public void EarnedChestsAndThenTheRankRewardArePaidInTurnAndOnce()
    {
        using var game = TestGame.Start(Setup);
        var chests = Championship.GetTaskConfigs();
        // Enough crowns for the second chest also cover the first, so two chests are due at once.
        Championship.AddKingCount(chests[1].Task);
        // Eleven rivals with 99 crowns each push the player down to the last rank reward, which is
        // the one expected below.
        server.AnswerList(RiggedServer.ChampionshipList, Enumerable.Repeat(99, 11));
        game.RestartAfterEnd(Championship);

        var dialog = Open(game);
        Assert.Equal(chests[0].props, game.TakeReward());
        Assert.Equal(chests[1].props, game.TakeReward());
        var paid = game.TakeReward();
        Assert.Equal(Championship.GetConfigs()[^1].props, paid);
        // The box on the player's own row must show the same reward that was paid.
        Assert.Equal(paid, dialog.All<RankBoard>().Single().selfItem.box.GetData().GetProps());

        game.Tap("btnPlay");
        Assert.Equal(StringUtils.FormatLocalization("activityend"), game.WaitFor<DialogTipMsg>().msg.Text);

        // Taken after all three payouts, so opening the dialog once more must leave this total
        // unchanged.
        var coins = PropData.GetCoin();
        game.Restart();
        Open(game);
        game.Restart();
        Assert.Equal((coins, false), (PropData.GetCoin(), Championship.ActivityIsValid()));
    }

    [Fact]
    public void ClosingTheGameDuringAChestsFlightLosesNeitherItNorTheNext()
    {
        using var game = TestGame.Start(Setup);
        var chests = Championship.GetTaskConfigs();
        Championship.AddKingCount(chests[1].Task);
        var coins = PropData.GetCoin();

        UIMgr.OpenUI(UIFromEnum.DialogChampoinShip, UIGroupEnum.Dialog);
        // Just long enough for the first chest to be on its way when the game closes.
        game.Run(0.2f);
        game.Restart();
        Open(game);
        game.Restart();
        // Each chest is paid exactly once in total, although the first was interrupted and the
        // second came up only after the restart.
        Assert.Equal(coins + chests[0].props.Coins() + chests[1].props.Coins(), PropData.GetCoin());
    }

    [Fact]
    public void APlayerOutsideTheHundredHasNoPlaceAndANewInstanceNoOldList()
    {
        // 120 entries of 9 fill the hundred places ahead of a player without crowns, whose rank
        // then reads as a dash.
        server.AnswerList(RiggedServer.ChampionshipList, Enumerable.Repeat(9, 120));
        using var game = TestGame.Start(Setup);
        Assert.Equal("-", Open(game).All<RankBoard>().Single().selfItem.rankIndexLabel.Text);
        game.Tap("btnClose");

        // A record with a new id starts another championship, so the list fetched for the old one
        // must be gone.
        Championship.ParseNetData(ContestSteps.Record(id: 2, customData: "22"));
        Assert.Null(Championship.GetRankList());
        Assert.Contains("22nd session", game.Texts(Open(game)));
    }

    [Fact]
    public void AnOpeningHintsUploadAnsweredAfterTheNextChampionshipHasBegunLeavesItsRank()
    {
        using var game = TestGame.Start(Setup);
        server.Answer(RiggedServer.ContestUpload, "4");
        // Keeps the upload's answer, rank 4, back until Release, by which time the second
        // championship has its own rank.
        server.Hold(RiggedServer.ContestUpload);
        new PopStepChampoinShips().ShowPop(new PopExecute());
        game.Run(0.5f);

        Championship.ParseNetData(ContestSteps.Record(id: 2, customData: "22"));
        // One rival with 9 crowns puts the player second. The late 4 must not replace that 2.
        server.AnswerList(RiggedServer.ChampionshipList, 9);
        Championship.GetRankListCache();
        game.Run(0.5f);
        server.Release();
        game.Run(0.5f);
        Assert.Equal(2, Championship.GetCacheRank());
    }

    [Fact]
    public void AnOlderRecordAnsweredAfterANewerOneLeavesTheNewerChampionshipAndItsCrowns()
    {
        const string Records = "/getGameActivity";
        using var game = TestGame.Start(Setup);
        server.Hold(Records);
        server.Answer(Records, ContestSteps.Record(id: 1, customData: "21"));
        AskForTheRecord();
        server.Answer(Records, ContestSteps.Record(id: 2, customData: "22"));
        AskForTheRecord();
        // Delivers the newer record first. The older one follows at Release and must change
        // neither the id nor the 5 crowns added in between.
        server.ReleaseLast();
        game.Run(0.5f);
        Championship.AddKingCount(5);

        server.Release();
        game.Run(0.5f);
        Assert.Equal((2, 5), (Championship.GetActivityId(), Championship.GetKingCount()));

        static void AskForTheRecord() =>
            NetMgr.I.GetNetActivity(nameof(NetActivityType.ChampoinShips), Championship, Championship.ParseNetData);
    }

    /// <summary>
    /// 11, 13 and 112 are the cases where the last digit alone would mislead, since they take "th"
    /// and not "st", "rd" or "nd".
    /// </summary>
    [Fact]
    public void TheTitleUsesEnglishOrdinals() => Assert.Equal(
        ["1st", "2nd", "3rd", "4th", "11th", "13th", "21st", "112th"],
        ((int[])[1, 2, 3, 4, 11, 13, 21, 112]).Select(DialogChampoinShip.EnglishOrdinal));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewChampionshipArrivingUnderAnOpenStartDialogDrawsItsLevelsOnlyOnceTheShownOneIsEntered(bool closedOnTheWay)
    {
        using var game = TestGame.Start(Setup);
        WinStreakMgr.SetIsFirstOpen();
        // ToList takes a copy, so the comparison at the end holds even if the manager redraws its
        // list in place.
        var (shown, drawn) = (Championship.GetCurLevelId(), Championship.GetLevelIds().ToList());
        Open(game);
        game.Tap("btnPlay");
        game.WaitFor<DialogLevelStartFrom>();
        server.Answer("/getGameActivity", Json.Write(Championship.activityData with { id = Championship.GetActivityId() + 1 }));
        NetMgr.I.GetNetActivity(nameof(NetActivityType.ChampoinShips), Championship, Championship.ParseNetData);
        game.Run(1);
        // The new record has been taken in, but the dialog's level must stay current until it is
        // entered.
        Assert.Equal((shown, 0), (Championship.GetCurLevelId(), Championship.GetKingCount()));

        if (closedOnTheWay)
        {
            // Restarts right after the tap without waiting for the level to begin. The new levels
            // must have been drawn even then.
            game.Tap("StartBtn");
            game.Restart();
        }
        else
        {
            game.StartLevel();
            Assert.Equal(shown, GameManager.levelConfig.levelNum);
        }

        Assert.NotEqual(drawn, Championship.GetLevelIds());
    }

    [Fact]
    public void ALevelThatCannotBeLoadedLeavesATipAndAUsableDialog()
    {
        // Replaces the file of level 105 with text that is no level, and the next line makes 105
        // the one to be played.
        using var game = TestGame.Start(Setup with { Assets = assets => assets.With("levels/road105.txt", "not a level") });
        Championship.GetLevelIds()[0] = 105;
        Open(game);
        game.Tap("btnPlay");
        Assert.Equal(StringUtils.FormatLocalization("Championship.LoadFailed"), game.WaitFor<DialogTipMsg>().msg.Text);

        game.Tap("btnClose");
        Assert.False(game.IsOpen<DialogChampoinShip>());
    }

    private static DialogChampoinShip Open(TestGame game) => game.Open<DialogChampoinShip>(UIFromEnum.DialogChampoinShip);
}
