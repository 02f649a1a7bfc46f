/*
 * Drives the menu's home page through prepared game states and takes stills of it. The stage hands
 * a method its game, taps and simulated seconds move that game on, and Shot records what the steps
 * so far have left on screen. The order of the steps is therefore the script, and moving one
 * changes the pictures after it.
 */
namespace Tumbleway.Tools;

/// <summary>The home page: its scenes, its buttons and the greeting after a win.</summary>
public static class HomeGallery
{
    [GalleryScene]
    public static void Scenes(Stage stage)
    {
        for (var map = 1; map <= 8; map++)
        {
            // The third level of a block of twenty: map 1 gives level 3, map 2 level 23 and map 8
            // level 143.
            stage.Start(new() { Level = map * 20 - 17 }).Run(5);
            stage.Shot($"map{map}");
        }
    }

    [GalleryScene]
    public static void Buttons(Stage stage)
    {
        var game = stage.Start(new GameSetup { Level = 125, Now = new(2027, 12, 4, 12, 0, 0, TimeSpan.Zero) }.During("ChampoinShips"));
        game.Run(1.5f);
        stage.Shot("christmas");
        game.Tap("btnShowMoreLeft");
        stage.Shot("left");
        game.Tap("btnHideMoreLeft");
        game.Tap("btnShowMoreRight");
        stage.Shot("right");
    }

    [GalleryScene]
    public static void Homecoming(Stage stage)
    {
        var game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(30), new GameSetup { Level = 80 }.During("CollectPearls")));
        StarBoxMgr.AddCurStarBoxPro(-10);
        game.EnterLevel();
        game.EmptyRoads();
        game.WaitFor<GameWinFrom>(60);
        game.Run(3);
        game.Play.SwitchMenuProcedure();
        game.Run(0.75f);
        stage.Shot("1stars");
        game.Run(1.15f);
        stage.Shot("2points");
        // Waits for both ends of the count, the pearl total showing as text and the cached collect
        // count back at zero; a fixed delay could catch it halfway.
        game.RunUntil(() => game.Texts().Contains($"+{CollectPearlsMgr.I.GetPearlsCount()}") && PassCheckMgr.I.GetCacheCollectCount() == 0);
        game.Run(0.5f);
        stage.Shot("3pearls");
        game.TakeReward();
        game.Run(1.25f);
        stage.Shot("4smoke");
    }
}
