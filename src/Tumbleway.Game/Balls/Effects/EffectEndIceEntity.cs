namespace Tumbleway.Game;

/// <summary>The frost around the screen while the ice block holds the roads.</summary>
public sealed class EffectEndIceEntity : EffectBombEntityA
{
    private const float FrostScale = 0.7f;
    private const float FadeSeconds = 0.6f;

    protected override void OnShow()
    {
        base.OnShow();
        Part("fxice0").Scale = new(FrostScale, FrostScale * U.GetScaleOffset());
        View.Alpha = 0;
        View.FadeTo(1, FadeSeconds);
        View.FadeTo(0, FadeSeconds).Delay(data.destoryTime - FadeSeconds);
    }
}
