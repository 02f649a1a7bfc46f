namespace Tumbleway.Game.Tests;

/// <summary>A running level whose chains stand still and get no new balls, for staging one situation at a time.</summary>
internal sealed class Board : TestBoard, IDisposable
{
    public const int Rear = 8000;
    public const int Size = Engine.BALLSIZE_POS;

    // Too early a level for buffs to appear by themselves.
    private const int QuietLevel = 3;

    public Board(string chain = "", LevelBuilder? level = null, int levelNum = QuietLevel)
        : base(TestGame.Start(Setup(level ?? LevelBuilder.Time(900), levelNum)))
    {
        Game.Host.Sound.Played += sound => Sounds.Add(Path.GetFileNameWithoutExtension(sound.Asset));
        Game.EmptyRoads();
        Lay(chain);
        (Level.roadStatus, Level.roadStatusRemainTime) = (RoadStatusType.Stop, 900);
    }

    /// <summary>The balls as they were laid.</summary>
    public List<RollBallEntityData> Balls { get; private set; } = [];

    public List<string> Sounds { get; } = [];

    public string Chain => ChainScript.Read(Road);

    public int[] Gaps => [.. Road.ballArray.Zip(Road.ballArray.Skip(1), (a, b) => b.positionInPath - a.positionInPath)];

    public static int Points(int scoreId) => GameScoreConfigMgr.GetScoreById(scoreId);

    public void Lay(string chain, int rearAt = Rear) => Balls = ChainScript.Lay(Road, chain, rearAt);

    /// <summary>Shoots at a laid ball, a little ahead of its centre or behind it, and lets everything settle.</summary>
    public void Shoot(string ball, int index, int offset = 150, float settle = 2)
    {
        ChainScript.Shoot(Road, ball, Balls[index].positionInPath + offset);
        Game.Run(settle);
    }

    /// <summary>Plays frames until so many fixed steps have run.</summary>
    public void Step(int steps = 1)
    {
        for (; steps > 0; steps -= Game.Host.StepProgress < 0.83f ? 1 : 0)
            Game.Frame();
    }

    /// <summary>How far a ball moves in each of the next steps.</summary>
    public int[] Moves(RollBallEntityData ball, int steps) => [.. Enumerable.Range(0, steps).Select(_ =>
    {
        var before = ball.positionInPath;
        Step();
        return ball.positionInPath - before;
    })];

    public bool IsPlaying(string sound) => Game.Host.Sound.Playing.Any(playing => playing.Asset.Contains(sound));

    public void Dispose() => Game.Dispose();
}
