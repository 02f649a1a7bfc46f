namespace Tumbleway.Tools;

/// <summary>A level of a <see cref="TestGame"/> whose first road can be laid with chosen balls.</summary>
public sealed class TestBoard
{
    /// <summary>Enters the player's level and plays until the first balls have rolled in.</summary>
    public TestBoard(TestGame game)
    {
        Game = game;
        EventMgr.DispatchEvent(new GameClickStartEvent(LevelManager.GetCurLevel(), TypeLevel.MainLevel));
        game.RunUntil(() => game.Procedure is ProcedureGame { isStart: true } && !InputMgr.IsBlocked);
    }

    public TestGame Game { get; }

    public ProcedureGame Level => (ProcedureGame)Game.Procedure!;

    public Engine Road => Level.engines[0];

    public ShooterEntity Cannon => Level.shooter!;

    public static GameSetup Setup(LevelBuilder level, int number = 30) => new() { Level = number, Assets = store => level.Into(store, number) };

    public static RollBallEntityData Ball(BallType kind, int color = 1, Action<RollBallEntityData>? dress = null)
    {
        var ball = RollBallEntityData.Create(kind, color);
        ball.isShowShadow = true;
        dress?.Invoke(ball);
        return ball;
    }

    public static RollBallEntityData Plain(int color, Action<RollBallEntityData>? dress = null) => Ball(BallType.BaseColor, color, dress);

    /// <summary>Holds the roads still, with these balls in place of the chain, rear first.</summary>
    public void Lay(int start, params RollBallEntityData[] balls)
    {
        Road.ballArray.ForEach(ball => GameEntityMgr.HideEntity(ball.Id));
        Road.ballArray.Clear();
        foreach (var ball in balls)
        {
            ball.SetRoadPoints(Road.road.roadPoints);
            ball.MoveInPath(start + (Road.ballArray.Count * Engine.BALLSIZE_POS));
            Road.ballArray.Add(ball);
            EntityExtension.ShowRollBallEntity(ball);
        }

        Level.useSkillPause = true;
        Game.Frame();
    }

    /// <summary>Taps the board, and keeps the roads held if they were.</summary>
    public void Tap(Vector2 world)
    {
        var isHeld = Level.useSkillPause;
        Game.TapWorld(world);
        Level.useSkillPause = isHeld;
    }
}
