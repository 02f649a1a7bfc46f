namespace Tumbleway.Game;

/// <summary>Keeps the cannon pointed at the finger while that is down.</summary>
public sealed class ShooterRotation : Component
{
    public void RotationEvent()
    {
        if (GameEntry.Input.IsDown && Node is ShooterEntity { data.proGame: { isStart: true, isGamePause: false } } shooter)
            shooter.SetRotationOfShooter(GameEntry.Input.Position);
    }

    protected override void OnFrame(float seconds) => RotationEvent();
}
