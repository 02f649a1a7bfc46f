namespace Tumbleway.Game;

/// <summary>Base of the two chain-pack dialogs: a line of cells that moves up by one as the first is taken.</summary>
public abstract class ChainPackDialog : OfferDialog
{
    private const float LeaveSeconds = 0.35f;
    private const float SlideSeconds = 0.65f;
    private const float EnteringScale = 0.1f;
    private const float ArrowSize = 76;

    private readonly OfferPanel panel;
    private readonly Vector2[] pos;

    /// <summary>The cells in the order of their slots, and last the hidden one that enters at the next slide.</summary>
    private readonly List<ChainPackCell> items;

    /// <param name="slots">Where the cells stand, from the lower edge of the scene.</param>
    protected ChainPackDialog(
        LinkChain chain, Accent accent, string titleKey, string scene, Vector2[] slots, Func<ChainPackDialog, ChainPackCell> newCell)
    {
        (Chain, pos) = (chain, slots);
        items = [.. Enumerable.Range(0, slots.Length + 1).Select(_ => newCell(this))];
        var bodyHeight = ChainPackCell.CellHeight / 2 + 36 - slots[^1].Y;
        Children.Add(
        [
            new Backdrop(),
            panel = new OfferPanel(accent, titleKey, scene, OnClickBtnCloseEvent, bodyHeight, footer: 40)
            {
                Corners = Corners.Riches,
                Body =
                {
                    Children =
                    {
                        new BodyText("ChainPack.Hint") { Y = -48, Size = new(OfferPanel.InnerWidth, 60), FontSize = 38, Wrap = false },
                        items,
                        slots.Zip(slots.Skip(1), Arrow),
                    },
                },
            },
        ]);
    }

    public LinkChain Chain { get; }

    public IReadOnlyList<ChainPackCell> ShownCells => items[..^1];

    public void OnClickBtnCloseEvent() => Close(UIFromAnim.Alpha);

    /// <summary>Follows a take, after the chain's position has advanced.</summary>
    public void ClaimMoveItemEndCall()
    {
        // The reward can outlive the dialog, and a slide that nobody sees must not lock the input.
        if (!IsOpen)
            return;

        if (Chain.HasSlid)
            MoveItems();
        else
            ShowCellStates();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayUISound("giftPop");
        items.ForEach(cell => cell.StopTweens());
        foreach (var (slot, link) in Chain.VisibleLinks.Index())
            Place(items[slot], link, slot, 1);

        items[^1].Active = false;
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        panel.Timer.Label.Text = Chain.TimeLabel;
    }

    private static Node Arrow(Vector2 from, Vector2 to) => new Image(Icons.Arrow)
    {
        Position = (from + to) / 2,
        Size = new(ArrowSize),
        Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)),
    };

    private void Place(ChainPackCell cell, LinkPackConfig link, int slot, float scale)
    {
        (cell.Active, cell.Position, cell.UniformScale) = (true, pos[slot], scale);
        cell.FillData(link);
    }

    private void MoveItems()
    {
        InputMgr.Block("DialogLinkPackMoveing");
        var (leaving, entering, lastSlot) = (items[0], items[^1], pos.Length - 1);
        foreach (var cell in ShownCells)
            cell.UpdateBoxBgShow();

        leaving.ScaleTo(0, LeaveSeconds);
        for (var slot = 1; slot <= lastSlot; slot++)
            items[slot].MoveTo(pos[slot - 1], SlideSeconds);

        Place(entering, Chain.LinkAt(Chain.Position + lastSlot), lastSlot, EnteringScale);
        entering.ScaleTo(1, SlideSeconds).Then(WhileOpen(() =>
        {
            InputMgr.UnBlock();
            leaving.Active = false;
            items.Remove(leaving);
            items.Add(leaving);
            ShowCellStates();
        }));
    }

    private void ShowCellStates()
    {
        foreach (var cell in ShownCells)
            cell.MoveEndCheckUnlockAnimation();
    }
}
