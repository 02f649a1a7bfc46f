using System.Text;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumbleway.Desktop;

/// <summary>The game's one window, which also starts and stops SDL.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Tumbleway";

    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 400;
    private const int IconSize = 256;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;

    /// <param name="height">Null takes most of the display's.</param>
    /// <exception cref="DisplayException">There is no display.</exception>
    public GameWindow(int? height = null)
    {
        StartVideo();
        height ??= FittingHeight();
        GlSurface.RequestFormat();
        window = Create(height.Value, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && GlSurface.TryCreate(window) is { } gl)
        {
            surface = gl;
        }
        else
        {
            // X11 takes plain pixels. Left to itself, SDL would remake the window once more to try OpenGL for them.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            SDL_DestroyWindow(window);
            window = Create(height.Value, 0);
            if (window == null)
                throw new DisplayException(SDL_GetError());
            surface = new CpuSurface(window);
        }

        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
    }

    /// <summary>Null if the window is drawn without OpenGL.</summary>
    public IAtlasTexture? Atlas => surface.Atlas;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            return SDL_GetWindowSizeInPixels(window, &width, &height) ? new(width, height) : default;
        }
    }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void SetIcon(Picture picture)
    {
        using var image = picture.Rasterise(IconSize, IconSize);
        var icon = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(format, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Shows one frame, and with the first the window. The painter is given the window's size in real pixels.</summary>
    public void Draw(Action<SKCanvas, int, int> paint)
    {
        var (width, height) = (PixelSize.Width, PixelSize.Height);
        if (width <= 0 || height <= 0)
            return;

        var canvas = surface.Begin(width, height);
        var saved = canvas.Save();
        paint(canvas, width, height);
        canvas.RestoreToCount(saved);
        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN) && !IsMinimised)
            SDL_ShowWindow(window);
        surface.Present();
    }

    /// <summary>
    /// Tells the player in a box of its own, over the window if there is one, and waits until it is read. It needs no
    /// started video, so it also serves before the window is open; where no box can be shown it returns at once.
    /// </summary>
    public static void TellInBox(string message, GameWindow? over = null) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, InLines(message), over == null ? null : over.window);

    /// <summary>
    /// The box draws each line as it is, however wide: a long folder name would push the rest of the message, often its
    /// cause, off the screen. So the message is broken between words, and a word longer than a line is broken too.
    /// </summary>
    internal static string InLines(string message, int width = BoxLineWidth)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in message.Split(' '))
        {
            for (var rest = word; rest.Length > 0;)
            {
                if (line.Length > 0 && line.Length + 1 + Math.Min(rest.Length, width) > width)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }

                if (line.Length > 0)
                    line.Append(' ');
                var piece = rest[..Math.Min(rest.Length, width - line.Length)];
                line.Append(piece);
                rest = rest[piece.Length..];
            }
        }

        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    private const int BoxLineWidth = 90;

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("no display was found.");
    }

    private static int FittingHeight()
    {
        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? Math.Min(display.h, display.w * Screen.Height / Screen.Width)
            : 0;
        return Math.Max((int)(room * ShareOfDisplay), SmallestHeight);
    }

    private static SDL_Window* Create(int height, SDL_WindowFlags kind)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, WidthFor(height), height, flags | kind);
    }

    private static int WidthFor(int height) => (int)MathF.Round((float)height * Screen.Width / Screen.Height);
}
