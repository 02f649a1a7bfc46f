/*
 * Keeps one square texture on the graphics card that is rewritten a rectangle at a time and drawn
 * by Skia as an image. The constructor makes the texture with raw OpenGL calls and wraps it in
 * Image; Write uploads into that same texture, so Image need not be made again. The OpenGL context
 * must be current for both, and both go through Bind.
 */
using SkiaSharp;
using static SDL.SDL3;

namespace Tumbleway.Desktop;

/// <summary>An OpenGL texture that Skia only borrows: it has no way to change a part of one of its own.</summary>
internal sealed unsafe class GlAtlasTexture : IAtlasTexture, IDisposable
{
    private const int Side = 2048;
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;

    private readonly delegate* unmanaged<uint, uint, void> bindTexture =
        (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture");

    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glTexSubImage2D");

    private readonly GRContext skia;
    private readonly uint name;

    /// <summary>The texture lasts as long as the OpenGL context.</summary>
    public GlAtlasTexture(GRContext skia)
    {
        var genTextures = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenTextures");
        var texImage2D = (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glTexImage2D");
        uint made;
        genTextures(1, &made);
        (this.skia, name) = (skia, made);
        Bind();
        texImage2D(Texture2D, 0, Rgba8, Side, Side, 0, Rgba, UnsignedByte, null);

        using var texture = new GRBackendTexture(Side, Side, mipmapped: false, new GRGlTextureInfo(Texture2D, name, Rgba8));
        Image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public SKImage Image { get; }

    /// <summary>
    /// The pixels must fill the whole area, row after row, with colour already multiplied by alpha:
    /// OpenGL reads as many as the area asks for.
    /// </summary>
    public void Write(SKRectI area, ReadOnlySpan<uint> pixels)
    {
        Bind();
        fixed (uint* first = pixels)
            texSubImage2D(Texture2D, 0, area.Left, area.Top, area.Width, area.Height, Rgba, UnsignedByte, first);
    }

    public void Dispose() => Image.Dispose();

    private void Bind()
    {
        bindTexture(Texture2D, name);
        // Skia remembers which texture it bound last and may skip a bind that seems needless, so
        // it must hear of this one.
        skia.ResetContext(GRGlBackendState.TextureBinding);
    }
}
