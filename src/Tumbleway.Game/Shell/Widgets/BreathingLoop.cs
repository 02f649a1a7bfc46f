namespace Tumbleway.Game;

/// <summary>Makes its node shrink and grow for ever.</summary>
public sealed class BreathingLoop(float minScale = 0.95f, float maxScale1 = 1, float speed = 0.75f) : Component
{
    protected override void OnStarted()
    {
        Node.UniformScale = maxScale1;
        Node.ScaleTo(minScale, speed, Ease.Linear).Yoyo();
    }
}
