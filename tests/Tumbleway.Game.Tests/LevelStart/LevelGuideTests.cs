/*
 * Checks the tutorial table itself and the steps that run inside a level. The first tests compare
 * rows with handlers, pages and unlock levels; the rest enter a level through Enter, follow the
 * guide and watch shots, stock, flags and pauses. AssertPlayGoesOn closes several of them, because
 * a step that leaves the pause, the lock or its own panel behind would stop the level.
 */
namespace Tumbleway.Game.Tests;

public class LevelGuideTests
{
    private const int InLevel = GuideConfig.InLevel;

    [Fact]
    public void EveryRowHasItsHandlerOrPageAndEachPageActsItsLessonToTheEnd()
    {
        // The ids that need a handler. The rows left after taking out the new element pages must
        // be exactly these, so a new row fails here until it is listed.
        int[] steps = [.. Enumerable.Range(1, 27), 35];
        var pages = GuideFixture.Rows.Where(row => row.Type == GuideConfig.NewElement).ToList();
        Assert.Equal(steps, GuideFixture.Rows.Except(pages).Select(row => row.Id).Order());

        using var game = TestGame.Start();
        var scenes = pages.ConvertAll(row => game.Host.Scene.Canvas.Add(new ElementScene(ElementLessons.Of(row.Id)!)));
        // The last image of each scene is taken as its first actor. Once it is destroyed the scene
        // has played its lesson through, so the wait covers all pages at once.
        var firstActors = scenes.ConvertAll(scene => scene.All<Image>()[^1]);
        game.RunUntil(() => firstActors.TrueForAll(actor => actor.IsDestroyed));
    }

    [Fact]
    public void PropAndPetRowsStandAtTheirGates()
    {
        using var game = TestGame.Start();
        (int Id, int Gate)[] rows = [(14, 34), (16, 35), (17, 36), (6, 31), (9, 9), (10, 9), (11, 9), (12, 9), (13, 9)];
        // A lesson has to fall on the very level that unlocks its prop or pet, so moving a gate
        // without its row fails here.
        Assert.All(rows, row => Assert.Equal(SysOpenMgr.GetOpenLevelBySysType((SysOpenType)row.Gate), GuideFixture.Row(row.Id).LevelId));
    }

    [Fact]
    public void RowsOutsideALevelComeLateAndEndTheirListsWhereTheyMust()
    {
        const int FirstLevelOutside = 9;
        var outside = GuideFixture.Rows.Where(row => row.Pos != InLevel).ToList();
        Assert.All(outside, row => Assert.True(row.LevelId >= FirstLevelOutside, $"row {row.Id}"));

        var petLevel = GuideFixture.Row(9).LevelId;
        // The pet lesson is a chain whose steps follow each other by sort, so the order 9, 10, 11,
        // 12 matters and not just the set.
        var petRows = outside.Where(row => row.Pos == GuideConfig.AtHome && row.LevelId == petLevel).OrderBy(row => row.sort);
        Assert.Equal([9, 10, 11, 12], petRows.Select(row => row.Id));
        Assert.NotEqual(petLevel, GuideFixture.Row(20).LevelId);

        // The start button's step starts the level and the sparkle ends its list, so nothing may follow either.
        Assert.All([7, 23], id => Assert.All(
            outside.Where(row => row.Pos == GuideConfig.InStartDialog && row.LevelId == GuideFixture.Row(id).LevelId && row.Id != id),
            other => Assert.True(other.sort < GuideFixture.Row(id).sort, $"row {other.Id} after {id}")));
        // Both rows must come last in their lists, which they could not do on one level.
        Assert.NotEqual(GuideFixture.Row(7).LevelId, GuideFixture.Row(23).LevelId);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(5, true)]
    [InlineData(8, true)]
    [InlineData(18, true)]
    [InlineData(21, false)]
    [InlineData(22, true)]
    [InlineData(27, false)]
    public void ATapAnywhereInTheHoleFiresOneMatchingShotAtTheTarget(int id, bool isRemembered)
    {
        using var game = Enter(GuideFixture.Before(id));
        if (game.LevelGuide!.isNewElementGuideing)
            game.FollowGuide();
        var hole = game.AwaitGuide().targetRect!.WorldPosition;
        var cannon = game.Play.GetShooterPos();

        // A tap below the cannon is outside the hole, so it must neither fire nor end the pause.
        game.TapWorld(cannon + new Vector2(0, -2));
        Assert.True(game.Play.isGamePause);
        Assert.Empty(GameManager.I.shootedBalls);

        // The tap is off the hole's centre on purpose. The shot must still fly from the cannon
        // towards the centre, within 0.1.
        game.TapWorld(hole + new Vector2(-0.7f, -0.7f));
        var shot = Assert.Single(GameManager.I.shootedBalls);
        Assert.Equal((hole - cannon).Angle(), shot.Value.AsVector2().Angle(), 0.1f);
        game.RunUntil(() => game.Play.engines[0].combo > 0, 1);
        Assert.Equal(isRemembered, GuideMgr.I.GetGuideIsFinsh(id));
    }

    [Fact]
    public void AStartBombThatMakesWayForTheLessonsBallComesBack()
    {
        // Step 27 needs its own ball in the cannon, so a bomb already loaded from the start props
        // has to give way and return as the next ball.
        using var game = TestGame.Start(GuideFixture.Before(27));
        game.RequestLevel();
        // The shooter exists before the level has started, and the bomb must be loaded in that
        // gap, ahead of the lesson.
        game.RunUntil(() => game.Procedure is ProcedureGame { shooter: not null });
        var cannon = game.Play.shooter!;
        cannon.SetStartBomb();

        game.RunUntil(() => game.LevelGuide?.isNewElementGuideing == true);
        Assert.Equal(BaseBallType.BombBall, cannon.curRollEntityData!.GetBaseBallType());
        // FollowGuide is polled until it returns true, that is, until the page has accepted the
        // tap.
        game.RunUntil(game.FollowGuide);
        game.TakeGuideStep();
        game.Run(0.1f);

        Assert.Equal(BallType.Bomb, cannon.nextRollEntityData!.ballType);
    }

    /// <summary>
    /// The place counts balls from the rear, starting at 0, and a pair is aimed at between its two
    /// balls. In "Y Y Bee R R B" the reds are balls 3 and 4, so the target is 3.5. The deep search
    /// finds nothing with eight balls ahead of the reds and answers 0.5 with nine. "Moved by 1"
    /// gives 3.5, between the two front balls, while 5 is too far for five balls and falls back to
    /// the front pair at 0.5.
    /// </summary>
    [Theory]
    [InlineData("Y Y Bee R R B", "bee", 3.5f)]
    [InlineData("Y B R R Bee G", "bee", 2.5f)]
    [InlineData("Y B R R G Bee", "bee", null)]
    [InlineData("Y R+ice R+ice B", "ice", 2f)]
    [InlineData("Y R+ice R B B", "ice", 1f)]
    [InlineData("Y R R Magic", "magic", null)]
    [InlineData("R R B Y B Y B Y B Y", "deep", null)]
    [InlineData("R R B Y B Y B Y B Y Y", "deep", 0.5f)]
    [InlineData("R R B Y B", "moved by 1", 3.5f)]
    [InlineData("R R B Y B", "moved by 5", 0.5f)]
    [InlineData("R R B Y B", "sixteenth", null)]
    public void TargetsAreFoundFromTheFront(string chain, string search, float? place)
    {
        const int Rear = 4000;
        using var game = TestGame.InLevel(LevelBuilder.Clear());
        var engine = game.Play.engines[0];
        ChainScript.Lay(engine, chain, Rear);
        var road = new GuideTargets(engine);

        var target = search switch
        {
            "bee" => road.PairBesideBee(),
            "ice" => road.IceInPair(),
            "magic" => road.PairAheadOfMagic(),
            "deep" => road.DeepPair(),
            "sixteenth" => road.SixteenthBall(),
            _ => road.MovedTo(search[^1] - '0', road.FrontPair()),
        };

        // Turns the place into a road position, one ball size for each ball ahead of the rear. A
        // null place means that the search must find nothing.
        var expected = place is { } balls ? engine.GetRoadPosByPos(Rear + (int)(balls * Engine.BALLSIZE_POS)).AsVector2() : (Vector2?)null;
        Assert.Equal(expected, target?.Position);
    }

    [Fact]
    public void TheSwitchStepSwapsOnceAndFiresNothing()
    {
        using var game = Enter(GuideFixture.Before(4));
        Assert.Equal((int)BaseColorType.Red, game.Play.shooter!.GetShooterCurBallColor());

        // The step's tap swaps the loaded red for the waiting blue. A second swap would bring red
        // back, and a shot would show among the shot balls.
        game.TakeGuideStep();

        Assert.Equal((int)BaseColorType.Blue, game.Play.shooter.GetShooterCurBallColor());
        Assert.Empty(GameManager.I.shootedBalls);
    }

    [Fact]
    public void PagesComeFirstTipsWinTiesAndRowsWithoutAHandlerAreSkipped()
    {
        // Each row gives id, type and sort. Page 28 comes first in spite of its sort of 9; then
        // tip 2 beats shot 3, both sorted 2. Rows 90 to 92 have no handler or page and must be
        // passed over without holding up the level.
        using var game = Enter(GuideFixture.Before(1).WithRows(
            InLevel, (3, 1, 2), (2, 2, 2), (90, 2, 3), (91, 1, 4), (92, 3, 1), (28, 3, 9), (25, 5, 1)));

        Assert.Contains("Bee", game.Texts(game.LevelGuide));
        game.FollowGuide();
        Assert.True(game.AwaitGuide().rectMask.Active);
        game.FollowGuide();
        Assert.True(game.AwaitGuide().circleMask.Active);
        game.FollowGuide();
        game.Run(0.6f);

        AssertPlayGoesOn(game);
        // Row 25 is a mild hint, which does not pause the level and so is still waiting after the
        // other steps are done.
        Assert.True(game.LevelGuide!.GetMildGuide()!.IsSwitchBallGuide());
    }

    [Fact]
    public void AShotWithNothingToAimAtLetsPlayGoOn()
    {
        // Step 5 finds no target on this level. It must give up without a pause and without its
        // flag, so it can still be taught later.
        using var game = Enter(GuideFixture.Before(1).WithRows(InLevel, (2, 2, 1), (5, 1, 2)));

        game.TakeGuideStep();
        game.Run(1);

        AssertPlayGoesOn(game);
        Assert.False(GuideMgr.I.GetGuideIsFinsh(5));
    }

    [Theory]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(16)]
    [InlineData(17)]
    public void ThePetAndThePropsAreTriedForFree(int id)
    {
        using var game = Enter(GuideFixture.Before(id));
        // Where the row teaches no prop, as with a pet, the cannon's stock is watched instead so
        // that the same check serves each case.
        var prop = (int)(GuideMgr.PropTaughtBy(GuideFixture.Row(id)) ?? PropSkillItem.Cannon);
        PropData.AddPropNum(prop, 3);
        var stock = PropData.GetPropNum(prop);
        // A copy, since balls that are shot leave the engine's own list and could no longer be
        // asked whether they were eliminated.
        var front = game.Play.engines[0].ballArray.ToList();

        game.TakeGuideStep();
        // Some props pause the game until a ball is picked; the eleventh from the list serves as
        // the target.
        if (game.Play.useSkillPause)
            game.TapWorld(front[10].ViewPos);
        game.RunUntil(() => front.Exists(ball => ball.isEliminated) && !game.Play.GetUsePropItemPause());

        AssertPlayGoesOn(game);
        Assert.Equal(stock, PropData.GetPropNum(prop));
        Assert.Equal(id == 13, GuideMgr.I.GetGuideIsFinsh(id));
    }

    [Fact]
    public void TheSwitchHintIsDoneAtTheSecondSwitchMadeWhileItShows()
    {
        using var game = Enter(GuideFixture.Before(26, LevelBuilder.Clear().Speed(6)));
        var arrow = game.Play.gameFrom!.mildguideArrow;

        // This switch comes before the arrow shows, so it does not count towards the two.
        Switch();
        game.Run(5);
        Assert.True(arrow.Active);
        Switch();
        // The first counted switch hides the arrow for about ten seconds: it is still gone after
        // 9.8 and back within another 0.3. The flag waits for the second one.
        game.Run(9.8f);
        Assert.False(arrow.Active || GuideMgr.I.GetGuideIsFinsh(26));
        game.RunUntil(() => arrow.Active, 0.3f);
        Switch();

        Assert.False(arrow.Active);
        Assert.True(GuideMgr.I.GetGuideIsFinsh(26));

        void Switch() => game.TapWorld(game.Play.GetShooterPos());
    }

    [Fact]
    public void ThePairHintBlinksOnAPairOfTheLoadedColourAndStaysInItsLevel()
    {
        using var game = Enter(GuideFixture.Before(1).WithRows(InLevel, (35, 5, 1)));
        var arrow = game.Play.gameFrom!.mildguideArrow;

        game.RunUntil(() => arrow.Active, 3.1f);
        game.Run(1);
        // The ball nearest the arrow stands for the hint's target. The arrow must still be on it
        // after a second of rolling, so it follows the ball.
        var ball = game.Play.engines[0].ballArray.MinBy(ball => Vector2.Distance(ball.ViewPos, arrow.WorldPosition))!;
        Assert.InRange(Vector2.Distance(ball.ViewPos, arrow.WorldPosition), 0, 0.02f);
        Assert.Equal(game.Play.shooter!.GetShooterCurBallColor(), ball.colorParam);
        game.RunUntil(() => !arrow.Active, 1.1f);
        game.RunUntil(() => arrow.Active, 3.1f);

        // A level entered again has no such row, so a hint still present would be one left over
        // from the level before.
        game.RequestLevel();
        game.RunUntil(() => game.Play.IsScreenOpen);
        Assert.Null(game.LevelGuide!.GetMildGuide());
    }

    private static TestGame Enter(GameSetup setup)
    {
        var game = TestGame.Start(setup);
        game.EnterLevel();
        return game;
    }

    private static void AssertPlayGoesOn(TestGame game) =>
        Assert.False(game.Play.isGamePause || InputMgr.IsBlocked || game.LevelGuide!.Active, game.Describe());
}
