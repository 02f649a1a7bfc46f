/*
 * Tests which pop-ups the home screen shows when it opens, in what order, and that they stop when
 * they should. The tests mark some announcements as already shown, come home through HomeSteps and
 * compare the types that ClosePopUps collects. That helper returns only after eight seconds
 * without a dialog, so an empty list means that nothing came late. The last test taps at random to
 * look for input that stays locked.
 */
namespace Tumbleway.Game.Tests;

public sealed class PopUpTests
{
    /// <summary>
    /// Four announcements are due, so the fourth comes at the second opening. The third is empty
    /// because none of them repeats.
    /// </summary>
    [Fact]
    public void ThreePopUpsShowAtATimeAndTheRestWaitForTheNextOpening()
    {
        using var game = HomeSteps.AtHome(new() { Level = 26 });

        game.LeaveAndComeHome();
        Assert.Equal([typeof(DialogDebutBounty), typeof(DialogStarTreasureChest), typeof(DialogSign)], game.ClosePopUps());

        game.LeaveAndComeHome();
        Assert.Equal([typeof(DialogDailyGift)], game.ClosePopUps());

        game.LeaveAndComeHome();
        Assert.Empty(game.ClosePopUps());
    }

    [Fact]
    public void TheKeyBoxAnnouncementCutsTheQueueShort()
    {
        using var game = HomeSteps.AtHome(new() { Level = 33 });
        DebutBountyMgr.I.SetOpenHint();
        GiftMgr.I.SetHomePushGiftTime();
        TimeBoxMgr.I.CheckActivityOpenData();

        game.LeaveAndComeHome();

        Assert.Equal([typeof(DialogTimeBox)], game.ClosePopUps());
        // The chest and the sign-in were still due, and must not be marked as shown when the queue
        // ends early.
        Assert.False(StarBoxMgr.I.IsOpenHint() || SignMgr.I.ToDayIsHomePush() || InputMgr.IsBlocked);
    }

    [Theory]
    [InlineData(0, false, typeof(DialogDailyGift), typeof(DialogBeginnerGift))]
    [InlineData(0, true, typeof(DialogDailyGift))]
    [InlineData(499, true, typeof(DialogDailyGift))]
    public void ALossBringsOneOfferThatHasNotShownYet(int spent, bool hasBeginnerGift, params Type[] expected)
    {
        using var game = HomeSteps.AtHome(new() { Level = 26 });
        // Marks the regular announcements as shown, which leaves only the gift offers to compete.
        DebutBountyMgr.I.SetOpenHint();
        StarBoxMgr.I.SetOpenHint();
        SignMgr.I.SetToDayIsHomePushTime();
        GameMgr.AddUpPrice(spent);
        if (hasBeginnerGift)
        {
            GiftMgr.I.BuyBeginnerGift();
            GiftMgr.I.SetBeginnerItemRewardClaim(GiftMgr.I.GetBeginnerGiftDay2Config());
            GiftMgr.I.SetBeginnerItemRewardClaim(GiftMgr.I.GetBeginnerGiftDay3Config());
        }

        GameManager.I.mainLevelChallengeRes = LevelChallengeResult.Lose;
        game.LeaveAndComeHome();
        Assert.Equal(expected, game.ClosePopUps());

        game.LeaveAndComeHome();
        Assert.Empty(game.ClosePopUps());
    }

    /// <summary>
    /// The level is entered with the first pop-up still open or just closed, while others wait.
    /// Those must neither appear over the level nor count as shown.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoPopUpFollowsThePlayerIntoALevel(bool closesTheFirst)
    {
        using var game = HomeSteps.AtHome(new() { Level = 26 });
        game.LeaveAndComeHome();
        if (closesTheFirst)
            game.Tap("btnClose");

        game.EnterLevel();

        Assert.Empty(UIMgr.GetGroup(UIGroupEnum.Dialog).Forms);
        Assert.False(StarBoxMgr.I.IsOpenHint() || SignMgr.I.ToDayIsHomePush() || InputMgr.IsBlocked);
    }

    /// <summary>A player comes back day after day, wins now and then, and taps whatever pops up.</summary>
    [Theory]
    [InlineData(1, 8, 3)]
    [InlineData(2, 19, 5)]
    [InlineData(3, 38, 8)]
    [InlineData(4, 79, 10)]
    [InlineData(5, 118, 12)]
    [InlineData(6, 199, 12)]
    public void TheHomeScreenNeverOpensIntoLockedInput(int seed, int level, int month)
    {
        // Taps and visits come from a fixed seed, so a failing run can be repeated.
        var random = new Random(seed);
        using var game = TestGame.Start(new()
        {
            Level = level,
            Seed = seed,
            Quiet = false,
            Now = new(2027, month, 1, 9, 0, 0, TimeSpan.Zero),
        });
        for (var visit = 0; visit < 14; visit++)
        {
            game.TapAtRandomUntilCalm(random);
            // From the menu, two visits in three come back from a pretended level, itself won two
            // times in three. Otherwise, and whenever a tap has started a level, the game restarts
            // 1 to 59 hours later.
            if (game.Procedure is ProcedureMenu && random.Next(3) > 0)
                game.ComeHomeFromAPretendedLevel(isWon: random.Next(3) > 0);
            else
                game.Restart(TimeSpan.FromHours(random.Next(1, 60)));
        }
    }
}
