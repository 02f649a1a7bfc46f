namespace Tumbleway.Game;

/// <summary>A band across the whole screen, cream between two coloured edges, on which a level makes its announcements.</summary>
public sealed class BannerStrip : Slab
{
    private readonly Slab sheet;

    public BannerStrip(float height)
        : base(Palette.Sky)
    {
        (Size, Radius, Lip, Outline, Gloss) = (new(Screen.Width + 120, height), 0, 16, 8, false);
        Children.Add(
        [
            sheet = new Slab(Palette.Cream) { Stretch = true, SizeDelta = new(0, -76), Radius = 0, Lip = 0, Gloss = false },
            new Image("Textures/Look/posyWhite.svg") { Position = new(-470, 10 - height / 2) },
            new Image("Textures/Look/posyPink.svg") { Position = new(480, 4 - height / 2), UniformScale = 0.8f },
        ]);
    }

    public void SetAccent(Accent accent) => (Accent, sheet.Edge) = (accent, Color.Lerp(accent.Body, accent.Dark, 0.5f));
}
