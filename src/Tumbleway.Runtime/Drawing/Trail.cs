using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>A streak that narrows and fades behind a moving node. It is only for the eye, so only drawing feeds it.</summary>
public sealed class Trail : Graphic
{
    private readonly List<Vector2> points = [];
    private readonly List<double> times = [];

    /// <summary>At the head, in the node's own units.</summary>
    public float Thickness { get; set; } = 0.4f;

    /// <summary>How long a point of the streak lasts.</summary>
    public float Seconds { get; set; } = 0.25f;

    public bool Additive { get; set; }

    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    protected override void OnEnabled() => Clear();

    protected internal override void Draw(DrawContext context)
    {
        Matrix3x2.Invert(context.WorldToDevice, out var deviceToWorld);
        var toWorld = context.Matrix * deviceToWorld;
        if (points.Count == 0 || points[^1] != toWorld.Translation)
        {
            points.Add(toWorld.Translation);
            times.Add(context.Time);
        }

        while (points.Count > 1 && context.Time - times[0] > Seconds)
        {
            points.RemoveAt(0);
            times.RemoveAt(0);
        }

        if (points.Count < 2)
            return;

        // Two strips from the bright middle out to clear edges, which need no smoothing.
        var thickness = Thickness * new Vector2(toWorld.M11, toWorld.M12).Length();
        var (corners, colors) = (new SKPoint[points.Count * 2], new SKColor[points.Count * 2]);
        context.SetMatrix(context.WorldToDevice);
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < points.Count; i++)
            {
                var life = Math.Max(1 - (float)(context.Time - times[i]) / Seconds, 0);
                var edge = points[i] + TexturedLine.Across(points, i, thickness * life) * side;
                (corners[2 * i], corners[2 * i + 1]) = (new(points[i].X, -points[i].Y), new(edge.X, -edge.Y));
                (colors[2 * i], colors[2 * i + 1]) = (Color.WithAlpha(Color.A * life).Skia, Color.WithAlpha(Color.A * life / 8).Skia);
            }

            using var mesh = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, corners, colors);
            context.Canvas.DrawVertices(mesh, SKBlendMode.Dst, context.Paint(Color.White, additive: Additive));
        }
    }
}
