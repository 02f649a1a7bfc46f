namespace Tumbleway.Game;

/// <summary>A patterned backdrop that hides the screen, for a page whose texts stand on no panel.</summary>
public sealed class Curtain : Backdrop
{
    private const float FadeSeconds = 0.2f;

    private readonly Image cloth;

    public Curtain(Accent accent, Action? tap = null)
        : base(tap)
    {
        Color = Color.Clear;
        cloth = Add(new Image("Textures/Look/curtain.svg") { Color = Color.Lerp(accent.Body, accent.Dark, 0.45f) });
    }

    protected override void OnEnabled()
    {
        cloth.StopTweens();
        cloth.Alpha = 0;
        cloth.FadeTo(1, FadeSeconds);
    }
}
