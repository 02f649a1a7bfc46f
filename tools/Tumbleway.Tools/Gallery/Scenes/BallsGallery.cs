/*
 * Stages board situations and photographs them. A scene describes a level with LevelBuilder,
 * starts it, mostly through Enter, then changes the board directly and lets game time pass before
 * each picture. Film handles the usual run-then-shoot sequence, ShowGrid spreads effects over the
 * board, and EveryBall supplies the balls for the Balls scene. Time moves only when the scene runs
 * the game, so the pauses decide which moment of an animation is seen.
 */
using static Tumbleway.Tools.TestBoard;

namespace Tumbleway.Tools;

/// <summary>Everything on the board: the roads of each map, every ball in every state, the cannon and the effects.</summary>
public static class BallsGallery
{
    private const int LevelsPerMap = 20;
    /// <summary>
    /// The road position handed to Lay for the chains that need no special place; Warnings counts
    /// back from the end of the road instead.
    /// </summary>
    private const int ChainStart = 1600;

    /// <summary>
    /// EveryBall yields each of these once with nothing done to it afterwards; a kind with further
    /// draw states belongs in the loop over statuses instead.
    /// </summary>
    private static readonly BallType[] OneLookKinds =
    [
        BallType.StoneBall, BallType.Bee, BallType.LightningBall, BallType.Magic, BallType.Mummy, BallType.SplitBubble,
        BallType.RoadBomb, BallType.Bomb, BallType.WinningStreakRoadBomb, BallType.WinningStreakRoadRocket,
        BallType.WinningStreakRoadRocketBomb,
    ];

    /// <summary>
    /// The 24 names fill four columns and six rows exactly, which ShowGrid's centring counts on.
    /// </summary>
    private static readonly string[] SmallEffects =
    [
        "Common/Common_Hit_Red", "Common/Common_Hit_Bule", "Common/Common_Hit_Yellow", "Common/Common_Hit_Green",
        "Common/Common_Hit_Purple", "ball/FXsnow", "ball/FXmask", "ball/FXvine", "ball/FXglass", "ball/FXcask", "ball/FXcloud2",
        "ball/FXcloud", "ball/FXdog", "ball/FXegg", "ball/FXqunstionMark", "ball/FXcolor", "ball/FXlightning", "win/FXgetprop",
        "win/FXboom04", "buff/fxBack", "Common/Common_Hit_Combo", "pet/FXpetskill03", "skill/FXcolourball04", "buff/buffDie01",
    ];

    /// <summary>
    /// Shown six to a page, so these twelve make two pages of two columns and three rows.
    /// </summary>
    private static readonly string[] LargeEffects =
    [
        "skill/fxboom01", "skill/fxboom02", "skill/fxboom03", "skill/fxboomback", "pet/FXpetskill02", "skill/FXhammer",
        "buff/snow", "ball/FXoctopus2", "skill/FXcolourball2", "pet/FXpetSkill01", "skill/FXcolourball", "Common/FXenergyTrail",
    ];

    [GalleryScene]
    public static void Roads(Stage stage)
    {
        // Level numbers step by LevelsPerMap to move from map to map: map 0 enters level 12, map 1
        // level 32, map 2 level 52.
        for (var map = 0; map < RoadDraw.MapCount; map++)
        {
            var level = LevelBuilder.Clear(60).Colors(5).StartBalls(24);
            // The road shapes take turns: maps 0, 3, 6 get the plain road, 1, 4, 7 a bridge, and
            // 2, 5, 8 two roads with 14 starting balls asked for instead of 24.
            level = (map % 3) switch { 1 => level.Bridge(), 2 => level.TwoRoads().StartBalls(14), _ => level };
            // Replaces the first point of the first road, lower for a bridge than for the other
            // shapes. It has to happen before Enter starts the game with this level.
            level.Level.track1![0] = LevelBuilder.Track((-3.3f, map % 3 == 1 ? 3 : 4.5f))[0];
            Enter(stage, level, (map * LevelsPerMap) + 12).Game.Run(0.5f);
            stage.Shot($"map{map + 1}");
        }
    }

    [GalleryScene]
    public static void Balls(Stage stage)
    {
        var board = Enter(stage, LevelBuilder.Clear(60).Colors(5));
        // EveryBall makes new balls each time it is enumerated. Without the array, the loop below
        // would act on a second set that was never laid on the road.
        var balls = EveryBall().ToArray();
        board.Lay(ChainStart, [.. balls.Select(each => each.Ball)]);
        // These actions wait until the chain is laid, because some of them reach through
        // rollEntity to the drawn ball without a null check.
        foreach (var (ball, then) in balls)
            then?.Invoke(ball);
        board.Game.Run(0.6f);
        stage.Shot("all");
    }

    [GalleryScene]
    public static void Cannon(Stage stage)
    {
        var board = Enter(stage, LevelBuilder.Clear(60).Colors(5).TwoCannons());
        board.Tap(new(-2, 3));
        // So short a pause shows the shot just after the tap rather than its result.
        board.Game.Run(0.09f);
        stage.Shot("shot");
        // Gives the first shot a second to play out before the loaded ball is swapped.
        board.Game.Run(1);
        board.Cannon.ReplaceCurrentBallNoAnimation(BaseBallType.FireBall);
        board.Tap(new(1.5f, 3));
        Film(stage, board, "fire", 0.13f);
        board.Game.Run(1);
        board.Cannon.ReplaceCurrentBallNoAnimation(BaseBallType.ShooterBomb);
        for (var kind = 0; kind < 3; kind++)
        {
            // Kinds 0, 1 and 2 stand at x = -2.4, 0 and 2.4, in one row.
            var place = new Vector2(2.4f * (kind - 1), -2.3f);
            var box = new TreasureBoxEntityData(GameEntityMgr.GenerateSerialId(), -1, place, board.Play) { index = kind };
            EntityExtension.ShowBaseEntity(new TreasureBoxEntity(), "Game/TreasureBoxEntity", EntityGroups.Other, box);
        }

        Film(stage, board, "boxes", 0.5f);
        // The boxes are copied to a list first, so hiding one cannot disturb the enumeration of
        // the entities.
        GameEntry.Entity.All.OfType<TreasureBoxEntity>().ToList().ForEach(box => box.HideAnimation(isHit: true, 0.25f));
        Film(stage, board, "paid", 0.25f, 0.2f);
    }

    [GalleryScene]
    public static void Skins(Stage stage)
    {
        var board = Enter(stage, LevelBuilder.Clear(60));
        foreach (var (index, skin) in Enum.GetNames<BaseColorType>().Index())
        {
            // Steps of 72 degrees from straight up set five cannons evenly on a circle of radius
            // 2.2; a sixth colour would land on the first. The enum names double as skin names.
            var cannon = board.Game.Host.Scene.World.Add(new CannonLooks { Position = Geometry.Direction(90 + (72 * index)) * 2.2f });
            cannon.Animation.SetSkin(skin);
            cannon.FlightTrail.Active = false;
            cannon.Animation.Play(index == 0 ? "fly" : "idle");
        }

        stage.Shot("all");
    }

    [GalleryScene]
    public static void Effects(Stage stage)
    {
        var board = Enter(stage, LevelBuilder.Clear(60));
        board.Lay(ChainStart, Plain(1), Plain(2), Plain(3));
        ShowGrid(SmallEffects, columns: 4, new(1.85f, 1.75f));
        Film(stage, board, "small", 0.1f, 0.15f);
        foreach (var (page, names) in LargeEffects.Chunk(6).Index())
        {
            // Two seconds outlast the 1.5 that ShowGrid gives its effects, so the previous page is
            // over before the next one appears.
            board.Game.Run(2);
            ShowGrid(names, columns: 2, new(3.8f, 3.7f));
            Film(stage, board, $"large{page + 1}", 0.1f, 0.2f, 0.25f);
        }
    }

    [GalleryScene]
    public static void Flights(Stage stage)
    {
        var board = Enter(stage, LevelBuilder.Clear(60).Colors(5));
        BallType[] goals = [BallType.Bee, BallType.Owl, BallType.DogBall, BallType.ButterflyBall, BallType.MulticolorParrotBall];
        BallType[] launchers = [BallType.SplitBubble, BallType.WinningStreakRoadRocket, BallType.WinningStreakRoadRocketBomb];
        // Five goals and three launchers, all made with colour 2, and one plain glowworm ball make
        // nine.
        RollBallEntityData[] special =
            [.. goals.Concat(launchers).Select(kind => Ball(kind, 2)), Plain(1, ball => ball.InitGlowworm())];
        // The 24 plain balls run through colours 1 to 5 in turn and go before the special ones.
        board.Lay(ChainStart, [.. Enumerable.Range(0, 24).Select(i => Plain((i % 5) + 1)), .. special]);
        foreach (var ball in special)
        {
            ball.ballStatus = 0;
            // Each ball is eliminated with its own colour, so they all set off together and share
            // the pictures.
            board.Road.EliminateBallOnce(ball, eliminateColor: ball.colorParam);
        }

        BallEffectHelper.EffectStoneBallEliminate(board.Play, board.Road.ballArray[20]);
        Film(stage, board, "away", 0.4f, 0.5f);
    }

    [GalleryScene]
    public static void PetEnergy(Stage stage)
    {
        // Starts the game without Enter, because the pet is opened between the start and the
        // making of the TestBoard. The level also needs its skillMax set.
        var game = stage.Start(Setup(LevelBuilder.Clear(60).Colors(5).StartBalls(24).With(level => level.skillMax = 12), 12));
        PetMgr.I.Open();
        var board = new TestBoard(game);
        // The end of the range is left out, so these are the six balls 10 to 15 of the chain.
        board.Road.ballArray[10..16].ForEach(ball => board.Road.EliminateBallOnce(ball, eliminateColor: -1));
        Film(stage, board, "sparks", 0.25f, 0.3f, 0.4f);
    }

    [GalleryScene]
    public static void Warnings(Stage stage)
    {
        var board = Enter(stage, LevelBuilder.Clear(60).Colors(5).StartBalls(24));
        GameManager.I.HammerEffect(() => { });
        Film(stage, board, "hammer", 0.3f, 0.2f);
        // The pauses between the parts of this scene let one warning play on before the next
        // begins, as they share one board.
        board.Game.Run(1);
        GameManager.I.RainbowEffect(() => { });
        Film(stage, board, "rainbow", 0.7f);
        board.Game.Run(4);

        var marked = board.Road.ballArray[5];
        // The ball must carry the buff before it is eliminated, or its elimination would have no
        // slowing to show.
        marked.SetBallBuffer(RoadStatusType.Slow);
        board.Road.EliminateBallOnce(marked, eliminateColor: -1);
        Film(stage, board, "slow", 0.4f);
        board.Game.Run(6);

        EntityExtension.ShowEffectEndScreenIce(new(GameEntityMgr.GenerateSerialId(), -1, Vector3.Zero));
        Film(stage, board, "frost", 2);
        board.Game.Run(1);
        // Lays a new chain 6000 positions before the end of the road, close enough to show the
        // danger.
        board.Lay(board.Road.GetPosCount() - 6000, Plain(1), Plain(2), Plain(3), Plain(4));
        board.Play.useSkillPause = false;
        Film(stage, board, "danger", 0.4f);
    }

    private static TestBoard Enter(Stage stage, LevelBuilder level, int number = 12) => new(stage.Start(Setup(level, number)));

    /// <summary>Takes a picture after each of the pauses.</summary>
    private static void Film(Stage stage, TestBoard board, string name, params float[] pauses)
    {
        // The pauses add up: 0.1, 0.2 and 0.25 give pictures at 0.1, 0.3 and 0.55 seconds. Several
        // pictures are numbered from 1, as in "small-1", while a single one keeps the bare name.
        foreach (var (frame, pause) in pauses.Index())
        {
            board.Game.Run(pause);
            stage.Shot(pauses.Length == 1 ? name : $"{name}-{frame + 1}");
        }
    }

    private static void ShowGrid(string[] effects, int columns, Vector2 pitch)
    {
        // Half the column and row counts less one, so the grid centres on the origin. Only full
        // rows are counted: 24 effects in 4 columns give (1.5, 2.5).
        var middle = new Vector2(columns - 1, (effects.Length / columns) - 1) / 2;
        foreach (var (i, name) in effects.Index())
        {
            var cell = new Vector2(i % columns, i / columns) - middle;
            // Y is negated so that later rows go downwards. The first of the small effects lands
            // at x = -1.5 * 1.85 = -2.775 and y = 2.5 * 1.75 = 4.375.
            BoardEffect.ShowAt(name, new(cell.X * pitch.X, -cell.Y * pitch.Y, 0), seconds: 1.5f);
        }
    }

    /// <summary>Each ball as it is shown, and what is done to it afterwards.</summary>
    private static IEnumerable<(RollBallEntityData Ball, Action<RollBallEntityData>? Then)> EveryBall()
    {
        foreach (var kind in (BallType[])[BallType.BaseColor, BallType.MulticolorParrotBall])
        {
            foreach (var color in RollBallData.BASE_COLORS)
                yield return (Ball(kind, color), null);
        }

        foreach (var kind in OneLookKinds)
            yield return (Ball(kind), null);
        // Each of these appears untouched and again with draw status 0; the butterfly has status 1
        // in between.
        foreach (var kind in (BallType[])[BallType.DogBall, BallType.Owl, BallType.OctopusBall, BallType.Wood, BallType.ButterflyBall])
        {
            yield return (Ball(kind), null);
            if (kind == BallType.ButterflyBall)
                yield return (Ball(kind), ball => ball.rollEntity!.iballDraw!.UpdateDrawStatus(1));
            yield return (Ball(kind), ball => ball.rollEntity!.iballDraw!.UpdateDrawStatus(0));
        }

        // The count passed on is one less than the layers, so the first lava ball gets
        // InitClouds(0).
        foreach (var layers in (int[])[1, 2, 3])
            yield return (Ball(BallType.LavaBall, dress: ball => ball.InitClouds(layers - 1)), null);
        foreach (var layers in (int[])[1, 2, 3])
            yield return (Plain(layers, ball => ball.InitIce(layers)), null);
        yield return (Ball(BallType.Bee, dress: ball => ball.InitIce(2)), null);
        yield return (Plain(4, ball => ball.InitCover()), null);
        yield return (Plain(5, ball => ball.InitVine()), null);
        // Turned into a split bubble only after it is laid, unlike the plain balls around it,
        // which are dressed beforehand.
        yield return (Plain(1), ball => ball.SetSplitBubble());
        yield return (Plain(2, ball => ball.SetDisColousBall(5)), null);
        yield return (Plain(3, ball => ball.InitGlowworm()), null);
        yield return (Plain(4, ball => ball.SetCandyBall(true)), null);
        yield return (Plain(5, ball => ball.SetExchangeShopDiamondBall(true)), null);
        yield return (Plain(2, ball => ball.SetChristmasCandyBall(true)), null);
        // The number of the buff serves as the ball's colour as well, and the buff itself is set
        // once the ball is on the road.
        foreach (var buff in (RoadStatusType[])[RoadStatusType.Slow, RoadStatusType.Stop, RoadStatusType.RollBack])
            yield return (Plain((int)buff), ball => ball.SetBallBuffer(buff));
    }
}
