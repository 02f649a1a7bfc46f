/*
 * Builds the key box dialog's node tree once, in the constructor, and keeps the nodes that the
 * class's other methods update on opening, on claiming and in each update. Colours, art and text
 * keys come from the theme, and the row of chests from the manager's table. The table must
 * therefore be loaded before the dialog is constructed, as the chests and their ticks are not
 * rebuilt later.
 */
namespace Tumbleway.Game;

public abstract partial class KeyBoxDialog
{
    private const float BarWidth = 730;

    /// <summary>
    /// One tick for each box, in table order. RefreshBoxShow finds a box's tick by the box's index,
    /// so the two must stay the same length.
    /// </summary>
    private readonly List<Node> ticks = [];
    private readonly TimerPill timer;
    private readonly Pill keys;
    private readonly RewardBox showBox;
    private readonly Label descLabel;
    private readonly ProgressBar pro;
    private readonly SlabButton button;
    private readonly Node reddot;

    /// <summary>
    /// The fields are set before the tree is built because Milestone, called while the bar's
    /// children are gathered, reads mgr.
    /// </summary>
    protected KeyBoxDialog(KeyBoxMgr mgr, Theme theme)
    {
        (this.mgr, this.theme) = (mgr, theme);
        Children.Add(
        [
            new Backdrop(),
            new EventPanel(theme.Accent, 1740, theme.TitleKey, theme.Header, Close)
            {
                Corners = theme.Corners,
                Children =
                {
                    new Box
                    {
                        Y = 45,
                        Size = new(840, 470),
                        CornerRadius = 44,
                        Color = theme.Accent.Dark,
                        ClipsChildren = true,
                        Children =
                        {
                            new Node { Y = 50, Children = { Sparkle.Rays(620), Sparkle.Glow(520) } },
                            (showBox = new RewardBox(1.6f) { Y = 52 }),
                            (descLabel = new TitleText { Y = -160, Size = new(780, 124), FontSize = 44, Wrap = true }),
                        },
                    },
                    (timer = new TimerPill(310) { Position = new(-200, 284) }),
                    (keys = new Pill(theme.KeyIcon, 230) { Position = new(255, 284) }),
                    (pro = new ProgressBar(Palette.Gold)
                    {
                        Position = new(-5, -385),
                        Size = new(BarWidth, 52),
                        Children =
                        {
                            new Image(theme.KeyIcon) { Anchor = Anchors.Left, X = -14, Size = new(116) },
                            mgr.GetBoxConfigs().Select(Milestone),
                        },
                    }),
                    new BodyText("KeyBox.Rule") { Y = -555, Size = new(820, 100), FontSize = 40 },
                    (button = EventPanel.FooterButton(Palette.Go, "Play", OnClickBtnPlayEvent)),
                },
            },
        ]);
        // The button exists only once the tree is built, so its dot is added afterwards. OnUpdate
        // then shows it while a box waits to be opened, if the theme wants a dot at all.
        reddot = button.Add(new Image(Icons.Reddot) { Anchor = Anchors.TopRight, Position = new(-20, -14) });
    }

    /// <summary>
    /// Makes one chest of the progress bar with its tick and key total. It also appends to ticks,
    /// so it must run once per box and in table order.
    /// </summary>
    private Node Milestone(TimeBoxConfig box, int index)
    {
        var chest = new RewardBox(0.68f) { Y = 96 };
        var tick = new Image(Icons.Tick) { Name = "ok", Position = new(22, 76), Size = new(84) };
        chest.FillData(box.props, box.Box);
        ticks.Add(tick);
        // Chests stand at even steps, whatever their key totals: with 4 boxes the second is at 730
        // * 2 / 4 = 365 and the last at 730, the bar's right end.
        return new Node
        {
            Anchor = Anchors.Left,
            X = BarWidth * (index + 1) / mgr.GetBoxConfigs().Length,
            Children = { chest, tick, new NumberText($"{box.Task}") { Y = -62, FontSize = 44 } },
        };
    }
}
