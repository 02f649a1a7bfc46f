/*
 * Gives fillable images, labels, nodes and rigs short calls for their common animations. The fill
 * methods all end in the first ImageProMove, so its linear default applies to SmoothValue and to
 * the overload with a callback. Methods that return a Tween let the caller chain onto it or keep
 * hold of it.
 */
namespace Tumbleway.Game;

/// <summary>Fills, counts, fades and clips, as screens ask for them.</summary>
public static class UIExtension
{
    public static Tween ImageProMove(this IFillable img, float endValue, float time, Ease defaultEase = Ease.Linear) =>
        img.FillTo(endValue, time, defaultEase);

    public static Tween ImageProMove(this IFillable img, float endValue, float time, Action? endCall) =>
        img.ImageProMove(endValue, time).Then(endCall);

    /// <summary>
    /// Rewrites the whole text at each step as the number followed by defaultStr, so a suffix of
    /// "%" shows 5 as "5%" and any earlier text is lost.
    /// </summary>
    public static Tween TextNumMove(this Label txt, int starNum, int endNum, float time, string defaultStr = "") =>
        Tween.Count(txt, starNum, endNum, time, value => txt.Text = value + defaultStr);

    public static Tween FadeToAlpha(this Node group, float alpha, float duration, Action? endCall = null) =>
        group.FadeTo(alpha, duration, Ease.Linear).Then(endCall);

    public static Tween SmoothValue(this IFillable slider, float value, float duration) => slider.ImageProMove(value, duration);

    /// <summary>An index that names no clip means the first.</summary>
    public static void PlayAnim(this Rig rig, int index, bool loop = true) =>
        rig.Play(rig.Clips[index >= 0 && index < rig.Clips.Count ? index : 0].Name, loop);

    public static void PlayAnim(this Rig rig, string animName, bool loop = true) => rig.Play(animName, loop);

    public static void StopAnim(this Rig rig) => rig.Stop();
}
