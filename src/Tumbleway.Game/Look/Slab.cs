/*
 * Draws a rounded plate as a stack of rounded rectangles, from the back: shadow, dark edge with
 * lip, face, gloss. Draw hands the node's own rectangle to Paint, which subclasses can also call
 * with another one. Paint measures from the rectangle's top left corner with y growing downwards,
 * and its local function Plate shifts the result to where the rectangle lies.
 */
using SkiaSharp;

namespace Tumbleway.Game;

/// <summary>A thick rounded plate with an outline, a lip below it and a gloss: what panels and buttons are made of.</summary>
public class Slab(Accent accent) : Node
{
    private const float TallestGloss = 54;

    private static readonly Color ShadowColor = Color.Hex(0x140a20, 0.13f);

    public Accent Accent { get; set; } = accent;

    public float Radius { get; set; } = 44;

    /// <summary>How far the dark edge shows below the rectangle. Without a lip there is no shadow either.</summary>
    public float Lip { get; set; } = 12;

    public float Outline { get; set; } = 6;

    /// <summary>In place of the accent's dark shade.</summary>
    public Color? Edge { get; set; }

    public bool Gloss { get; set; } = true;

    protected override bool IsDrawn => true;

    protected override void Draw(DrawContext context) => Paint(context, Rect);

    protected void Paint(DrawContext context, Rect rect)
    {
        var (width, height) = (rect.Size.X, rect.Size.Y);
        // Capped at half the shorter side: a radius of 44 on a plate 60 high becomes 30.
        var radius = Math.Min(Radius, Math.Min(width, height) / 2);
        var half = Outline / 2;
        // The face is inset by half the outline, so its end colours are taken that far into the
        // gradient: outline 6 on height 100 gives 3%.
        var face = Plate(new(half, half, width - half, height - half), radius - half, Color.Lerp(Accent.Light, Accent.Body, half / height));
        // The span that the face will cover, passed to the plates below it. A translucent face or
        // context leaves it empty, since those plates then show through.
        var hidden = context.IsSolid && Accent is { Light.A: 1, Body.A: 1 } ? (face.Bounds.Top, face.Bounds.Bottom) : default;
        if (Lip > 0)
        {
            DrawBelow(Plate(new(-7, height - 2 * radius, width + 7, height + Lip + 14), radius + 7, ShadowColor));
            DrawBelow(Plate(new(-4, height - 2 * radius, width + 4, height + Lip + 9), radius + 4, ShadowColor));
        }

        if (Outline > 0 || Lip > 0)
            DrawBelow(Plate(new(-half, -half, width + half, height + half + Lip), radius + half, Edge ?? Accent.Dark));
        context.Draw(face with { Bottom = Color.Lerp(Accent.Body, Accent.Light, half / height) });
        if (Gloss)
        {
            // The gloss takes 35% of the height up to 54: 51.1 at height 146, but 54 at 200.
            var (inset, top, tall) = (Math.Min(14 + radius * 0.12f, width / 5), Math.Min(9, height / 6), Math.Min(height * 0.35f, TallestGloss));
            context.Draw(Plate(new(inset, top, width - inset, top + tall), Math.Min(tall / 2, radius), Color.White.WithAlpha(0.27f)));
        }

        void DrawBelow(RoundedRect plate) => context.Draw(plate with { Hidden = hidden });

        RoundedRect Plate(SKRect bounds, float corner, Color color)
        {
            bounds.Offset(rect.Min.X, -rect.Max.Y);
            return new(bounds, corner, color);
        }
    }
}
