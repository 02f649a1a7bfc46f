using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>What quads must have in common to be drawn in one go. Without a shader they are plain colour.</summary>
internal readonly record struct QuadStyle(SKShader? Shader, SKBlendMode Blend, SKColorFilter? Filter);

/// <summary>Gathers a run of quads of one style, and hands it to Skia as one mesh.</summary>
internal sealed class QuadBuffer : IDisposable
{
    // Skia takes whole arrays, so a run is padded with empty quads to the next of these sizes.
    private readonly Mesh[] meshes = [.. new[] { 1, 2, 4, 8, 12, 16, 24, 32, 48, 64, 96, 128, 160, 192, 256, 320, 384 }.Select(size => new Mesh(size))];
    private readonly SKPaint paint = new() { Color = SKColors.White };
    private QuadStyle style;
    private int corners;

    public SKCanvas Canvas { get; set; } = null!;

    private Mesh Largest => meshes[^1];

    /// <param name="matrix">From the rectangle's coordinates to the device's.</param>
    /// <param name="source">The part of the shader that is stretched over the rectangle.</param>
    public void Add(in QuadStyle quadStyle, in Matrix3x2 matrix, SKRect rect, SKRect source, SKColor top, SKColor bottom)
    {
        if (quadStyle != style || corners == Largest.Places.Length)
            Flush();
        style = quadStyle;
        AddCorner(Vector2.Transform(new(rect.Left, rect.Top), matrix), new(source.Left, source.Top), top);
        AddCorner(Vector2.Transform(new(rect.Right, rect.Top), matrix), new(source.Right, source.Top), top);
        AddCorner(Vector2.Transform(new(rect.Left, rect.Bottom), matrix), new(source.Left, source.Bottom), bottom);
        AddCorner(Vector2.Transform(new(rect.Right, rect.Bottom), matrix), new(source.Right, source.Bottom), bottom);
    }

    /// <summary>Draws what has been gathered, which resets the canvas's matrix.</summary>
    public void Flush()
    {
        if (corners == 0)
            return;

        var mesh = SmallestFor(corners);
        Array.Copy(Largest.Places, mesh.Places, corners);
        Array.Copy(Largest.Sources, mesh.Sources, corners);
        Array.Copy(Largest.Colors, mesh.Colors, corners);
        mesh.Places.AsSpan(corners).Fill(mesh.Places[0]);
        corners = 0;

        var isPlain = style.Shader == null;
        (paint.Shader, paint.BlendMode, paint.ColorFilter) = (style.Shader, style.Blend, style.Filter);
        Canvas.ResetMatrix();
        var blend = isPlain ? SKBlendMode.Dst : SKBlendMode.Modulate;
        NativeVertices.Draw(Canvas, mesh.Places, isPlain ? null : mesh.Sources, mesh.Colors, mesh.Indices, blend, paint);
    }

    public void Dispose() => paint.Dispose();

    private void AddCorner(Vector2 place, SKPoint source, SKColor color)
    {
        (Largest.Places[corners], Largest.Sources[corners], Largest.Colors[corners]) = (new(place.X, place.Y), source, color);
        corners++;
    }

    private Mesh SmallestFor(int count)
    {
        var index = 0;
        while (meshes[index].Places.Length < count)
            index++;
        return meshes[index];
    }

    private sealed class Mesh(int quads)
    {
        public SKPoint[] Places { get; } = new SKPoint[4 * quads];

        public SKPoint[] Sources { get; } = new SKPoint[4 * quads];

        public SKColor[] Colors { get; } = new SKColor[4 * quads];

        public ushort[] Indices { get; } =
            [.. Enumerable.Range(0, quads).SelectMany(quad => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => (ushort)(4 * quad + corner)))];
    }
}
