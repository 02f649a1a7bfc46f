/*
 * Takes offer, countdown and red dot from TreasureHuntMgr; the column button reads them again each
 * second and asks for a refresh when the offer ends.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the treasure hunt.</summary>
public sealed class HomeBtnTreasureHunt() : HomeColumnBtn(SysOpenType.TreasureHunt, "TreasureHunt", Palette.Sky)
{
    protected override bool IsOffered => TreasureHuntMgr.I.ActivityIsValid();

    protected override string Caption => TreasureHuntMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogTreasureHunt;

    public override bool IsShowReddot() => TreasureHuntMgr.I.IsShowReddot();
}
