namespace Tumbleway.Tools;

/// <summary>The home page: its scenes, its buttons and the greeting after a win.</summary>
public static class HomeGallery
{
    [GalleryScene]
    public static void Scenes(Stage stage)
    {
        for (var map = 1; map <= 8; map++)
        {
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
        game.Tap("tabShop");
        game.Run(1);
        stage.Shot("shop");
    }
}
