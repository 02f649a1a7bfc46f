/*
 * Draws a banner with a label and a swallowtail at each end. Draw takes one tail picture from a
 * shared cache, places it on both sides and lets the slab's own drawing cover the inner ends.
 * MakeTail paints that picture with Skia when a combination of accent, height and outline is first
 * needed.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tumbleway.Game;

/// <summary>A title on a banner with swallowtail ends, which reach 80 beyond its rectangle on each side.</summary>
public class Ribbon : Slab
{
    private const float TailReach = 80;
    private const float TailRoot = 40;
    private const float TailNotch = 34;
    private const float Hem = 14;

    /// <summary>
    /// Shared by all ribbons. The key holds everything that MakeTail's result depends on, so a new
    /// input to the drawing has to join the key.
    /// </summary>
    private static readonly ConcurrentDictionary<(Accent Accent, int Height, float Outline), Picture> Tails = [];

    public Ribbon(string key = "", Accent? accent = null)
        : base(accent ?? Palette.Berry)
    {
        (Size, Radius) = (new(660, 150), 40);
        Label = Add(new TitleText(key) { Name = "Text", Stretch = true, SizeDelta = new(-80, -30), FontSize = 80, Outline = Accent.Dark });
    }

    public TitleText Label { get; }

    /// <summary>
    /// The label holds its own copy of the dark shade, so both have to change together.
    /// </summary>
    public void SetAccent(Accent accent) => (Accent, Label.Outline) = (accent, accent.Dark);

    protected override void Draw(DrawContext context)
    {
        var bounds = DrawContext.Bounds(Rect);
        // The tails hang lower than the banner: at a height of 150 they start 54 below its top and
        // end 21 below its bottom, 117 in all.
        var (top, bottom) = (bounds.Top + Height * 0.36f, bounds.Bottom + Height * 0.14f);
        var tail = Tails.GetOrAdd((Accent, (int)(bottom - top), Outline), static key => MakeTail(key.Accent, key.Height, key.Outline));
        foreach (var (edge, side) in (ReadOnlySpan<(float, int)>)[(bounds.Left, -1), (bounds.Right, 1)])
        {
            // On the right the tip lies beyond the root, so the rectangle's left exceeds its right
            // and the left tail is drawn mirrored.
            var (tip, root) = (edge + side * (TailReach + Outline), edge - side * (TailRoot + Outline));
            context.DrawPicture(tail, new(tip, top - Outline, root, bottom + Outline), Color.White);
        }

        // Has to come after the tails, so that the banner hides the 40 by which they reach under
        // it.
        base.Draw(context);
    }

    /// <summary>The left tail, with a margin as wide as its outline.</summary>
    private static Picture MakeTail(Accent accent, float height, float outline)
    {
        const float Length = TailReach + TailRoot;
        return new("ribbon tail", new Vector2(Length, height) + new Vector2(2 * outline), canvas =>
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([new(Length, 0), new(0, 0), new(TailNotch, height / 2), new(0, height), new(Length, height)]);
            using var shape = builder.Detach();

            // The cloth darkens where it passes behind the banner.
            SKColor[] shades = [Color.Lerp(accent.Body, accent.Light, 0.25f).Skia, Color.Lerp(accent.Body, accent.Dark, 0.7f).Skia];
            using var cloth = SKShader.CreateLinearGradient(new(0, 0), new(Length, 0), shades, SKShaderTileMode.Clamp);
            using var fill = new SKPaint { IsAntialias = true, Shader = cloth };
            using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
            // Moves the shape in by the margin, so that the half of the stroke outside the path
            // stays within the picture.
            canvas.Translate(outline, outline);
            canvas.DrawPath(shape, fill);
            (line.Color, line.StrokeWidth) = (Palette.Sunlight.WithAlpha(0.85f).Skia, 4);
            // Starts on the slanted edge of the notch: at a height of 117 and 14 down, that is
            // about 8 in.
            canvas.DrawLine(Hem * TailNotch * 2 / height, Hem, Length, Hem, line);
            canvas.DrawLine(Hem * TailNotch * 2 / height, height - Hem, Length, height - Hem, line);
            (line.Color, line.StrokeWidth) = (accent.Dark.Skia, outline);
            // The outline goes last and covers the ends of the hem lines.
            canvas.DrawPath(shape, line);
        });
    }
}
