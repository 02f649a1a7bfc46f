namespace Tumbleway.Game;

/// <summary>The motions that recur all over the interface.</summary>
public static class Flourishes
{
    /// <summary>Grows from nothing, with a little overshoot.</summary>
    public static Tween PopIn(this Node node, float delay = 0, float scale = 1)
    {
        node.StopTweens();
        node.UniformScale = 0;
        return node.ScaleTo(scale, 0.35f, Ease.OutBack).Delay(delay);
    }

    /// <summary>Fades in while it grows the last bit, as the parts of a page do one after another. Returns the fade.</summary>
    public static Tween Reveal(this Node node, float delay, float? fadeDelay = null)
    {
        const float Seconds = 0.55f;
        node.StopTweens();
        (node.Alpha, node.UniformScale) = (0, 0.8f);
        node.ScaleTo(1, Seconds, Ease.OutBack).Delay(delay);
        return node.FadeTo(1, Seconds).Delay(fadeDelay ?? delay);
    }

    /// <summary>Swells once and settles, as when a count changes.</summary>
    public static Tween Bump(this Node node, float swell = 1.2f, float rest = 1) =>
        Tween.Sequence(node).Append(node.ScaleTo(rest * swell, 0.1f)).Append(node.ScaleTo(rest, 0.15f));

    /// <summary>Floats up and down for ever.</summary>
    public static T Bobbing<T>(this T node, float height = 14, float seconds = 1.2f) where T : Node
    {
        node.MoveBy(new(0, height), seconds, Ease.InOutSine).Yoyo();
        return node;
    }
}
