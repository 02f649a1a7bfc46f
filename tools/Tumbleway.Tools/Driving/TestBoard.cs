namespace Tumbleway.Tools;

/// <summary>A level of a <see cref="TestGame"/> whose first road can be laid with chosen balls.</summary>
public class TestBoard
{
    /// <summary>Enters the player's level and plays until the first balls have rolled in.</summary>
    public TestBoard(TestGame game)
    {
        Game = game;
        game.EnterLevel();
        game.RunUntil(() => !InputMgr.IsBlocked);
    }

    public TestGame Game { get; }

    public ProcedureGame Play => Game.Play;

    public LevelData Level => Play.levelData;

    public Engine Road => Play.engines[0];

    public ShooterEntity Cannon => Play.shooter!;

    public static GameSetup Setup(LevelBuilder level, int number = 30) => TestGame.SetupFor(level, new() { Level = number });

    public static RollBallEntityData Ball(BallType kind, int color = 1, Action<RollBallEntityData>? dress = null)
    {
        var ball = RollBallEntityData.Create(kind, color);
        dress?.Invoke(ball);
        return ball;
    }

    public static RollBallEntityData Plain(int color, Action<RollBallEntityData>? dress = null) =>
        Ball(BallType.BaseColor, color, dress);

    /// <summary>Holds the roads still, with these balls in place of the chain, rear first.</summary>
    public void Lay(int start, params RollBallEntityData[] balls)
    {
        ChainScript.Lay(Road, "");
        foreach (var (index, ball) in balls.Index())
            ChainScript.Append(Road, ball, start + (index * Engine.BALLSIZE_POS));
        Play.useSkillPause = true;
        Game.Frame();
    }

    /// <summary>Taps the board, and keeps the roads held if they were.</summary>
    public void Tap(Vector2 world)
    {
        var isHeld = Play.useSkillPause;
        Game.TapWorld(world);
        Play.useSkillPause = isHeld;
    }
}
