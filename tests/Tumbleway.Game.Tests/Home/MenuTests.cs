/*
 * Tests the menu around the home page: swiping between pages, the dots on the top bars, the start
 * button and a change of language. The tests drive it by taps and drags and then look at the live
 * views, tabs and texts. Page turns and the top bars need time, so 1.2 seconds are run before such
 * results are read.
 */
namespace Tumbleway.Game.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// A swipe counts if it is quick or long: 400 in 0.2 seconds turns the page, 400 in 0.6 or 280
    /// in 0.2 does not, and 600 does even in 2 seconds. A positive distance leads from home towards
    /// the pet page and the shop, a negative one towards activities and rank, and at either end the
    /// page stays.
    /// </summary>
    [Theory]
    [InlineData("tabHome", 400, 0.2f, MenuFrom.PetPage)]
    [InlineData("tabHome", -400, 0.2f, MenuFrom.ActivitiesPage)]
    [InlineData("tabHome", 400, 0.6f, MenuFrom.HomePage)]
    [InlineData("tabHome", 280, 0.2f, MenuFrom.HomePage)]
    [InlineData("tabHome", 600, 2, MenuFrom.PetPage)]
    [InlineData("tabShop", -600, 2, MenuFrom.PetPage)]
    [InlineData("tabShop", 1000, 0.2f, MenuFrom.ShopPage)]
    [InlineData("tabRank", -1000, 0.2f, MenuFrom.RankPage)]
    public void ASwipeTurnsThePageIfItIsQuickOrLongButNeverBeyondTheEnds(string tab, float distance, float seconds, int page)
    {
        using var game = TestGame.Start();
        game.Tap(tab);
        game.Run(1.2f);

        game.Drag(new(-distance / 2, 0), new(distance / 2, 0), seconds);
        game.Run(1.2f);

        Assert.Equal(page, game.Menu().GetCurPage());
        var shown = Assert.Single(game.Menu().All<MenuBaseView>(), view => view.IsLive);
        Assert.Equal(0, shown.WorldPosition.X, 3);
        var selected = Assert.Single(game.Menu().All<MenuTab>(), each => each.Caption.Active);
        // Tabs stand 180 apart and run against the page number, so page 1 has its tab at -180.
        Assert.Equal((-180f * page, 1f), (selected.X, selected.UniformScale));
    }

    [Fact]
    public void TheTopBarsTellOfAFreeLifeWhileOneIsMissingAndOfTheShopsFreeVideoWhileItPays()
    {
        using var game = HomeSteps.AtHome(new() { Level = 20 });
        PropData.CostLife();
        game.Run(1.2f);
        Assert.Equal((true, true), (FreeDot<LifeBox>(game), FreeDot<CoinBox>(game)));

        // Takes away both reasons for a dot: the missing life is given back and the shop's free
        // video is used.
        PropData.AddPropNum(PropItem.Life, 1);
        ShopMgr.I.ShopAdsOpen();
        game.Run(1.2f);
        Assert.Equal((false, false), (FreeDot<LifeBox>(game), FreeDot<CoinBox>(game)));
    }

    [Fact]
    public void TheMenuOpensOnTheHomePageWhicheverPageALevelWasStartedFrom()
    {
        using var game = HomeSteps.AtHome(new() { Level = 4 });
        game.Tap("tabShop");
        game.Run(1.2f);

        game.LeaveAndComeHome();
        game.Frame();

        Assert.True(game.Menu().home.IsLive);
        Assert.Equal(0, game.Menu().home.WorldPosition.X, 3);
        game.Tap("StartBtn");
        game.RunUntil(() => game.Procedure is ProcedureGame);
    }

    /// <summary>
    /// The order of the checks shows in the last row: with no lives left at level 1201 the player
    /// gets a message, not the offer to buy lives.
    /// </summary>
    [Theory]
    [InlineData(5, 5, null)]
    [InlineData(6, 5, typeof(DialogLevelStartFrom))]
    [InlineData(5, 0, typeof(DialogLifeBuyFrom))]
    [InlineData(1201, 0, typeof(DialogTipMsg))]
    public void TheStartButtonLeadsIntoTheLevelOrToWhatStandsBeforeIt(int level, int lives, Type? dialog)
    {
        using var game = HomeSteps.AtHome(new() { Level = level });
        PropData.SetLifeUseTime();
        // Takes a difference, so that the player ends up with exactly the wanted number: for 0
        // wanted and 5 held it adds -5.
        PropData.AddPropNum(PropItem.Life, lives - PropData.GetLife());

        game.Tap("StartBtn");
        game.Run(0.2f);

        Assert.Equal(dialog != null, game.Procedure is ProcedureMenu);
        if (dialog != null)
            Assert.IsType(dialog, Assert.Single(game.Dialogs()));
    }

    /// <summary>
    /// Both games share one setup and differ only in the level's difficulty, so the colour and the
    /// map piece must come from that.
    /// </summary>
    [Fact]
    public void AHardLevelTurnsTheStartButtonPurpleAndOffersAMapPiece()
    {
        var setup = new GameSetup { Level = 60 }.During("TreasureMap");

        Assert.Equal((Palette.Go, false), LookFor(LevelBuilder.Clear(30)));
        Assert.Equal((Palette.Hard, true), LookFor(LevelBuilder.Clear(30).Hard()));

        (Accent, bool) LookFor(LevelBuilder level)
        {
            using var game = TestGame.Start(TestGame.SetupFor(level, setup));
            return (((SlabButton)game.FindButton("StartBtn")!).Face.Accent, game.FindButton("map") != null);
        }
    }

    /// <summary>
    /// The language changes while the menu is open, and texts built from a word and a number must
    /// follow without reopening it.
    /// </summary>
    [Fact]
    public void ANewLanguageReachesTheTextsThatTheMenuComposes()
    {
        using var game = TestGame.Start(new() { Level = 20 });

        GameLanguage.Change(Language.Spanish);
        game.Run(0.1f);

        Assert.Superset(new HashSet<string> { "Nivel 20", "Nivel 30", "Inicio", "Tareas" }, game.Texts(game.Menu()).ToHashSet());
    }

    private static bool FreeDot<T>(TestGame game) where T : CounterBox =>
        Assert.Single(game.Menu().home.All<T>()).Find("freeReddot")!.Active;
}
