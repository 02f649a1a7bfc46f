/*
 * Supplies the countdown, dialog and dot test for the pearls; the same test lights the button's
 * own dot and its column's.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the pearl collection.</summary>
public sealed class HomeBtnCollectPearls()
    : HomeCollectBtn(SysOpenType.CollectPearls, "Pearls", Palette.Teal, CollectPearlsMgr.I, "Textures/Prop/prop17.svg")
{
    protected override string Caption => CollectPearlsMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogCollectPearls;

    public override bool IsShowReddot() => CollectPearlsMgr.I.IsShowReddot();
}
