/*
 * Keeps an SDL surface in memory and lays a Skia surface over the same pixels, so what is drawn on
 * the canvas needs no copy between the two. Each frame calls Begin, draws on the canvas it
 * returns, then calls Present to copy the result to the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumbleway.Desktop;

/// <summary>Draws on the processor and copies the pixels to the window: slower, but it needs no OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public IAtlasTexture? Atlas => null;

    public SKCanvas Begin(int width, int height)
    {
        if (surface == null || pixels->w != width || pixels->h != height)
        {
            // Dispose leaves both fields null. If creating the new surface fails, the next Begin
            // sees the null surface and tries again without touching pixels.
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (pixels == null)
                throw new DisplayException(SDL_GetError());
            var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        // Fetched for each frame, because SDL invalidates the window's surface when the window is
        // resized.
        var screen = SDL_GetWindowSurface(window);
        if (screen == null)
            throw new DisplayException(SDL_GetError());
        SDL_BlitSurface(pixels, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia draws into memory that SDL owns, so its surface goes before that memory is freed.
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
