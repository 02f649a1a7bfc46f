using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumbleway.Desktop;

/// <summary>Draws on the graphics card, through the window's OpenGL context.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : IWindowSurface
{
    private const int StencilBits = 8;

    /// <summary>Skia keeps the textures of large pictures up to the size of so many windows.</summary>
    private const long WindowsOfTextures = 8;

    private readonly GlAtlasTexture atlas = new(skia);
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public IAtlasTexture Atlas => atlas;

    /// <summary>Asks for the frame buffer that Skia needs. It has to be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where there is no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;

        // GLX hands out an address for any name, and Skia would call the EGL functions that it seems to have found.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl, skia);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface == null || target?.Size != new SKSizeI(width, height))
        {
            ReleaseTarget();
            skia.SetResourceCacheLimit(WindowsOfTextures * width * height * sizeof(uint));
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new DisplayException($"OpenGL gave no surface of {width} x {height} pixels.");
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        atlas.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
