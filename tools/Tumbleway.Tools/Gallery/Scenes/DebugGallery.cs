/*
 * Starts the game with the debug option on, photographs its panel untouched, then types two lines
 * into an input and photographs the answer.
 */
namespace Tumbleway.Tools;

/// <summary>The debug panel.</summary>
public static class DebugGallery
{
    [GalleryScene]
    public static void Panel(Stage stage)
    {
        var game = stage.Start(new() { Options = new() { Debug = true } });
        game.Run(3);
        stage.Shot("idle");
        game.Tap(TestInputSelectLevel.I.input2);
        game.Host.Input.Type("9999\n12");
        game.Run(0.5f);
        stage.Shot("refused");
    }
}
