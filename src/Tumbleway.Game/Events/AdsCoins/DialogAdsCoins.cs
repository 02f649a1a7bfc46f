/*
 * Leads the items through the dialog's life: opening subscribes them to the video event and draws
 * them, closing unsubscribes them. After a payout the item calls UpdateItem, which redraws all
 * steps and scrolls to the next.
 */
namespace Tumbleway.Game;

/// <summary>Today's coin ladder. It grows upwards, and its top step stays in sight above the list.</summary>
[FormAsset(UIFromEnum.DialogAdsCoins)]
public sealed partial class DialogAdsCoins : GuiForm
{
    public void OnClickBtnCloseEvent() => Close(UIFromAnim.Alpha);

    public void UpdateItem(float movetime)
    {
        Array.ForEach(items, item => item.UpdateItem());
        // Relies on IsCur as just refreshed. Nothing scrolls when the current step is the fixed
        // top one, or when all are taken.
        if (Array.Find(items, item => item.IsCur && item.IsUnder(scroll)) is { } current)
            this.After(movetime > 0 ? 0 : 0.05f, () => scroll.Nevigate(current, movetime));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Array.ForEach(items, item => item.onOpen());
        UpdateItem(0);
    }

    protected override void OnClose(bool isShutdown)
    {
        Array.ForEach(items, item => item.onClose());
        base.OnClose(isShutdown);
    }
}
