namespace Tumbleway.Game;

/// <summary>Turns its node for ever, at so many degrees a second.</summary>
public sealed class RotationBgLight(float speed) : Component
{
    protected override void OnFrame(float seconds) => Node.Rotation = (Node.Rotation + speed * seconds) % 360;
}
