/*
 * Maps an animation's linear progress to an eased one. At handles the ends and Linear itself, then
 * splits the enum value by arithmetic into a family and one of three forms. In holds one starting
 * curve per family, and the other two forms are built by flipping and halving it, so a new family
 * needs only three enum members and one arm there.
 */
namespace Tumbleway.Runtime;

/// <summary>The shape of an animation's progress over time.</summary>
public enum Ease
{
    /// <summary>
    /// The numeric order matters: Linear is 0, and after it each family takes three values in the
    /// order In, Out, InOut.
    /// </summary>
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes the Back curve dip to about -0.1 near t = 0.42 before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t)
    {
        // The ends are cut off here because some curves miss them: InExpo would start at 2^-10,
        // not 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);

        // The eases come in threes, and the second and third are mirrorings of the first.
        var form = ((int)ease - 1) % 3;
        // OutCubic is 8, so form is 1 and family is 7, InCubic. At t = 0.25 that gives 1 - 0.75^3,
        // about 0.578.
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// Expects the In member of a family. Back and Elastic go below 0 on the way, so their mirrored
    /// forms exceed 1. The last arm serves InBounce.
    /// </summary>
    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) * 20 / 3),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Four parabolas that meet at height 1, each with its lowest point at middle and floor. For t
    /// = 0.5 the scaled value is 1.375, so x is -0.125 and the height 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var x = t * 2.75f - middle;
        return x * x + floor;
    }
}
