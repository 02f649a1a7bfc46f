using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>
/// Draws a triangle mesh through Skia's own library without a managed wrapper. Each wrapper is a finalisable object with
/// an entry in a table of handles, and the sprite batch draws a mesh several times in every frame.
/// </summary>
internal static class NativeVertices
{
    private const string Skia = "libSkiaSharp";

    public static void Draw(SKCanvas canvas, SKPoint[] places, SKPoint[]? sources, SKColor[] colors, ushort[] indices, SKBlendMode blend, SKPaint paint)
    {
        var vertices = MakeCopy(SKVertexMode.Triangles, places.Length, places, sources, colors, indices.Length, indices);
        if (vertices == 0)
            throw new InvalidOperationException("Skia made no mesh.");

        try
        {
            DrawVertices(canvas.Handle, vertices, blend, paint.Handle);
        }
        finally
        {
            Unref(vertices);
        }

        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeCopy(
        SKVertexMode mode, int vertexCount, SKPoint[] positions, SKPoint[]? texs, SKColor[] colors, int indexCount, ushort[] indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void Unref(nint vertices);
}
