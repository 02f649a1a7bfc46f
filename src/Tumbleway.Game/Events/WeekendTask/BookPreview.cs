namespace Tumbleway.Game;

/// <summary>A book's cover held up large over the screen until the player taps.</summary>
public sealed class BookPreview : Node
{
    private const float Seconds = 0.5f;
    private const float CoverScale = 2.5f;

    private readonly Image preImg;

    public BookPreview(Action tap)
    {
        (Stretch, Active) = (true, false);
        Children.Add(
        [
            new Curtain(Palette.Teal, tap),
            Sparkle.Rays(1400, Palette.Sunlight.WithAlpha(0.7f)),
            preImg = new Image(),
            Sparkle.Twinkles(new(800, 1000), 12),
            new Ribbon("WeekendTask.BookDone", Palette.Orange) { Y = 640, Width = 740 },
            new TapHint(),
        ]);
    }

    /// <param name="from">The world point that the cover grows out of.</param>
    public void Show(int bookId, Vector2 from)
    {
        Active = true;
        preImg.StopTweens();
        preImg.Show(WeekendTaskArt.Book(bookId));
        (preImg.WorldPosition, preImg.UniformScale) = (from, 1);
        preImg.ScaleTo(CoverScale, Seconds);
        preImg.MoveTo(default, Seconds);
    }
}
