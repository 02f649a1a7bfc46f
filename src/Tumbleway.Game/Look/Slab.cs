using System.Collections.Concurrent;
using SkiaSharp;

namespace Tumbleway.Game;

/// <summary>A thick rounded plate with an outline, a lip below it and a gloss: what panels and buttons are made of.</summary>
public class Slab(Accent accent) : Node
{
    private const float TallestGloss = 54;

    private static readonly Color ShadowColor = Color.Hex(0x140a20, 0.13f);
    private static readonly ConcurrentDictionary<(Accent, int), SKShader> Gradients = [];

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
        var canvas = context.Canvas;
        var (width, height) = (rect.Size.X, rect.Size.Y);
        var radius = Math.Min(Radius, Math.Min(width, height) / 2);
        canvas.Translate(rect.Min.X, -rect.Max.Y);
        if (Lip > 0)
        {
            Plate(new(-7, height - 2 * radius, width + 7, height + Lip + 14), radius + 7, context.Paint(ShadowColor));
            Plate(new(-4, height - 2 * radius, width + 4, height + Lip + 9), radius + 4, context.Paint(ShadowColor));
        }

        var half = Outline / 2;
        if (Outline > 0 || Lip > 0)
            Plate(new(-half, -half, width + half, height + half + Lip), radius + half, context.Paint(Edge ?? Accent.Dark));
        Plate(new(half, half, width - half, height - half), radius - half, context.Paint(Color.White, Gradient(Accent, (int)height)));
        if (Gloss)
        {
            var (inset, top, tall) = (Math.Min(14 + radius * 0.12f, width / 5), Math.Min(9, height / 6), Math.Min(height * 0.35f, TallestGloss));
            Plate(new(inset, top, width - inset, top + tall), Math.Min(tall / 2, radius), context.Paint(Color.White.WithAlpha(0.27f)));
        }

        canvas.Translate(-rect.Min.X, rect.Max.Y);

        void Plate(SKRect bounds, float corner, SKPaint paint) => canvas.DrawRoundRect(bounds, corner, corner, paint);
    }

    private static SKShader Gradient(Accent accent, int height) => Gradients.GetOrAdd((accent, height / 8 * 8 + 8), static key =>
        SKShader.CreateLinearGradient(new(0, 0), new(0, key.Item2), [key.Item1.Light.Skia, key.Item1.Body.Skia], SKShaderTileMode.Clamp));
}
