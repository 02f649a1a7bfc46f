namespace Tumbleway.Game;

/// <summary>
/// What the two tutorial layers share: the masks, the hand, the tip and the one step that waits for a tap.
/// The layer takes that tap itself, so the control under the hole never acts a second time.
/// </summary>
public abstract class GuideLayer : Node
{
    public readonly CircleGuidanceController circleMask = new();
    public readonly RectGuidanceController rectMask = new();
    public readonly GuideTip tipDescCg;

    /// <summary>The rectangle that a step lays over its target.</summary>
    protected readonly Node spot = new() { Name = "spot" };
    protected readonly PointingHand pointer = new() { Active = false };

    private Action? clickStep;

    protected GuideLayer(Node speaker)
    {
        (Stretch, Active, HitFilter) = (true, false, IsRaycastLocationValid);
        Children.Add(
        [
            circleMask,
            rectMask,
            spot,
            tipDescCg = new GuideTip(speaker),
            pointer,
            new Button { Name = "btnGuide", Stretch = true, Click = OnClickBtnEvent, HitFilter = IsOnTarget },
        ]);
    }

    /// <summary>Where the tap has to land, while a step shows.</summary>
    public Node? targetRect { get; protected set; }

    public bool IsWaiting => clickStep != null;

    public void OnClickBtnEvent()
    {
        var step = clickStep;
        clickStep = null;
        step?.Invoke();
    }

    /// <summary>Whether the layer keeps a touch from what lies beneath it.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 world) => targetRect != null;

    public virtual void HideGuide()
    {
        (targetRect, clickStep) = (null, null);
        Active = circleMask.Active = rectMask.Active = pointer.Active = tipDescCg.Active = false;
    }

    protected static GuideConfig TakeFirst(List<GuideConfig> rows)
    {
        var first = rows[0];
        rows.RemoveAt(0);
        return first;
    }

    protected void ShowGuide()
    {
        SM.PlaySound("guideArrow", SoungGroup.Effect);
        HideGuide();
        Active = true;
    }

    /// <summary>Closes a mask's hole in on a place, which becomes the target.</summary>
    protected void Highlight(GuidanceMask mask, Vector2 world, Vector2 size, float shrinkTime)
    {
        (spot.WorldPosition, spot.Size, targetRect, mask.Active) = (world, size, spot, true);
        mask.SetTarget(spot, shrinkTime);
    }

    /// <summary>After a delay, releases the input lock and waits for the tap.</summary>
    protected void AwaitTap(float delay, Action click, Action? ready = null) => U.DelayAction(delay, () =>
    {
        InputMgr.UnBlock();
        ready?.Invoke();
        clickStep = click;
    });

    // A target that has ended up off the screen must not shut the player in: then any tap will do.
    private bool IsOnTarget(Vector2 world) =>
        targetRect?.WorldRect is { } target && (target.Contains(world) || !GameEntry.Canvas.WorldRect.Contains(target.Centre));
}
