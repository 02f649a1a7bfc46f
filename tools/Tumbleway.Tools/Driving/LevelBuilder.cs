using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbleway.Tools;

/// <summary>Builds small levels in code, so that tests and the gallery do not depend on the packaged ones.</summary>
public sealed class LevelBuilder
{
    private static readonly JsonSerializerOptions WithoutDefaults = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    private LevelBuilder(LevelMode mode, int balls) => Level = new LevelJson
    {
        levelType = (int)mode,
        totalBallNum = balls,
        levelStartBall = 16,
        ballSpeed = 15,
        ballColorNum = 3,
        ballPros = [70, 45, 25, 10, 5, 0, 0],
        fortPos = [Site(0, 0)],

        // Clockwise from the top left corner, nearly twice round the cannon. The first stretch is straight, at y = 4.5.
        track1 = Track(
            (-4.5f, 4.5f), (0, 4.5f), (3.2f, 4.5f), (3.2f, 0), (3.2f, -4.5f), (0, -4.5f), (-3.2f, -4.5f), (-3.2f, 0),
            (-3.2f, 3.3f), (0, 3.3f), (2.1f, 3.3f), (2.1f, 0), (2.1f, -3.3f), (-1, -3.3f)),
    };

    public LevelJson Level { get; }

    public static LevelBuilder Clear(int balls = 30) => new(LevelMode.Clear, balls);

    public static LevelBuilder Time(int seconds = 20) => new LevelBuilder(LevelMode.Time, 100).With(level => level.time = seconds);

    /// <summary>A level whose goal is the balls of one kind at these sites.</summary>
    public static LevelBuilder Collect(BallType goal, params int[] sites) =>
        new LevelBuilder(LevelMode.Collect, 100).Goal(goal, sites);

    /// <summary>A track through points given in world units.</summary>
    public static ZPoint[] Track(params (float X, float Y)[] points) =>
        [.. points.Select(point => new ZPoint(MathF.Round(360 + (point.X * 100)), MathF.Round(540 - (point.Y * 100))))];

    /// <summary>A cannon position or treasure site given in world units.</summary>
    public static ZPoint Site(float x, float y) => new(MathF.Round(360 + (x * 100)), MathF.Round(740 + (y * 100)));

    public LevelBuilder With(Action<LevelJson> change)
    {
        change(Level);
        return this;
    }

    public LevelBuilder Speed(int speed) => With(level => level.ballSpeed = speed);

    public LevelBuilder Colors(int count) => With(level => level.ballColorNum = count);

    public LevelBuilder StartBalls(int count) => With(level => level.levelStartBall = count);

    public LevelBuilder Hard() => With(level => level.isDifficult = true);

    public LevelBuilder TwoCannons() => With(level => level.fortPos = [Site(0, 1), Site(0, -1)]);

    public LevelBuilder Treasure(Vector2 at) => With(level => level.treasureSites = [Site(at.X, at.Y)]);

    /// <summary>Two roads that wind into each other, one from the top left and one from the bottom right.</summary>
    public LevelBuilder TwoRoads() => With(level =>
    {
        (float X, float Y)[] road =
        [
            (-4.5f, 4.5f), (0, 4.5f), (3.2f, 4.5f), (3.2f, 0), (3.2f, -3.3f), (0, -3.3f), (-2.1f, -3.3f), (-2.1f, 0),
            (-2.1f, 2.2f), (1, 2.2f),
        ];
        level.track1 = Track(road);
        level.track2 = Track([.. road.Select(point => (-point.X, -point.Y))]);
    });

    /// <summary>One road that crosses its own first stretch at (1.5, 3).</summary>
    public LevelBuilder Bridge() => With(level => level.track1 = Track(
        (-4.5f, 3), (0, 3), (3.2f, 3), (3.2f, 4.8f), (1.5f, 4.8f), (1.5f, 3), (1.5f, 1.6f), (3.2f, 1.6f), (3.2f, -1.5f),
        (3.2f, -4.5f), (0, -4.5f), (-3.2f, -4.5f), (-3.2f, -1.5f), (-3.2f, 1.5f)));

    /// <summary>Places balls of one kind at these sites and makes them a goal.</summary>
    public LevelBuilder Goal(BallType kind, params int[] sites) => Place(kind, sites, isGoal: true);

    public LevelBuilder Place(BallType kind, int[] sites, bool isGoal = false) => With(l =>
    {
        var placed = (sites.Length, sites, isGoal);
        _ = kind switch
        {
            BallType.StoneBall => (l.stoneBallNum, l.stoneSites, l.isStoneTarget) = placed,
            BallType.Bee => (l.birdBallNum, l.birdBallSites, l.isBirdBallTarget) = placed,
            BallType.DogBall => (l.dogBallNum, l.dogBallSites, l.isDogBallTarget) = placed,
            BallType.OctopusBall => (l.octopusBallNum, l.octopusBallSites, l.isOctopusBallTarget) = placed,
            BallType.MulticolorParrotBall =>
                (l.mutilColorParrotBallNum, l.mutilColorParrotBallSites, l.isMutilColorParrotBallTarget) = placed,
            BallType.ButterflyBall => (l.tricolorBallNum, l.tricolorBallSites, l.isTricolorBallTarget) = placed,
            BallType.Owl => (l.luckyBagBallNum, l.luckyBagBallSites, l.isLuckyBagBallTarget) = placed,
            BallType.Wood => (l.woodBallNum, l.woodBallSites, _) = placed,
            _ => throw new ArgumentException($"A level file cannot place a {kind}.", nameof(kind)),
        };
    });

    /// <summary>The text of the level's file.</summary>
    public string ToText() => JsonSerializer.Serialize(Level, WithoutDefaults);

    /// <summary>These assets, with this level in place of the packaged one of that number.</summary>
    public AssetStore Into(AssetStore assets, int levelNum) => assets.With(LevelManager.GetLevelAsset(levelNum), ToText());
}
