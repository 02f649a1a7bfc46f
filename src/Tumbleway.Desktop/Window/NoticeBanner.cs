using SkiaSharp;

namespace Tumbleway.Desktop;

/// <summary>
/// A message from the program itself, across the top of the window until it is clicked or has had its time, or for as
/// long as it holds. It uses none of the game's scene or pictures, which may be the very thing that failed.
/// </summary>
internal sealed class NoticeBanner(TimeProvider clock)
{
    private const float Margin = 36;
    private const float Padding = 40;
    private const float Corner = 44;
    private const float Border = 10;
    private const float FontSize = 40;
    private const float LineHeight = 54;
    private const float TextWidth = Screen.Width - 2 * (Margin + Padding);

    private static readonly TimeSpan TimeToRead = TimeSpan.FromSeconds(10);
    private static readonly SKColor Berry = new(0xd6, 0x2f, 0x5e);
    private static readonly SKColor Cream = new(0xff, 0xf6, 0xdf);
    private static readonly SKColor Brown = new(0x6b, 0x3d, 0x1e);

    private List<string> lines = [];
    private long? shownAt;

    public NoticeBanner()
        : this(TimeProvider.System)
    {
    }

    public bool IsShowing => shownAt is { } start && (IsLasting || clock.GetElapsedTime(start) < TimeToRead);

    /// <summary>Whether the message stays until it is clicked or replaced.</summary>
    public bool IsLasting { get; private set; }

    public string Message { get; private set; } = "";

    /// <summary>When the player last put a message away by clicking it.</summary>
    public long? PutAwayAt { get; private set; }

    /// <summary>In screen units, from the top left corner.</summary>
    private SKRect Bounds => SKRect.Create(Margin, Margin, Screen.Width - 2 * Margin, lines.Count * LineHeight + 2 * Padding);

    public void Show(string message, bool lasting = false)
    {
        using var font = Font.Default.AtSize(FontSize);
        lines = [.. Wrap(message, font)];
        (Message, IsLasting, shownAt) = (message, lasting, clock.GetTimestamp());
    }

    public void Hide() => shownAt = null;

    /// <summary>A click on the banner puts it away, and is then not the game's.</summary>
    public bool TakeClick(Vector2 screen)
    {
        if (!IsShowing || !Bounds.Contains(screen.X, Screen.Height - screen.Y))
            return false;
        Hide();
        PutAwayAt = clock.GetTimestamp();
        return true;
    }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        if (!IsShowing)
            return;

        var view = Renderer.Viewport(width, height);
        var scale = view.Height / Screen.Height;
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, view.Left, view.Top));
        using var paint = new SKPaint { IsAntialias = true, Color = Berry };
        canvas.DrawRoundRect(Bounds, Corner, Corner, paint);
        paint.Color = Cream;
        canvas.DrawRoundRect(SKRect.Inflate(Bounds, -Border, -Border), Corner - Border, Corner - Border, paint);

        paint.Color = Brown;
        using var font = Font.Default.AtSize(FontSize);
        foreach (var (row, line) in lines.Index())
            canvas.DrawText(line, Bounds.MidX, Margin + Padding + FontSize + row * LineHeight, SKTextAlign.Center, font, paint);
    }

    // Breaks at a space where there is one; a long path has none.
    private static IEnumerable<string> Wrap(string text, SKFont font)
    {
        while (text.Length > 0)
        {
            var fits = Math.Max(font.BreakText(text, TextWidth), 1);
            var space = fits < text.Length ? text.LastIndexOf(' ', fits) : -1;
            var end = space > 0 ? space : fits;
            yield return text[..end];
            text = text[end..].TrimStart();
        }
    }
}
