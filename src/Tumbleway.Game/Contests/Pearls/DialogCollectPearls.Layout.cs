/*
 * Builds the pearl collection dialog in one expression, storing the nodes that change in fields as
 * it goes. The upper well holds the bar with its chests, the lower one the current task and its
 * reward, and the claim button sits in the footer. The two wells follow separate counts in
 * CollectPearlsMgr: chests open by the event's pearl total, while tasks are paid from the pearls
 * not yet spent.
 */
namespace Tumbleway.Game;

public sealed partial class DialogCollectPearls
{
    /// <summary>
    /// Ends in a slash because file names are appended to it directly.
    /// </summary>
    internal const string Pictures = "Textures/Contests/Pearls/";

    internal static readonly Accent Ocean = Accent.Hex(0x6fe6f0, 0x1f7fd0, 0x123c80);

    /// <summary>
    /// Shared by the bar and MilestoneChest.Along; if the two widths differed, the chests would no
    /// longer match the bar's scale.
    /// </summary>
    private const float BarWidth = 660;

    /// <summary>
    /// Made before the constructor body runs, so the bar can take the chests as children. The array
    /// follows the table loaded at that moment; a table parsed later does not change it for this
    /// dialog.
    /// </summary>
    private readonly MilestoneChest[] chests = MilestoneChest.Along(BarWidth, Pearls.GetCollectPearlsConfigList(), Ocean);
    private readonly TimerPill timer;
    private readonly Label descTipLabel;
    private readonly Label countLabel;
    /// <summary>
    /// The chests on this bar have their goals in the total from GetPearlsCount, which paying for a
    /// task does not lower. With 6 pearls won and a task of 5 paid, the total stays 6 while
    /// GetPearlsTaskCount drops to 1.
    /// </summary>
    private readonly ProgressBar pro;
    private readonly BodyText taskTitleLabel;
    private readonly ProgressBar taskPro;
    /// <summary>
    /// Stands at the same X as taskProp, as a task shows one or the other: a Box above 0 means a
    /// chest, and 0 means a single prop shown as itself.
    /// </summary>
    private readonly RewardBox taskRewardBox;
    private readonly UIPropItem taskProp;
    private readonly SlabButton btnClaim;
    /// <summary>
    /// A child of btnClaim, so its position is relative to the button and it moves and hides along
    /// with it.
    /// </summary>
    private readonly Node reddot;

    public DialogCollectPearls()
    {
        Children.Add(
        [
            new Backdrop(),
            new DialogPanel(Ocean, new(1000, 1600), "Pearls.Title", Close, DialogPanel.ButtonFooter)
            {
                TitleAccent = Palette.Pink,
                Corners = Corners.Shore,
                Children =
                {
                    new Image(Pictures + "header.svg") { Y = 475, Size = new(840, 376) },
                    new HelpButton(OnClickBtnHelpEvent) { Position = new(-464, 684) },
                    (timer = new TimerPill { Y = 275 }),
                    new Well { Y = 5, Size = new(880, 420), Color = Color.Lerp(Ocean.Light, Ocean.Body, 0.6f) },
                    (descTipLabel = new TitleText { Y = 135, Size = new(800, 120), FontSize = 42, Wrap = true, Outline = Ocean.Dark }),
                    (pro = new ProgressBar(Palette.Pink)
                    {
                        Position = new(30, -125),
                        Size = new(BarWidth, 50),
                        Groove = Ocean.Dark,
                        Children = { chests },
                    }),
                    new Image(Pictures + "pearl.svg") { Position = new(-355, -55), Size = new(110) },
                    (countLabel = new NumberText
                    {
                        Name = "count",
                        Position = new(-355, -125),
                        Size = new(130, 70),
                        FontSize = 56,
                        Outline = Ocean.Dark,
                    }),
                    new Well
                    {
                        Name = "task",
                        Y = -380,
                        Size = new(880, 300),
                        Children =
                        {
                            (taskTitleLabel = new BodyText { Position = new(-100, 62), Size = new(600, 130), FontSize = 52 }),
                            (taskPro = new ProgressBar { Position = new(-75, -66), Size = new(540, 68) }),
                            new Image(Pictures + "pearl.svg") { Position = new(-350, -66) },
                            new Node { X = 320, Children = { Sparkle.Glow(300, Color.White) } },
                            (taskRewardBox = new RewardBox(0.9f) { X = 320 }),
                            (taskProp = new UIPropItem(160) { Position = new(320, 14) }),
                        },
                    },
                    (btnClaim = new SlabButton(Palette.Go)
                    {
                        Name = "btnClaim",
                        Y = -676,
                        Click = OnClickBtnClaimEvent,
                        Children = { (reddot = new Image(Icons.Reddot) { Position = new(215, 58), Size = new(58) }) },
                    }),
                },
            },
        ]);
    }
}
