namespace Tumbleway.Game;

/// <summary>A chest that lists its contents in a bubble when it is tapped.</summary>
public partial class RewardBox : Button
{
    private const int SlotCount = 8;
    private const int SlotsInRow = 4;
    private const float SlotPitch = 120;
    private const float EdgeMargin = 50;

    // The touch that closes the bubble must not open it again, nor the other way round.
    private const long SettleMilliseconds = 300;

    private RewardShowData data = new();
    private bool isInit;
    private long uiShowTime;
    private long uiCloseTime;

    public bool IsBubbleShown => propShowRect.Active;

    public void FillData(RewardShowData data, Picture? boxSprite = null)
    {
        this.data = data;
        box.Show(boxSprite ?? GameResManager.GetBoxResById(data.boxId));
        var props = data.GetProps();
        for (var i = 0; i < SlotCount; i++)
        {
            slots[i].Active = i < props.Length;
            if (!slots[i].Active)
                continue;

            slots[i].FillData(props[i]);
            slots[i].time.Active &= props[i].propId != (int)PropItem.UnLimitLife;
        }

        uiRect.Size = new(130 * Math.Clamp(props.Length, 2, SlotsInRow), props.Length > SlotsInRow ? 320 : 180);
        isInit = true;
    }

    public void FillData(IEnumerable<PropConfig> props, int boxId) => FillData(new RewardShowData(props, boxId));

    /// <summary>Opens the bubble, below the chest in the upper half of the screen and above it in the lower.</summary>
    public void OnClickEvent()
    {
        if (!isInit || Math.Abs(TimeUtil.GetServerTime() - uiCloseTime) < SettleMilliseconds)
            return;

        SM.PlayClickBtn();
        uiShowTime = TimeUtil.GetServerTime();
        propShowRect.Active = true;
        propShowRect.UniformScale = 1;
        PlaceBubble(below: WorldPosition.Y > 0);
        KeepBubbleOnScreen();
        propShowRect.UniformScale = 0.55f;
        propShowRect.ScaleTo(1, 0.25f, Ease.OutBack);
    }

    public void SetTouch(bool b) => U.SetAllChildUIRaycastTarget(this, b);

    /// <summary>No picture means the open chest.</summary>
    public void SetSprite(Picture? sprite) => box.Show(sprite ?? GetOpenBoxSprite());

    public void SetCanvasDep(int dep) => propShowRect.Order = dep;

    public Picture GetBoxSprite() => box.Picture ?? GameResManager.GetBoxResById(data.boxId);

    public Picture GetOpenBoxSprite() => GameResManager.GetOpenBoxResById(data.boxId);

    public RewardShowData GetData() => data;

    public Action? GetEndCall() => data.endCall;

    public void SetEndCall(Action? endCall) => data.endCall = endCall;

    protected override void OnEnabled() => EventMgr.AddEventListener<GameClickEndEvent>(OnTouchAnywhere);

    protected override void OnDisabled()
    {
        EventMgr.RemoveEventListener<GameClickEndEvent>(OnTouchAnywhere);
        propShowRect.Active = false;
    }

    // A very quick click is over before the news of its touch arrives, and must still close an open bubble.
    private void OnTap()
    {
        HideBubble();
        OnClickEvent();
    }

    private void OnTouchAnywhere(GameClickEndEvent e) => HideBubble();

    private void HideBubble()
    {
        if (!propShowRect.Active || Math.Abs(TimeUtil.GetServerTime() - uiShowTime) <= SettleMilliseconds)
            return;

        propShowRect.Active = false;
        uiCloseTime = TimeUtil.GetServerTime();
    }

    private void PlaceBubble(bool below)
    {
        var count = Math.Min(data.propDatasList.Count, SlotCount);
        var (twoRows, side) = (count > SlotsInRow, below ? -1 : 1);

        // The bubble stands clear of its list's clipping and of the rows that follow.
        propShowRect.Order = Math.Max(propShowRect.Order ?? 0, EffectiveOrder + 10);
        propShowRect.Position = new(0, side * (twoRows ? 230 : 180));
        qipaoRect.Scale = new(1, -side);
        qipaoRect.Y = -side * (uiRect.Height / 2 + 15);
        Place(slots[..Math.Min(count, SlotsInRow)], twoRows ? 80 : 12);
        if (twoRows)
            Place(slots[SlotsInRow..count], -56);

        static void Place(Node[] row, float y) => U.LayoutH(SlotPitch * row.Length, 0, y, row);
    }

    private void KeepBubbleOnScreen()
    {
        var scale = Math.Max(WorldScale.X * GameEntry.Camera.PixelsPerUnit, 0.01f);
        var (centre, half, edge) = (U.GetGuiForScreenPos(WorldPosition).X, uiRect.Width / 2, U.GetStageWidth() / 2);
        var beyond = Math.Abs(centre) + half * scale - edge;
        propShowRect.X = beyond > 0 ? -Math.Sign(centre) * (beyond + EdgeMargin) / scale : 0;
        qipaoRect.X = Math.Clamp(-propShowRect.X, EdgeMargin - half, half - EdgeMargin);
    }
}
