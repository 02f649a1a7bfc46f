using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>What a node draws with. The canvas is set to the node's own coordinates, but with y down, as Skia has it.</summary>
public sealed class DrawContext : IDisposable
{
    private const int MostTints = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SpriteBatch? batch;
    private readonly SKPaint paint = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly SKColorFilter greying = SKColorFilter.CreateColorMatrix(
        [0.27f, 0.53f, 0.1f, 0, 0.08f, 0.27f, 0.53f, 0.1f, 0, 0.08f, 0.27f, 0.53f, 0.1f, 0, 0.1f, 0, 0, 0, 1, 0]);

    private SKCanvas canvas = null!;
    private float alpha;
    private bool grey;

    // A node that has taken the canvas may have moved or clipped it, so its pictures cannot join the batch.
    private bool isCanvasTaken;

    internal DrawContext(PictureCache pictures, IAtlasTexture? atlas) => (Pictures, batch) = (pictures, atlas == null ? null : new(atlas));

    /// <summary>For what the methods here cannot draw. Taking it ends the current batch, which is slow if done often.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (!isCanvasTaken)
            {
                Flush();
                isCanvasTaken = true;
                SetMatrix(Matrix);
            }

            return canvas;
        }
    }

    /// <summary>Whether nothing shows through an opaque colour: the node is not fading.</summary>
    public bool IsSolid => alpha >= 1;

    /// <summary>Seconds since the game started.</summary>
    public double Time { get; private set; }

    /// <summary>Device pixels to one of the node's units.</summary>
    public float PixelScale => ScaleOf(Matrix);

    /// <summary>From the node's coordinates, y up, to the device's.</summary>
    internal Matrix3x2 Matrix { get; private set; }

    internal Matrix3x2 WorldToDevice { get; private set; }

    internal int SpriteCount { get; private set; }

    internal PictureCache Pictures { get; }

    internal bool IsBatching => batch != null && !isCanvasTaken;

    /// <summary>Whether pictures and letters are drawn through the batch, unless a node takes the canvas.</summary>
    internal bool HasBatch => batch != null;

    private SKColorFilter? Filter => grey ? greying : null;

    /// <summary>From the canvas's coordinates to the device's.</summary>
    private Matrix3x2 CanvasMatrix => Matrix with { M21 = -Matrix.M21, M22 = -Matrix.M22 };

    /// <summary>Device pixels to one unit of whatever the matrix maps, along the axis that it stretches more.</summary>
    public static float ScaleOf(in Matrix3x2 m) => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>A node's rectangle in the canvas's coordinates.</summary>
    public static SKRect Bounds(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>The one shared paint, reset to fill in a colour with the node's opacity and greying.</summary>
    public SKPaint Paint(Color color, SKShader? shader = null, bool additive = false)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = Faded(color).Skia;
        if (shader != null)
            paint.Shader = shader;
        if (grey)
            paint.ColorFilter = greying;
        if (additive)
            paint.BlendMode = SKBlendMode.Plus;
        return paint;
    }

    /// <summary>A rectangle that runs from right to left mirrors the picture.</summary>
    public void DrawPicture(Picture picture, SKRect into, Color tint, bool additive = false)
    {
        DrawRaster(Pictures.Get(picture, DensityOf(picture, into)), into, tint, additive);
        SpriteCount++;
    }

    public void Draw(in RoundedRect shape)
    {
        var bounds = shape.Bounds;
        if (!(bounds.Width > 0 && bounds.Height > 0))
            return;

        if (IsBatching)
        {
            batch!.DrawRounded(shape with { Top = Faded(shape.Top), Bottom = Faded(shape.Bottom) }, CanvasMatrix, PixelScale, Filter);
            return;
        }

        using var gradient = shape.Top == shape.Bottom
            ? null
            : SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [shape.Top.Skia, shape.Bottom.Skia], SKShaderTileMode.Clamp);
        Canvas.DrawRoundRect(bounds, shape.Radius, shape.Radius, Paint(gradient == null ? shape.Top : Color.White, gradient));
    }

    /// <summary>Draws a picture whose border keeps its size while the middle stretches.</summary>
    public void DrawSliced(Picture picture, SKRect into, Vector2 border, Color tint)
    {
        var image = Pictures.Get(picture, PixelScale).Image;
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
        batch?.Dispose();
        paint.Dispose();
        greying.Dispose();
        ForgetTints();
    }

    internal void DrawRaster(Raster raster, SKRect into, Color tint, bool additive = false)
    {
        // Along the axis that is shrunk less, so that a stretched picture stays sharp.
        var width = PixelScale * Math.Max(Math.Abs(into.Width), Math.Abs(into.Height) * raster.Size.Width / raster.Size.Height);
        if (IsBatching)
        {
            var color = Faded(grey ? Color.White.WithAlpha(tint.A) : tint).Skia;
            batch!.Draw(raster.ForWidth(width), CanvasMatrix, into, color, additive ? SKBlendMode.Plus : SKBlendMode.SrcOver, Filter);
        }
        else if (into.Width < 0)
        {
            Canvas.Scale(-1, 1);
            DrawRaster(raster, into with { Left = -into.Left, Right = -into.Right }, tint, additive);
            Canvas.Scale(-1, 1);
        }
        else
        {
            Canvas.DrawImage(raster.Image, into, raster.IsTooFineFor(width) ? Shrunk : Smooth, PicturePaint(tint, additive));
        }
    }

    /// <summary>One picture of a series. The first that is needed starts on all the others, so that none is late.</summary>
    internal Picture FrameOf(Picture[] series, int index, SKRect into)
    {
        if (!Pictures.Has(series[index]))
        {
            for (var i = 0; i < series.Length; i++)
                Pictures.Warm(series[(index + i) % series.Length], DensityOf(series[index], into));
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

    internal void BeginFrame(SKCanvas target, double time, in Matrix3x2 worldToDevice)
    {
        (canvas, Time, WorldToDevice, SpriteCount) = (target, time, worldToDevice, 0);
        batch?.BeginFrame(target);
    }

    internal void BeginNode(in Matrix3x2 matrix, float opacity, bool isGrey) =>
        (Matrix, alpha, grey, isCanvasTaken) = (matrix, opacity, isGrey, false);

    /// <summary>Draws what is still waiting in the batch.</summary>
    internal void Flush() => batch?.Flush();

    internal void SetMatrix(in Matrix3x2 m)
    {
        Matrix = m;
        if (isCanvasTaken)
            canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * alpha);

    private float DensityOf(Picture picture, SKRect into) =>
        PixelScale * Math.Max(Math.Abs(into.Width) / picture.Size.X, Math.Abs(into.Height) / picture.Size.Y);

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
