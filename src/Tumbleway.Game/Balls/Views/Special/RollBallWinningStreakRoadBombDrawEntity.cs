namespace Tumbleway.Game;

/// <summary>The view of the win streak's throbbing bomb.</summary>
public sealed class RollBallWinningStreakRoadBombDrawEntity : RollBallBaseDrawEntity
{
    private const float BeatSeconds = 0.65f;

    protected override void OnSeated(RollBallEntity ball) => U.SetRectScaleLoop(this, 0.85f, 1.05f, BeatSeconds);
}
