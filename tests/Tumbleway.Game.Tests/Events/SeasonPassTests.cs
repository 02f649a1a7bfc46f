/*
 * Tests the season pass: levels earned with points, rows claimed on cards, the purchase, and the
 * change from one period to the next. Points enter either through the cache, from which the form
 * or the home card counts them into the bar, or directly into the bar through AddCurCollectCount.
 * Most tests prepare PassCheckMgr first, then open the form and move the clock past the period's
 * end by Pass, Restart or the clock itself. What they guard is which state belongs to a period:
 * level, purchase and claims start afresh, while points still in the cache carry over.
 */
using static Tumbleway.Game.Tests.EventSteps;

namespace Tumbleway.Game.Tests;

public sealed class SeasonPassTests
{
    private static readonly GameSetup Setup = new() { Level = 31 };

    /// <summary>
    /// Read through the singleton at each use, so the tests see the current manager after a restart
    /// as well.
    /// </summary>
    private static PassCheckMgr Pass => PassCheckMgr.I;

    [Fact]
    public void ABoughtSeasonPaysEveryRowOnceAndTheNextOneStartsLocked()
    {
        using var game = TestGame.Start(Setup);
        var before = Holdings();
        // Enough points for each level's demand and one more. The extra point is the 1 left in the
        // bar when the claims are done.
        PassCheckMgr.SetCachePassCheck(Pass.GetConfigs()[..Pass.LevelCount].Sum(row => row.Demand) + 1);
        Open(game);
        game.Tap("btnBuy");
        game.ConfirmPurchase();
        game.TakeReward();
        // The purchase lifts the life limit from 5 to 8, fills it and removes the ads. At the end
        // of the test the limit is back at 5.
        Assert.Equal((8, 8, true), (PropData.GetMaxLife(), PropData.GetLife(), GameMgr.IsBuyNoAds()));
        game.RunUntil(() => Pass.GetCurLevel() > Pass.LevelCount, 60);

        // After 29 days the period still runs, and the 2 days passed further down take it beyond
        // its end.
        game.Restart(TimeSpan.FromDays(29));
        var cards = Open(game).All<PassRewardCard>();
        // The purchase bonus was handed over with the purchase, so its card is left out of the
        // claims.
        foreach (var card in cards.Where(card => card.Config != Pass.PurchaseBonus))
        {
            game.ScrollAndTap(card, "btnClaim");
            // A row with a chest shows its reward in a dialog that has to be taken; the others pay
            // without one.
            if (card.Config.Chestid > 0)
                game.TakeReward();
        }

        AssertGained(before, Pass.GetConfigs().SelectMany(row => row.props));
        Assert.Equal((0, 1), (Pass.GetClaimableCount(), Pass.GetCurCollectCount()));

        // The same form, reopened in the next period.
        game.Pass(TimeSpan.FromDays(2));
        Assert.Contains("0M:0s", game.Texts());
        game.Tap("btnClose");
        var dialog = Open(game);
        // The new period is not bought, so the offer appears over the form again and must be
        // closed before the form is examined.
        game.WaitFor<DialogPassCheckBuy>().Close();
        Assert.Equal((1, false, 5), (Pass.GetCurLevel(), Pass.IsBuy(), PropData.GetMaxLife()));
        Assert.DoesNotContain(StringUtils.FormatLocalization("Purchased"), game.Texts(dialog));
        Assert.NotNull(game.FindButton("btnPrice"));
    }

    [Fact]
    public void RowsOfAnEndedPeriodCannotBeClaimedInTheNext()
    {
        using var game = TestGame.Start(Setup);
        Pass.AddCurLevel();
        var card = OpenPastOffer(game).All<PassRewardCard>()[0];
        var before = Holdings();
        game.Pass(TimeSpan.FromDays(31));
        // Starts the next period behind the open form, whose card still shows a row of the old
        // one. Tapping that card must pay nothing.
        Pass.LoadLocalActivityData();
        game.Tap(card.Named("btnClaim"));
        AssertGained(before, []);

        game.Tap("btnClose");
        OpenPastOffer(game);
        Assert.Null(game.FindButton("btnClaim"));
    }

    [Fact]
    public void APeriodThatEndsWhileTheHomePageIsShownGivesWayToTheNextThen()
    {
        using var game = TestGame.Start(Setup);
        Pass.AddCurLevel();
        var card = game.HomeButton<HomeBtnPassCheck>();
        // Stops one minute short of the end so that the card is first drawn in the running period;
        // the next two minutes then carry it across with no form opened.
        game.Clock.Advance(TimeSpan.FromMilliseconds(Pass.GetEndTime() - TimeUtil.GetServerTime()) - TimeSpan.FromMinutes(1));
        game.Run(1.5f);
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Run(1.5f);
        Assert.Equal((true, 1), (Pass.ActivityIsValid(), Pass.GetCurLevel()));
        Assert.DoesNotContain(StringUtils.FormatLocalization("End"), game.Texts(card));
    }

    /// <summary>
    /// The points of a win fly into the home card at level 3, whose bar holds 4 of 6, and the period ends while the bar
    /// fills: the card's refresh starts the next period then, and the fill settles in it. The points, which carry over, are
    /// counted there once, from what the new period holds, and nothing of the old period's bar comes with them.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0, "0/5")]
    [InlineData(2, 1, 2, "2/3")]
    public void APeriodThatEndsWhileTheCardsBarFillsCountsTheWinOnceInTheNext(int won, int level, int points, string bar)
    {
        using var game = TestGame.Start(Setup);

        // The star chest would fill first, and its dialog would hold the card's flight back.
        StarBoxMgr.AddCurStarBoxPro(-StarBoxMgr.GetCurStarBoxPro());
        // Two steps from level 1 give level 3.
        Pass.AddCurLevel();
        Pass.AddCurLevel();
        Pass.AddCurCollectCount(4);
        var card = game.HomeButton<HomeBtnPassCheck>();
        var point = card.All<Image>().Single(image => image.Picture == (Picture)PassCheckArt.Point);
        var opening = Pass.GetOpenTime();

        game.ComeHomeFromAPretendedLevel(isWon: true, passPoints: won);

        // The point has landed, with its count hidden and its picture gone, and the bar begins to fill.
        game.RunUntil(() => point.Active && point.Alpha == 0 && !point.All<Label>().Single().Active);
        // One second past the end, while the bar is still filling.
        game.Clock.Advance(TimeSpan.FromMilliseconds(Pass.GetEndTime() - TimeUtil.Now()) + TimeSpan.FromSeconds(1));
        // A changed opening time is the sign that the card's refresh has begun the next period.
        game.RunUntil(() => Pass.GetOpenTime() != opening);

        // The next period has begun before the fill settles.
        Assert.Equal((1, 0, won), (Pass.GetCurLevel(), Pass.GetCurCollectCount(), Pass.GetCacheCollectCount()));

        game.RunUntil(() => !InputMgr.IsBlocked);
        Assert.True(Pass.ActivityIsValid());
        // Three points meet the first demand of 3 and leave 0 of 5 at level 2; two points stay at
        // level 1 as 2 of 3. Had the old bar's 4 come along, both cases would show more.
        Assert.Equal((level, points, 0), (Pass.GetCurLevel(), Pass.GetCurCollectCount(), Pass.GetCacheCollectCount()));
        Assert.Equal(bar, card.All<ProgressCard>().Single().Bar.Label.Text);
    }

    [Fact]
    public void APurchaseCompletedAfterThePeriodsEndBelongsToTheNext()
    {
        using var game = TestGame.Start(Setup);
        Pass.AddCurLevel();
        OpenPastOffer(game);
        // The purchase is begun in one period and confirmed in the next. It must count for the
        // later one, while the level reached in the earlier is lost.
        game.Tap("btnPrice");
        game.Pass(TimeSpan.FromDays(31));
        game.ConfirmPurchase();
        game.TakeReward();
        Assert.Null(game.FindButton("btnClaim"));

        game.Restart();
        Assert.Equal((true, true, 1), (Pass.ActivityIsValid(), Pass.IsBuy(), Pass.GetCurLevel()));
    }

    [Fact]
    public void ABarThatIsAlreadyOverfullStillLevelsUpAndFreesTheInput()
    {
        using var game = TestGame.Start(Setup);
        Pass.SetOpenHit();
        // Puts 5 points into a bar that needs 3 without raising the level. Opening the form has to
        // make up for that: level 2, with 2 points over.
        Pass.AddCurCollectCount(Pass.GetConfigs()[0].Demand + 2);
        Open(game);
        Assert.True(InputMgr.IsBlocked);
        game.RunUntil(() => !InputMgr.IsBlocked);
        Assert.Equal((2, 2, 0), (Pass.GetCurLevel(), Pass.GetCurCollectCount(), Pass.GetCacheCollectCount()));
        Assert.NotNull(game.FindButton("btnClaim"));
    }

    [Fact]
    public void AWholeSeasonOfWaitingPointsLocksTheInputOnlyBriefly()
    {
        using var game = TestGame.Start(Setup);
        PassCheckMgr.SetCachePassCheck(100_000);

        UIMgr.OpenUI(UIFromEnum.DialogPassCheck, UIGroupEnum.Dialog);

        // The limit of 12 is the point of the test: counting 100,000 points one level at a time
        // must not keep the player waiting.
        game.RunUntil(() => Pass.GetCurLevel() > Pass.LevelCount && !InputMgr.IsBlocked, 12);
    }

    [Fact]
    public void ARestoredPassIsNotOfferedAgainAndItsBonusIsNotClaimable()
    {
        using var game = TestGame.Start(Setup);
        // Marks the pass as bought without going through the shop, as a restored purchase would.
        Pass.SetBuy();
        Pass.AddCurLevel();
        Open(game);
        Assert.False(game.IsOpen<DialogPassCheckBuy>());
        game.Tap("btnClaim");
        // A bonus that could still be claimed would keep this count above zero.
        Assert.Equal(0, Pass.GetClaimableCount());
    }

    [Fact]
    public void ADamagedPeriodIsReplacedWithoutLosingThePurchase()
    {
        using var game = TestGame.Start(Setup);
        Pass.SetBuy();
        Pass.AddCurLevel();
        SaveU.SetString("Activity_PassCheckLOCALACTIVITYDATAKEY", "{ broken");
        game.Restart();
        // Only the period's record was damaged, so the purchase and the level survive it. A record
        // that can be read but has ended, as in the next test, clears the purchase.
        Assert.Equal((true, true, 2), (Pass.ActivityIsValid(), Pass.IsBuy(), Pass.GetCurLevel()));
    }

    [Fact]
    public void AStoredPeriodWhoseLengthWouldWrapHasEndedAndANewOneStarts()
    {
        using var game = TestGame.Start(Setup);
        Pass.SetBuy();
        // The length, long.MaxValue - (-1), does not fit in a long and wraps to a negative number,
        // so a check that subtracts the two times would be misled.
        SaveU.SetString(
            "Activity_PassCheckLOCALACTIVITYDATAKEY",
            Json.Write(new LocalPassCheckActivityData { id = 1, open_time = -1, end_time = long.MaxValue }));
        game.Restart();

        var now = TimeUtil.Now();
        Assert.Equal((true, false), (Pass.ActivityIsValid(), Pass.IsBuy()));
        Assert.InRange(Pass.GetEndTime(), now, now + PassCheckMgr.openDay * TimeUtil.DAY_TIME);
    }

    private static DialogPassCheck Open(TestGame game) => game.Open<DialogPassCheck>(UIFromEnum.DialogPassCheck);

    /// <summary>
    /// Suits a pass that is not yet bought, since it waits for the offer; with a bought pass no
    /// offer comes and the wait would fail.
    /// </summary>
    private static DialogPassCheck OpenPastOffer(TestGame game)
    {
        var dialog = Open(game);
        game.Tap(game.WaitFor<DialogPassCheckBuy>().Named("btnClose"));
        return dialog;
    }
}
