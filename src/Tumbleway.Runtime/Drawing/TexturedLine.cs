using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>A band along a line of points. Its picture's height spans the band, and its width repeats along it.</summary>
public sealed class TexturedLine : Graphic
{
    // How far the edge of the band may swing along a straight stretch, as a share of its thickness.
    private const float Straight = 0.005f;

    private SKImage? image;
    private SKShader? shader;
    private SKVertices? mesh;

    public Picture? Picture { get; set; }

    public float Thickness { get; init; } = 1;

    /// <summary>In the node's own coordinates.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set => (field, image) = (value, null);
    } = [];

    protected internal override void Draw(DrawContext context)
    {
        if (Picture == null || Points.Count < 2)
            return;

        var pixels = context.Pictures.Get(Picture, context.PixelScale * Thickness / Picture.Size.Y).Image;
        if (pixels != image)
            Build(pixels);
        var paint = context.PicturePaint(Color, additive: false);
        paint.Shader = shader;
        context.Canvas.DrawVertices(mesh!, SKBlendMode.Src, paint);
    }

    protected override void OnDestroyed() => Release();

    /// <summary>The half of the band's cross-section that lies to the left at a point of a line.</summary>
    internal static Vector2 Across(IReadOnlyList<Vector2> points, int index, float thickness)
    {
        var along = (points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)]).Unit();
        return new Vector2(-along.Y, along.X) * thickness / 2;
    }

    private void Build(SKImage pixels)
    {
        Release();
        var (corners, texture) = (new List<SKPoint>(), new List<SKPoint>());
        var (travelled, lastAcross) = (0f, Vector2.Zero);
        for (var i = 0; i < Points.Count; i++)
        {
            travelled += i == 0 ? 0 : Vector2.Distance(Points[i - 1], Points[i]);

            // A straight stretch is one quad, as slivers are slow to fill.
            var across = Across(Points, i, Thickness);
            if (i + 1 < Points.Count && Vector2.Distance(Across(Points, i + 1, Thickness), lastAcross) < Straight * Thickness)
                continue;

            lastAcross = across;
            var (left, right, u) = (Points[i] + across, Points[i] - across, travelled * pixels.Height / Thickness);
            corners.AddRange(new SKPoint(left.X, -left.Y), new SKPoint(right.X, -right.Y));
            texture.AddRange(new SKPoint(u, 0), new SKPoint(u, pixels.Height));
        }

        image = pixels;
        shader = pixels.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        mesh = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, [.. corners], [.. texture], null);
    }

    private void Release()
    {
        shader?.Dispose();
        mesh?.Dispose();
    }
}
