namespace Tumbleway.Game;

/// <summary>The face of a card that offers one thing: its picture, a title over a line of text, and a button.</summary>
public sealed class SingleItemFace : Node
{
    public const float CardHeight = 250;

    public SingleItemFace(Accent accent, Picture picture, string titleKey, string hintKey, Action buy) => Children.Add(
    [
        new Slab(Palette.Cream) { Size = new(940, 210), Radius = 38, Lip = 0, Gloss = false, Edge = accent.Dark },
        new Node { X = -345, Children = { Sparkle.Glow(260, Palette.Sunlight), new Image(picture) { Size = new(230, 190) } } },
        Title = new TitleText(titleKey) { Position = new(-30, 52), Size = new(380, 70), FontSize = 52, Outline = accent.Dark },
        new BodyText(hintKey) { Position = new(-30, -36), Size = new(380, 100), FontSize = 34 },
        BuyButton = new PriceButton(buy) { Position = new(315, 6), Size = new(270, 106) },
    ]);

    public TitleText Title { get; }

    public PriceButton BuyButton { get; }
}
