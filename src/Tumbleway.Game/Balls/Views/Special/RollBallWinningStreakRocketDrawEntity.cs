namespace Tumbleway.Game;

/// <summary>The view of the win streak's twin rocket, which turns like a compass needle.</summary>
public sealed class RollBallWinningStreakRocketDrawEntity : RollBallBaseDrawEntity
{
    private Node rocket = null!;

    /// <summary>The two halves fly off at 40 and 220 degrees from this.</summary>
    public float GetAngle() => rocket.WorldRotation;

    protected override void OnInit() => rocket = Part("WinningStreakRocket");

    protected override void OnSeated(RollBallEntity ball) => ball.SetWinningStreakRocketEntity(this);

    protected override void OnFrame(float seconds) => rocket.Rotation = (rocket.Rotation - 1) % 360;
}
