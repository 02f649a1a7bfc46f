namespace Tumbleway.Game;

/// <summary>A count on a round berry with a white rim. Make it wider for a word.</summary>
public class Badge : Slab
{
    public Badge(string key = "", Accent? accent = null)
        : base(accent ?? Palette.Berry)
    {
        (Size, Lip, Gloss, Edge) = (new(70), 0, false, Color.White);
        Label = Add(new TitleText(key) { Name = "Text", Stretch = true, SizeDelta = new(-16, -8), FontSize = 42, Outline = Accent.Dark });
    }

    public TitleText Label { get; }
}
