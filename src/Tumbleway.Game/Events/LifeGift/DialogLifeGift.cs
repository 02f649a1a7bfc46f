/*
 * Shows how long the unlimited lives of the current gift last, and hands the gift over on a claim.
 */
namespace Tumbleway.Game;

/// <summary>Welcomes back a player who has been away, with a spell of unlimited lives.</summary>
[FormAsset(UIFromEnum.DialogLifeGift)]
public sealed partial class DialogLifeGift : GuiForm
{
    public void OnClickBtnClaimEvent()
    {
        if (!OfficeGiftMgr.I.IsCanClaimOfficeGift())
            return;

        // The gift is read before the wait restarts; afterwards the time away would be near zero
        // and give the first row.
        UIMgr.ShowReward(OfficeGiftMgr.I.GetOfficeGiftProp(), WhileOpen(Close));
        OfficeGiftMgr.I.UpdateOfficeTime();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var minutes = OfficeGiftMgr.I.GetOfficeGiftProp()[0].propNum;
        // 120 minutes read as 2 hours, 45 as 45 minutes.
        propLabel.Text = minutes >= 60
            ? $"<size=72>{minutes / 60}</size> {StringUtils.FormatLocalization("Hours")}"
            : $"{minutes} {StringUtils.FormatLocalization("Min")}";
    }
}
