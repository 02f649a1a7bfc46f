/*
 * Plays through levels and the home page with several events running, to check that ordinary play
 * reaches each manager and that the events can be entered and left by their buttons. The first two
 * tests act through the interface and then read the progress from the managers' singletons, while
 * the last looks at the open forms. The steps wait for animations and dialogs, so their order
 * follows what the game shows.
 */
using static Tumbleway.Game.Tests.EventSteps;

namespace Tumbleway.Game.Tests;

public sealed class EventsInPlayTests
{
    [Fact]
    public void AWinFeedsEveryRunningEventAndTheFullChestOpensAtHome()
    {
        using var game = TestGame.InLevel(LevelBuilder.Clear(30), Veteran.During("StarFall", "ChristmasTimeBox", "CandyShop"));
        // Put straight into the level's data, so that the win brings exactly the 6 candies
        // expected as the shop's currency below.
        game.Play.levelData.christmasCandyCount = 6;
        game.EmptyRoads();
        game.WaitFor<GameWinFrom>(60);
        // Either a reward or the Continue button may come first after the win, so the wait accepts
        // both and the loop clears the rewards away.
        game.RunUntil(() => game.IsOpen<DialogRewardShowFrom>() || game.FindButton("BtnContinue") != null);
        while (game.IsOpen<DialogRewardShowFrom>())
            game.TakeReward();
        game.Tap("BtnContinue");

        var cards = game.WaitFor<DialogStarBoxRewardShow>(40).All<StarBoxCard>();
        game.Tap(cards[0]);
        game.Tap("StarBox.Collect");
        game.TakeReward();
        // Pass points wait in a cache until the home card has counted them; reading the level
        // before the cache is empty could catch it halfway.
        game.RunUntil(() => PassCheckMgr.I.GetCacheCollectCount() == 0);

        // Twelve stars to start with, three for the win and two from the star fall, less the fifteen of the first chest.
        Assert.Equal((2, 2), (StarBoxMgr.GetCurBoxConfig().Id, StarBoxMgr.GetCurStarBoxPro()));
        Assert.Equal((3, 3, 6), (TimeBoxMgr.I.GetPro(), ChristmasTimeBoxMgr.I.GetPro(), CandyShopMgr.I.CurrencyHeld));
        // Three points meet the first pass row's demand of 3, hence level 2. The star task counts
        // the three stars of the win without the two from the star fall.
        Assert.Equal((2, 3), (PassCheckMgr.I.GetCurLevel(), WeekendTaskMgr.I.GetTaskProByType((int)AchievementTaskType.CollectStar)));
    }

    [Fact]
    public void UsingPropsLosingAndQuittingReachTheTaskBook()
    {
        using var game = TestGame.InLevel(LevelBuilder.Clear(30), Veteran);
        PropData.AddPropNum(PropSkillItem.Hammer, 1);
        PropData.AddPropNum(PropSkillItem.RoadBomb, 1);

        // The road bomb is chosen for the retry on the form that follows the loss, and counts as
        // one use; the hammer tapped in the level is the second.
        game.Tap(game.LoseLevel().All<LevelStartPropItem>().Single(slot => slot.GetProp() == PropSkillItem.RoadBomb));
        game.StartLevel();
        game.Tap(nameof(PropSkillItem.Hammer));
        game.QuitLevel();

        Assert.Equal(2, WeekendTaskMgr.I.GetTaskProByType((int)AchievementTaskType.UseProp));
        // The loss and the quit both count as failures of the same level.
        Assert.Equal(2, WeekendTaskMgr.I.GetTaskProByType((int)AchievementTaskType.SameLevelFail));
    }

    [Theory]
    [InlineData(typeof(HomeBtnStarTreasureChest), typeof(DialogStarTreasureChest))]
    [InlineData(typeof(HomeBtnStarFall), typeof(DialogStarFall), "StarFall")]
    [InlineData(typeof(HomeBtnTimeBox), typeof(DialogTimeBox))]
    [InlineData(typeof(HomeBtnChristmasTimeBox), typeof(DialogChristmasTimeBox), "ChristmasTimeBox")]
    [InlineData(typeof(HomeBtnWeekendTask), typeof(DialogWeekendTask))]
    [InlineData(typeof(HomeBtnChristmasCandyShop), typeof(DialogCandyShop), "CandyShop")]
    [InlineData(typeof(HomeBtnExchangeShop), typeof(DialogExchangeShop), "ExchangeShop")]
    [InlineData(typeof(HomeBtnPassCheck), typeof(DialogPassCheck))]
    [InlineData(typeof(HomeBtnSign), typeof(DialogSign))]
    [InlineData(typeof(HomeBtnNextDayLoginReward), typeof(DialogNextDayLoginReward))]
    [InlineData(typeof(HomeBtnAdsCoins), typeof(DialogAdsCoins))]
    public void EachEventOpensFromHomeAndHasAWayBack(Type button, Type dialog, params string[] activities)
    {
        using var game = TestGame.Start(Veteran.During(activities));
        var opener = game.Host.Scene.Canvas.All<HomeBaseBtn>().Single(button.IsInstanceOfType);
        // A button folded away in its column cannot be tapped, so the column's own live button,
        // the one that is not an event's, unfolds it first.
        if (!opener.Active)
            game.Tap(opener.Closest<HomeButtonColumn>()!.All<Button>().First(unfold => unfold.IsLive && unfold is not HomeBaseBtn));
        game.Tap(opener);
        Assert.Contains(game.Host.Forms.OpenForms, dialog.IsInstanceOfType);

        // One tap may not be enough, since a dialog such as the pass can put an offer on top of
        // itself.
        while (game.Host.Forms.OpenForms.Any(dialog.IsInstanceOfType))
            game.Tap("btnClose");
        game.RunUntil(() => game.FindButton("StartBtn") != null);
    }
}
