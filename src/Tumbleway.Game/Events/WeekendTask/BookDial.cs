/*
 * Keeps one share from 0 to 1 and sets both the shade's fill and the pointer's angle from it, so
 * the two cannot drift apart.
 */
namespace Tumbleway.Game;

/// <summary>The dial around the current book: its night side shrinks as the book's points grow.</summary>
public sealed class BookDial : Image
{
    private readonly Image time;
    private readonly Image arrow;
    private readonly Image timeBookIcon;
    private float share;

    public BookDial()
        : base(WeekendTaskArt.Folder + "Dial.png") => Children.Add(
        [
            time = new Image(WeekendTaskArt.Folder + "DialShade.png") { FillMode = FillMode.Clockwise },
            arrow = new Image(WeekendTaskArt.Folder + "DialPointer.png"),
            timeBookIcon = new Image { UniformScale = 0.48f },
        ]);

    public void ShowBook(int bookId) => timeBookIcon.Show(WeekendTaskArt.Book(bookId));

    public void ShowPoints(int points)
    {
        // A turn still running would overwrite the share on its next step.
        this.StopTweens();
        SetShare(ShareOf(points));
    }

    public Tween TurnTo(int points, float seconds) => Tween.Value(this, share, ShareOf(points), seconds, SetShare, Ease.Linear);

    /// <summary>
    /// Points beyond a full book count as one full turn.
    /// </summary>
    private static float ShareOf(int points) => Math.Min((float)points / WeekendTaskMgr.BookPoints, 1);

    /// <summary>
    /// A share of 0.25 leaves 0.75 of the shade and turns the pointer to 90 degrees.
    /// </summary>
    private void SetShare(float value) => (share, time.Fill, arrow.Rotation) = (value, 1 - value, value * 360);
}
