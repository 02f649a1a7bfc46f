namespace Tumbleway.Game;

/// <summary>Where, how large, at what order and for how long an effect plays over the forms.</summary>
public struct EffectUIData(Vector2 pos, int depth, float delayCloseTime)
{
    public Vector2 pos = pos;
    public int depth = depth;
    public float delayCloseTime = delayCloseTime;
    public Vector2 localScale = Vector2.One;
}

/// <summary>An effect shown as a form, which closes by itself.</summary>
public sealed class EffectUIFrom : FloatingForm
{
    // Effects are built in world units.
    public EffectUIFrom(Node effect) => Add(new Node { UniformScale = GameEntry.Camera.PixelsPerUnit, Children = { effect } });

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (EffectUIData)userData!;
        WorldPosition = data.pos;
        Scale = data.localScale;
        U.SetParticleSystemOrderInLayer(this, data.depth);
        U.DelayAction(data.delayCloseTime, WhileOpen(Close));
    }
}
