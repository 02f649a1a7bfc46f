/*
 * Builds the treasure map's dialog: a timer, the grid of pieces on a scroll, the rule, and a
 * progress bar beside the reward chest. The parts that depend on progress are kept in fields,
 * which OnOpen fills, and the timer is rewritten on each update.
 */
namespace Tumbleway.Game;

public sealed partial class DialogTreasureMap
{
    internal const string Pictures = "Textures/Contests/TreasureMap/";

    /// <summary>
    /// Tells the reward box which chest to show, as the map's reward is passed to it separately.
    /// </summary>
    private const int TreasureChest = 6;

    /// <summary>
    /// One piece for each id, in the manager's order. Field initialisers run before the
    /// constructor's body, so the pieces exist when the grid takes them.
    /// </summary>
    private readonly TreasureMapPiece[] pieces = [.. TreasureMapMgr.PieceIds.Select(id => new TreasureMapPiece(id))];
    private readonly TimerPill timer;
    private readonly ProgressBar progress;
    private readonly RewardBox box;

    public DialogTreasureMap() => Children.Add(
    [
        new Backdrop(),
        new DialogPanel(Palette.Wood, new(1000, 1560), "TreasureMap.Title", OnClickBtnCloseEvent, DialogPanel.ButtonFooter)
        {
            TitleAccent = Palette.Teal,
            Corners = Corners.Shore,
            Children =
            {
                new HelpButton(OnClickBtnHelp) { Position = new(-464, 664) },
                (timer = new TimerPill { Y = 605 }),
                new Image(Pictures + "scroll.svg")
                {
                    Y = 235,
                    Children = { new Grid(3, new(260)) { Name = "Map", Children = { pieces } } },
                },
                new BodyText("TreasureMap.Rule") { Position = new(-266, -230), Size = new(330, 240), FontSize = 42 },
                new Image(Pictures + "helpHard.svg") { Position = new(180, -235), Size = new(210, 168) },
                (progress = new ProgressBar { Position = new(-140, -430), Size = new(540, 72) }),
                (box = new RewardBox(0.95f) { Position = new(180, -415) }),
                new SlabButton(Palette.Go, "TreasureMap.Go") { Name = "btnGo", Y = -656, Click = OnClickBtnGoEvent },
            },
        },
    ]);
}
