/*
 * Takes stills of what lies over the pages: the launch logo, the loading screen, tips, reward
 * displays and a chest. The short runs between a call and its shot pick the moment within an
 * animation. Reward and Chest both draw their contents from the front of the Prizes list.
 */
namespace Tumbleway.Tools;

/// <summary>The overlay, rewards and chests.</summary>
public static class ShellGallery
{
    /// <summary>
    /// Scenes take the first 1, 5, 6 or 9 entries, so their order decides what the small sets show,
    /// and fewer than nine would make the largest range throw.
    /// </summary>
    private static readonly PropConfig[] Prizes =
        [new(1, 500), new(3, 30), new(4, 2), new(8, 1), new(10, 90), new(9, 3), new(7, 1), new(20, 12), new(21, 2)];

    [GalleryScene]
    public static void Overlay(Stage stage)
    {
        var game = stage.Launch();
        game.Run(1);
        stage.Shot("logo");
        game.Run(2);
        GameUI.I.ShowLoading();
        game.Run(0.4f);
        stage.Shot("loading");
        GameUI.I.HideLoading(null);
        // Hiding takes time, and 0.65 seconds in the overlay is caught while it parts.
        game.Run(0.65f);
        stage.Shot("parting");
        game.Run(1);
        U.NoAdsTip();
        game.Run(0.5f);
        stage.Shot("tip");
    }

    [GalleryScene]
    public static void Reward(Stage stage)
    {
        var game = stage.Start();
        foreach (var count in (int[])[1, 5, 9])
        {
            UIMgr.ShowReward(Prizes[..count]);
            game.Run(1.6f);
            stage.Shot($"{count}");
            // Clears the display before the next, larger set is shown over the same game.
            game.TakeReward();
        }
    }

    [GalleryScene]
    public static void Chest(Stage stage)
    {
        var game = stage.Start();
        // Single demands exactly one chapter reward on the canvas and throws otherwise, so a
        // changed home page is noticed here.
        var chest = GameEntry.Canvas.All<HomeChapterReward>().Single().box;
        chest.FillData(Prizes[..6], 3);
        game.Run(1);
        game.Tap(chest);
        game.Run(0.5f);
        stage.Shot("bubble");
        game.Open<RewardBoxAnim>(UIFromEnum.RewardBoxAnim, chest);
        game.Run(0.4f);
        stage.Shot("opening");
    }
}
