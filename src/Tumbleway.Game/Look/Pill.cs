namespace Tumbleway.Game;

/// <summary>A cream capsule with an icon over its left end and a value in it: a countdown, a balance, a score.</summary>
public class Pill : Slab
{
    public Pill(Picture icon, float width = 300, float height = 68)
        : base(Palette.Cream)
    {
        (Size, Lip, Outline, Gloss) = (new(width, height), 4, 5, false);
        Icon = Add(new Image(icon) { Name = "Icon", Anchor = Anchors.Left, Position = new(height * 0.2f, 2), Size = new(height * 1.4f) });
        Label = Add(new BodyText
        {
            Name = "Text",
            Stretch = true,
            SizeDelta = new(-height * 1.25f, 0),
            X = height * 0.3f,
            FontSize = height * 0.6f,
            Wrap = false,
        });
    }

    public Image Icon { get; }

    public BodyText Label { get; }
}

/// <summary>A pill with a stopwatch, for the time that is left.</summary>
public class TimerPill(float width = 300, float height = 68) : Pill(Icons.Clock, width, height);
