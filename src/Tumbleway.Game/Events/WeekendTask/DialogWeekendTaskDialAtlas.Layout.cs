/*
 * Builds the atlas window once, in the constructor: a bookcase of two shelves with a grid of book
 * buttons over it, then the progress bar and the chest. The covers and red dots are made first, in
 * their own array, so that opening and updating the form can reach them by book number. Every
 * cover starts as a locked book, and OnOpen puts in the real ones.
 */
namespace Tumbleway.Game;

public sealed partial class DialogWeekendTaskDialAtlas
{
    /// <summary>
    /// Used for both the shelves and the grid's rows, so that each row of books keeps its place on
    /// a shelf.
    /// </summary>
    private const float ShelfPitch = 410;

    /// <summary>
    /// Index 0 belongs to book 1; the button made for index i passes i + 1 to the click handler.
    /// </summary>
    private readonly (Image Cover, Image Reddot)[] books =
    [
        .. Enumerable.Range(0, WeekendTaskMgr.BookCount).Select(_ =>
            (new Image(WeekendTaskArt.LockedBook) { UniformScale = 0.94f }, new Image(Icons.Reddot) { Position = new(100, 140) })),
    ];

    private readonly ProgressBar pro;
    private readonly RewardBox box;
    private readonly BookPreview preObj;

    public DialogWeekendTaskDialAtlas() => Children.Add(
    [
        new Backdrop(),
        new DialogPanel(Palette.Orange, new(990, 1440), "WeekendTask.Atlas", Close)
        {
            TitleAccent = Palette.Teal,
            Children =
            {
                new Slab(Palette.Wood with { Light = Palette.Wood.Body, Body = Palette.Wood.Dark })
                {
                    Y = 135,
                    Size = new(860, 860),
                    Radius = 36,
                    Lip = 0,
                    Gloss = false,
                    Children =
                    {
                        new Column(ShelfPitch) { Y = -172, Children = { Shelf(), Shelf() } },
                        new Grid(3, new(274, ShelfPitch))
                        {
                            Name = "books",
                            Children =
                            {
                                books.Select((book, i) => new CustomButton
                                {
                                    Name = $"book{i + 1}",
                                    Size = new(240, 310),
                                    Click = () => OnClickBtnBooks(i + 1),
                                    Children = { book.Cover, book.Reddot },
                                }),
                            },
                        },
                    },
                },
                new BodyText("WeekendTask.AtlasHint") { Y = -600, Size = new(760, 110), FontSize = 42 },
                (pro = new ProgressBar(Palette.Go) { Position = new(0, -500), Size = new(700, 60) }),
                (box = new RewardBox(0.9f) { Y = -388 }),
            },
        },
        preObj = new BookPreview(OnClickCloseProImg),
    ]);

    private static Slab Shelf() => new(Palette.Wood) { Size = new(872, 40), Radius = 12, Lip = 8, Outline = 4 };
}
