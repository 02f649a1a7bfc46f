/*
 * Deals today's cards to the six card nodes on opening and keeps the two timers current. A hand
 * points at a random face-down card once per store instance, until a card is turned. Which cards
 * are drawn, turned or bought is kept by LuckyStoreMgr.
 */
namespace Tumbleway.Game;

/// <summary>The lucky store's table, with today's six cards on it.</summary>
[FormAsset(UIFromEnum.DialogLuckyStore)]
public sealed partial class DialogLuckyStore : OfferDialog
{
    public void ClickCardEvent() => clickTipObj.Active = false;

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (var (card, config) in cards.Zip(LuckyStoreMgr.I.GetCacheCards()))
            card.FillData(config, ClickCardEvent);

        clickTipObj.Active = false;
        if (!LuckyStoreMgr.I.IsClickTipHit())
            PointAtACard();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        refreshTime.Label.Text = TimeUtil.TimeStringDHMS_3(TimeUtil.GetNextDayTimeOffset());
        panel.Timer.Label.Text = LuckyStoreMgr.I.GetActivityTimeLabel();
    }

    private void PointAtACard()
    {
        // Marked before the search, so the hint is used up even when no card is left to point at.
        // ResetActivityData clears the mark.
        LuckyStoreMgr.I.SetClickTipHit();
        var faceDown = Array.FindAll(cards, card => !card.IsTurned);
        if (faceDown.Length == 0)
            return;

        clickTipObj.Position = faceDown[RandomUtils.RanInt(faceDown.Length)].Position;
        clickTipObj.Active = true;
    }
}
