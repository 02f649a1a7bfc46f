/*
 * Each opening fills the slots from the RewardShowData it is given and lets them appear one by
 * one. The dialog can be tapped away once the last has appeared, and OnClose then grants the
 * reward and finishes it.
 */
namespace Tumbleway.Game;

/// <summary>Shows a reward, and grants it when it closes.</summary>
[FormAsset(UIFromEnum.DialogRewardShowFrom)]
public sealed partial class DialogRewardShowFrom : GuiForm
{
    /// <summary>
    /// Entries past the ninth get no slot.
    /// </summary>
    private const int SlotCount = 9;
    private const float showPadiing = 240;
    private const float FirstSlotSeconds = 0.1f;
    private const float SlotIntervalSeconds = 0.08f;
    private const float LockSeconds = 0.5f;

    private RewardShowData data = new();
    private bool isCanClick;
    /// <summary>
    /// The slots still to appear; the one that brings it to zero lets the dialog be closed.
    /// </summary>
    private int propCount;

    public RewardShowData Data => data;

    public bool TakesTap => isCanClick;

    public void OnClickCloseEvent()
    {
        if (!isCanClick)
            return;

        // Cleared before closing, so a second tap during the fade does nothing.
        isCanClick = false;
        Close(UIFromAnim.Alpha);
    }

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        data = (RewardShowData)userData!;
        titleImg.Active = data.rewardTitle == "";
        titleTxt.Active = !titleImg.Active;
        titleTxt.Label.Text = data.rewardTitle;
        titles.PopIn();
        // The slots are reused, so what the last opening left running or showing is cleared.
        foreach (var slot in propItems)
        {
            slot.StopTweens();
            slot.Active = false;
        }

        propCount = Math.Min(data.propDatasList.Count, SlotCount);
        // With no props no slot would ever unlock the dialog, so it starts unlocked. With nine,
        // the last appears at 0.1 + 8 * 0.08 = 0.74 seconds, later than the touch below.
        isCanClick = propCount == 0;
        PlaceSlots(propCount);
        for (var i = 0; i < propCount; i++)
            Appear(propItems[i], data.propDatasList[i], FirstSlotSeconds + i * SlotIntervalSeconds);
        U.DelayAction(LockSeconds, WhileOpen(() => SetTouch(true)));
    }

    protected override void OnClose(bool isShutdown)
    {
        // Granted on any close, a shutdown included, and before Finish is called.
        data.Grant();
        base.OnClose(isShutdown);
        data.Finish(forceClose);
    }

    private void PlaceSlots(int count)
    {
        // Five props stand as 3 and 2, six as 4 and 2, nine as 5 and 4; up to four keep to one
        // row.
        var firstRow = count switch { 5 => 3, 9 => 5, _ => Math.Min(count, 4) };
        Place(propItems[..firstRow], count switch { 1 => 110, <= 4 => 10, _ => 210 });
        Place(propItems[firstRow..count], count == 5 ? -110 : -150);

        // Five slots side by side are wider than the screen.
        slots.UniformScale = firstRow == 5 ? 0.88f : 1;

        static void Place(Node[] row, float y) => U.LayoutH(showPadiing * row.Length, 0, y, row);
    }

    private void Appear(PropShowItem slot, PropShowItemData entry, float delay) => slot.After(delay, WhileOpen(() =>
    {
        SM.PlaySound("getProp", SoungGroup.Effect);
        slot.Active = true;
        slot.UniformScale = 0.5f;
        slot.ScaleTo(0.85f, 0.55f, Ease.OutBack);
        slot.PropShowAnimation(entry);
        isCanClick = --propCount <= 0;
    }));
}
