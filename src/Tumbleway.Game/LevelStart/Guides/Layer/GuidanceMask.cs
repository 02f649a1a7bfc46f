namespace Tumbleway.Game;

/// <summary>A veil whose hole starts out wider than the screen and closes in on a target.</summary>
public abstract class GuidanceMask : Dimmer
{
    private readonly string lockTag;
    private Vector2 finalExtent;
    private Vector2 velocity;

    protected GuidanceMask(string lockTag) => (this.lockTag, Color, Active) = (lockTag, Palette.Dusk.WithAlpha(0.72f), false);

    protected Node Target { get; private set; } = null!;

    protected float ShrinkTime { get; set; }

    /// <summary>Takes the input lock, which the tutorial step releases when it is ready for its tap.</summary>
    public virtual void SetTarget(Node target, float speed)
    {
        InputMgr.Block(lockTag);
        Target = target;
        RefreshMask();
    }

    public virtual void RefreshMask()
    {
        var (min, max) = (WorldToCanvasPos(Target.WorldRect.Min), WorldToCanvasPos(Target.WorldRect.Max));
        HoleCentre = (min + max) / 2;
        finalExtent = ExtentFor(max - min);
        var farthestCorner = (Vector2.Abs(HoleCentre) + Size / 2).Length();
        HoleExtent = Vector2.Max(HoleExtent, new(farthestCorner));
    }

    public Vector2 WorldToCanvasPos(Vector2 world) => ToLocal(world);

    protected abstract Vector2 ExtentFor(Vector2 targetSize);

    // A critically damped spring, so the hole never closes further than its target.
    protected override void OnFrame(float seconds)
    {
        var omega = 2 / ShrinkTime;
        var decay = MathF.Exp(-omega * seconds);
        var offset = HoleExtent - finalExtent;
        var push = (velocity + omega * offset) * seconds;
        velocity = (velocity - omega * push) * decay;
        HoleExtent = Vector2.Max(finalExtent + (offset + push) * decay, finalExtent);
    }
}

/// <summary>A round hole through the target's corners.</summary>
public sealed class CircleGuidanceController : GuidanceMask
{
    private const float TapMargin = 100;

    public CircleGuidanceController()
        : base("guideing Animation") => (RoundHole, ShrinkTime) = (true, 0.15f);

    public override void SetTarget(Node target, float speed)
    {
        ShrinkTime = speed;
        base.SetTarget(target, speed);
    }

    /// <summary>The target grows afterwards, so that a tap anywhere in the circle is a tap on it.</summary>
    public override void RefreshMask()
    {
        base.RefreshMask();
        Target.Size += new Vector2(TapMargin);
    }

    protected override Vector2 ExtentFor(Vector2 targetSize) => new(targetSize.Length() / 2);
}

/// <summary>A hole of the target's own shape, which always closes at the same pace.</summary>
public sealed class RectGuidanceController : GuidanceMask
{
    public RectGuidanceController()
        : base("Guideing Animation") => ShrinkTime = 0.05f;

    protected override Vector2 ExtentFor(Vector2 targetSize) => targetSize / 2;
}
