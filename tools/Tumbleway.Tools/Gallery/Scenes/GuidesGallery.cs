namespace Tumbleway.Tools;

/// <summary>Every tutorial step and page.</summary>
public static class GuidesGallery
{
    [GalleryScene]
    public static void Shots(Stage stage)
    {
        foreach (var row in InLevel(GuideConfig.Shoot))
        {
            var game = Enter(stage, row.Id);
            if (game.LevelGuide!.isNewElementGuideing)
                game.FollowGuide();
            ShootStep(stage, game, row.Id);
        }
    }

    [GalleryScene]
    public static void Tips(Stage stage)
    {
        foreach (var row in InLevel(GuideConfig.Tip))
        {
            var game = Enter(stage, row.Id);
            if (row.sort > 1)
                TakeStep(game);
            ShootStep(stage, game, row.Id);
            if (row.Id != 13)
                continue;

            game.FollowGuide();
            game.Run(0.7f);
            stage.Shot("pet-unlock");
        }
    }

    [GalleryScene]
    public static void Hints(Stage stage)
    {
        foreach (var id in (int[])[26, 35])
        {
            var game = Enter(stage, id);
            game.RunUntil(() => !game.FollowGuide() && game.Play.gameFrom!.mildguideArrow.Active);
            stage.Shot($"{id}");
        }
    }

    [GalleryScene]
    public static void Pages(Stage stage)
    {
        var game = Enter(stage, ElementLessons.ComboId);
        var panel = game.LevelGuide!.pageGuides;
        foreach (var row in InLevel(GuideConfig.NewElement))
        {
            // Entering each page's own level would only put another board behind the veil.
            panel.Hide();
            panel.Show(row.Id, ElementLessons.Of(row.Id)!);
            game.Run(1.65f);
            stage.Shot($"{row.Id}");
        }
    }

    private static IEnumerable<GuideConfig> InLevel(int type) =>
        GuideFixture.Rows.Where(row => row.Pos == GuideConfig.InLevel && row.Type == type);

    private static TestGame Enter(Stage stage, int id)
    {
        var game = stage.Start(GuideFixture.Before(id));
        game.EnterLevel();
        return game;
    }

    private static void TakeStep(TestGame game) => game.RunUntil(game.FollowGuide);

    private static void ShootStep(Stage stage, TestGame game, int id)
    {
        game.RunUntil(() => game.WaitingGuide != null);
        game.Run(0.5f);
        stage.Shot($"{id}");
    }
}
