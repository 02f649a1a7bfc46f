using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>What a node draws with. The canvas is set to the node's own coordinates, but with y down, as Skia has it.</summary>
public sealed class DrawContext : IDisposable
{
    private const int MostTints = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly PictureCache pictures;
    private readonly SKPaint paint = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly SKColorFilter greying = SKColorFilter.CreateColorMatrix(
        [0.27f, 0.53f, 0.1f, 0, 0.08f, 0.27f, 0.53f, 0.1f, 0, 0.08f, 0.27f, 0.53f, 0.1f, 0, 0.1f, 0, 0, 0, 1, 0]);

    private float alpha;
    private bool grey;

    internal DrawContext(PictureCache pictures) => this.pictures = pictures;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Seconds since the game started.</summary>
    public double Time { get; private set; }

    /// <summary>Device pixels to one of the node's units.</summary>
    public float PixelScale => MathF.Sqrt(Math.Max(Matrix.M11 * Matrix.M11 + Matrix.M12 * Matrix.M12, Matrix.M21 * Matrix.M21 + Matrix.M22 * Matrix.M22));

    /// <summary>From the node's coordinates, y up, to the device's.</summary>
    internal Matrix3x2 Matrix { get; private set; }

    internal Matrix3x2 WorldToDevice { get; private set; }

    internal int SpriteCount { get; private set; }

    /// <summary>A node's rectangle in the canvas's coordinates.</summary>
    public static SKRect Bounds(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>The one shared paint, reset to fill in a colour with the node's opacity and greying.</summary>
    public SKPaint Paint(Color color, SKShader? shader = null, bool additive = false)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * alpha).Skia;
        if (shader != null)
            paint.Shader = shader;
        if (grey)
            paint.ColorFilter = greying;
        if (additive)
            paint.BlendMode = SKBlendMode.Plus;
        return paint;
    }

    public void DrawPicture(Picture picture, SKRect into, Color tint, bool additive = false)
    {
        var density = PixelScale * Math.Max(Math.Abs(into.Width) / picture.Size.X, Math.Abs(into.Height) / picture.Size.Y);
        if (Raster(picture, density) is { } image)
        {
            var sampling = image.Width > 1.8f * density * picture.Size.X ? Shrunk : Smooth;
            Canvas.DrawImage(image, into, sampling, PicturePaint(tint, additive));
            SpriteCount++;
        }
    }

    /// <summary>Draws a picture whose border keeps its size while the middle stretches.</summary>
    public void DrawSliced(Picture picture, SKRect into, Vector2 border, Color tint)
    {
        if (Raster(picture, PixelScale) is not { } image)
            return;

        var pixels = new Vector2(image.Width, image.Height) / picture.Size;
        var (x, y) = ((int)(border.X * pixels.X), (int)(border.Y * pixels.Y));
        Canvas.Save();
        Canvas.Scale(1 / pixels.X, 1 / pixels.Y);
        var scaled = new SKRect(into.Left * pixels.X, into.Top * pixels.Y, into.Right * pixels.X, into.Bottom * pixels.Y);
        Canvas.DrawImageNinePatch(image, new(x, y, image.Width - x, image.Height - y), scaled, SKFilterMode.Linear, PicturePaint(tint, false));
        Canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        greying.Dispose();
        ForgetTints();
    }

    /// <summary>The picture's pixels, at about so many to one of its units. Null while they are still being made.</summary>
    internal SKImage? Raster(Picture picture, float density) => pictures.Get(picture, density);

    /// <summary>One picture of a series. The first that is needed starts on all the others, so that none is late.</summary>
    internal Picture FrameOf(Picture[] series, int index)
    {
        if (!pictures.Has(series[index]))
        {
            for (var i = 0; i < series.Length; i++)
                pictures.Warm(series[(index + i) % series.Length]);
        }

        return series[index];
    }

    internal SKPaint PicturePaint(Color tint, bool additive)
    {
        Paint(Color.White.WithAlpha(tint.A), additive: additive);
        paint.IsAntialias = false;
        var opaque = tint.WithAlpha(1).Skia;
        if (grey || opaque == SKColors.White)
            return paint;

        if (!tints.TryGetValue((uint)opaque, out var filter))
        {
            if (tints.Count >= MostTints)
                ForgetTints();
            filter = tints[(uint)opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }

        paint.ColorFilter = filter;
        return paint;
    }

    internal void BeginFrame(SKCanvas canvas, double time, in Matrix3x2 worldToDevice) =>
        (Canvas, Time, WorldToDevice, SpriteCount) = (canvas, time, worldToDevice, 0);

    internal void BeginNode(in Matrix3x2 matrix, float opacity, bool isGrey)
    {
        (alpha, grey) = (opacity, isGrey);
        SetMatrix(matrix);
    }

    internal void SetMatrix(in Matrix3x2 m)
    {
        Matrix = m;
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
