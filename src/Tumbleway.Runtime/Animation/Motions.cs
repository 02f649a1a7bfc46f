/*
 * Extension methods that each turn a change to a node or bar into a running Tween. Creating the
 * tween registers it with the current GameHost, so no further call is needed to start it, and the
 * result is returned for chaining. The start value is read in the begin callback, once the delay
 * is over, and the apply callback then writes the blended value for each eased progress.
 */
namespace Tumbleway.Runtime;

/// <summary>The animations of nodes: <c>card.ScaleTo(1, 0.35f, Ease.OutBack).Then(...)</c>.</summary>
public static class Motions
{
    private const Ease Default = Tween.DefaultEase;

    /// <summary>Animates <see cref="Node.Position"/>.</summary>
    public static Tween MoveTo(this Node node, Vector2 to, float seconds, Ease ease = Default) =>
        Animate(node, () => node.Position, _ => to, value => node.Position = value, seconds, ease);

    /// <summary>
    /// Writes only X, so it can run together with a MoveYTo on the same node.
    /// </summary>
    public static Tween MoveXTo(this Node node, float to, float seconds, Ease ease = Default) =>
        Animate(node, () => node.X, to, value => node.X = value, seconds, ease);

    public static Tween MoveYTo(this Node node, float to, float seconds, Ease ease = Default) =>
        Animate(node, () => node.Y, to, value => node.Y = value, seconds, ease);

    /// <summary>
    /// The end is worked out once, when the delay is over: a node that is at (20, 0) by then goes
    /// to (25, 0) for an offset of (5, 0). Looping replays that stretch instead of adding the
    /// offset again.
    /// </summary>
    public static Tween MoveBy(this Node node, Vector2 offset, float seconds, Ease ease = Default) =>
        Animate(node, () => node.Position, from => from + offset, value => node.Position = value, seconds, ease);

    public static Tween MoveToLocal(this Node node, Vector2 to, float seconds, Ease ease = Default) =>
        Animate(node, () => node.LocalPosition, _ => to, value => node.LocalPosition = value, seconds, ease);

    public static Tween MoveToWorld(this Node node, Vector2 to, float seconds, Ease ease = Default) =>
        Animate(node, () => node.WorldPosition, _ => to, value => node.WorldPosition = value, seconds, ease);

    /// <summary>Flies at an even pace along a curve from where the node is through the given points.</summary>
    public static Tween MoveAlong(this Node node, Vector2[] points, float seconds, Ease ease = Default, bool local = false)
    {
        // Null until the begin callback builds it, which Tween.Seek runs before the first Place.
        CatmullRomPath? path = null;
        return Tween.Progress(node, seconds, ease, Place, () => path = new([local ? node.LocalPosition : node.WorldPosition, .. points]));

        void Place(float t)
        {
            if (local)
                node.LocalPosition = path!.At(t);
            else
                node.WorldPosition = path!.At(t);
        }
    }

    public static Tween ScaleTo(this Node node, float to, float seconds, Ease ease = Default) =>
        node.ScaleTo(new Vector2(to), seconds, ease);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds, Ease ease = Default) =>
        Animate(node, () => node.Scale, _ => to, value => node.Scale = value, seconds, ease);

    public static Tween ResizeTo(this Node node, Vector2 to, float seconds, Ease ease = Default) =>
        Animate(node, () => node.Size, _ => to, value => node.Size = value, seconds, ease);

    /// <summary>Turns the whole way to the angle, also beyond a full turn.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Default) =>
        Animate(node, () => node.Rotation, degrees, value => node.Rotation = value, seconds, ease);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Default) =>
        Animate(node, () => node.Alpha, alpha, value => node.Alpha = value, seconds, ease);

    public static Tween ColorTo(this Graphic node, Color to, float seconds, Ease ease = Default)
    {
        // Filled in by the begin callback, so a color set during the delay is the one blended
        // from.
        Color from = default;
        return Tween.Progress(node, seconds, ease, t => node.Color = Color.Lerp(from, to, t), () => from = node.Color);
    }

    /// <summary>
    /// If the bar is a Component, the Tween constructor makes its node the target, so StopTweens on
    /// that node ends this too.
    /// </summary>
    public static Tween FillTo(this IFillable bar, float to, float seconds, Ease ease = Default) =>
        Animate(bar, () => bar.Fill, to, value => bar.Fill = value, seconds, ease);

    /// <summary>A delay that belongs to the node, and so ends with it and with its other animations.</summary>
    public static Tween After(this Node node, float seconds, Action action) =>
        Tween.Progress(node, seconds, Ease.Linear, static _ => { }).Then(action);

    /// <summary>Stops the node's animations where they are, without their completions.</summary>
    public static void StopTweens(this Node node) => Tween.StopAll(node);

    /// <summary>
    /// From 2 to 10, an eased progress of 0.25 sets 2 + 8 * 0.25 = 4. At exactly 1 the end itself
    /// is set, since the float sum could miss it by a rounding error.
    /// </summary>
    private static Tween Animate(object target, Func<float> get, float to, Action<float> set, float seconds, Ease ease)
    {
        var from = 0f;
        return Tween.Progress(target, seconds, ease, t => set(t == 1 ? to : from + (to - from) * t), () => from = get());
    }

    private static Tween Animate(Node node, Func<Vector2> get, Func<Vector2, Vector2> end, Action<Vector2> set, float seconds, Ease ease)
    {
        Vector2 from = default, to = default;
        // The start has to be stored first, because the end may be counted from it, as in MoveBy.
        return Tween.Progress(node, seconds, ease, t => set(t == 1 ? to : from + (to - from) * t), () => to = end(from = get()));
    }
}
