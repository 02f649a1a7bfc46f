/*
 * Builds the whole window once, in the constructor, and keeps in fields the nodes that the rest of
 * the class refills, animates or hides. The numbers of chests and daily gift cells are fixed here
 * from the manager's lists, while task rows are added later, when a book needs more of them. A
 * chest slot pairs a reward box with its threshold label, and both hang from the same point of the
 * bar.
 */
namespace Tumbleway.Game;

public sealed partial class DialogWeekendTask
{
    /// <summary>
    /// Row 0 sits at -101, row 1 at -290 and row 2 at -479; the scroll length uses the same pitch,
    /// so both follow a change here.
    /// </summary>
    private const float RowPitch = 189;
    /// <summary>
    /// Gift cells stand at 90, 288, 486 and so on; seven of them would make the strip 7 * 198 + 30
    /// = 1416 long.
    /// </summary>
    private const float CellPitch = 198;
    /// <summary>
    /// The chests divide this width evenly, whatever their thresholds: four would stand at 175,
    /// 350, 525 and 700, the last at the bar's right end.
    /// </summary>
    private const float BarWidth = 700;

    /// <summary>
    /// Kept in the order of the manager's chest list, because the claim step finds a chest here by
    /// its index in that list.
    /// </summary>
    private readonly (RewardBox Chest, Label Threshold)[] boxs;
    private readonly WeekendTaskDayTaskItem[] signItems;
    private readonly EventPanel panel;
    private readonly BookDial dial;
    private readonly TimerPill timer;
    private readonly Node bookReddot;
    private readonly ProgressBar boxPro;
    private readonly Label boxProLabel;
    private readonly ScrollView scroll;
    private readonly ScrollView signScroll;
    private readonly Node rewardShowObj;
    private readonly Label rewardShowLabel;
    private readonly BookPreview preObj;

    public DialogWeekendTask()
    {
        // Both arrays must exist before the tree is built, since it takes their nodes and their
        // lengths.
        boxs = [.. Book.GetWeekendTaskBoxProConfig().Select(_ => ChestSlot())];
        signItems = InitSignList();
        Children.Add(
        [
            new Backdrop(),
            panel = new EventPanel(Palette.Orange, 1820, "WeekendTask.Title", WeekendTaskArt.Folder + "Header.png", Close, footer: 40)
            {
                TitleAccent = Palette.Teal,
                Children =
                {
                    (dial = new BookDial { Position = new(-275, 606), UniformScale = 0.88f }),
                    (timer = new TimerPill(270, 62) { Position = new(-265, 436) }),
                    new HelpButton(OnClickBtnHelp) { Position = new(-459, 794) },
                    new SlabButton(Palette.Cream, icon: WeekendTaskArt.Book(3))
                    {
                        Name = "btnAtlas",
                        Position = new(360, 500),
                        Size = new(140, 132),
                        IconShare = 0.84f,
                        Click = OnClickBtnDialatlasEvent,
                        Children = { (bookReddot = new Image(Icons.Reddot) { Anchor = Anchors.TopRight, Position = new(-12) }) },
                    },
                    new Well { Y = -190, Size = new(880, 790), CornerRadius = 30 },
                    (scroll = new ScrollView { Y = -190, Size = new(880, 778) }),
                    (signScroll = new ScrollView(Axis.Horizontal)
                    {
                        Y = -724,
                        Size = new(870, 260),
                        ContentLength = signItems.Length * CellPitch + 30,
                        Content = { Children = { signItems } },
                    }),
                    (boxPro = new ProgressBar(Palette.Go)
                    {
                        Position = new(15, 304),
                        Size = new(BarWidth, 50),
                        Children =
                        {
                            new Image(WeekendTaskArt.Point) { Anchor = Anchors.Left, Position = new(-36, 4), UniformScale = 0.95f },
                            (boxProLabel = new NumberText { Anchor = Anchors.Left, Position = new(-36, -56), FontSize = 48 }),
                            boxs.Select((slot, i) => new Node
                            {
                                Anchor = Anchors.Left,
                                X = BarWidth * (i + 1) / boxs.Length,
                                Children = { slot.Chest, slot.Threshold },
                            }),
                        },
                    }),
                },
            },
            rewardShowObj = new Image(WeekendTaskArt.Point)
            {
                Children = { (rewardShowLabel = new NumberText { Y = -50, FontSize = 56 }) },
            },
            preObj = new BookPreview(OnClickBtnPreBookClose),
        ]);
    }

    private static (RewardBox, Label) ChestSlot() => (new RewardBox(0.66f) { Y = 16 }, new NumberText { Y = -62, FontSize = 38 });

    private WeekendTaskDayTaskItem[] InitSignList() =>
    [
        .. Book.GetCurSignList().Select((cell, i) =>
            new WeekendTaskDayTaskItem(cell, UpdateDayItemShow) { Anchor = Anchors.Left, X = i * CellPitch + 90 }),
    ];

    /// <summary>
    /// The index only sets the place; the row has no task until InitTaskList fills it.
    /// </summary>
    private DialogWeekendTaskItem AddTaskRow(int index) =>
        scroll.Content.Add(new DialogWeekendTaskItem(this) { Anchor = Anchors.Top, Y = -101 - RowPitch * index });
}
