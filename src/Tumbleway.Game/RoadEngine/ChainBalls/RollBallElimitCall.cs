namespace Tumbleway.Game;

/// <summary>Rides on the last ball of a run to go, and remembers the ball that stood behind the run.</summary>
public sealed record RollBallElimitCall(RollBallEntityData callBall, RollBallEntityData nextBall)
{
    public void Call(Action<RollBallElimitCall>? endCall) => endCall?.Invoke(this);
}
