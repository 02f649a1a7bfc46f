/*
 * Photographs tutorial steps, naming most pictures by guide id. InLevel picks the rows of one
 * type, Enter starts a game on the level for a step, and ShootStep waits for the guide before
 * taking the picture. Shots, Tips and Hints start a game for each step, while Pages shows its
 * pages one after another in a single game. Home and LevelStart use Walk to follow consecutive
 * steps outside a level.
 */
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
            // A page about a new element may come first; it has to be followed before the shooting
            // step appears.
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
            // A later tip in a sequence appears only after the step before it is taken.
            if (row.sort > 1)
                game.TakeGuideStep();
            ShootStep(stage, game, row.Id);
            // Only step 13 goes on, to a second picture of what follows it.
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
        foreach (var id in (int[])[25, 26, 35])
        {
            var game = Enter(stage, id);
            // The condition also acts: each check follows a guide if there is one, and the arrow
            // is looked at only once none is left.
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

    [GalleryScene]
    public static void Home(Stage stage)
    {
        var game = stage.Start(GuideFixture.Before(9));
        // The upgrade material must be there before the walk reaches the pet steps.
        PropData.AddPropNum(PetMgr.I.GetNextLevelUpgradeProps(1)[0].propId, 20);
        Walk(stage, game, 9, 10, 11, 12);

        game = stage.Start(GuideFixture.Before(20));
        game.Tap("btnClose");
        Walk(stage, game, 20);

        // Quiet would mark the guides as done in the save and keep this hint away.
        game = stage.Start(new() { Level = 3, Quiet = false });
        game.RunUntil(() => game.Host.Scene.Canvas.All<HomeGuideClickStartLevel>()[0].sp.Active);
        game.Run(0.4f);
        stage.Shot("idle");
    }

    [GalleryScene]
    public static void LevelStart(Stage stage)
    {
        var game = stage.Start(GuideFixture.Before(6));
        game.Tap("StartBtn");
        Walk(stage, game, 6, 7);

        game = stage.Start(GuideFixture.Before(23));
        game.Tap("StartBtn");
        game.Run(0.35f);
        stage.Shot("23");
    }

    /// <summary>
    /// The ids must stand in the order the game shows them, because FollowGuide moves on from
    /// whichever step is open.
    /// </summary>
    private static void Walk(Stage stage, TestGame game, params int[] ids)
    {
        foreach (var id in ids)
        {
            ShootStep(stage, game, id);
            game.FollowGuide();
        }
    }

    private static IEnumerable<GuideConfig> InLevel(int type) =>
        GuideFixture.Rows.Where(row => row.Pos == GuideConfig.InLevel && row.Type == type);

    private static TestGame Enter(Stage stage, int id)
    {
        var game = stage.Start(GuideFixture.OnPackagedLevel(id));
        game.EnterLevel();
        return game;
    }

    private static void ShootStep(Stage stage, TestGame game, int id)
    {
        game.AwaitGuide();
        game.Run(0.5f);
        stage.Shot($"{id}");
    }
}
