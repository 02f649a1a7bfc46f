/*
 * Offers the star fall while its manager calls it valid; the inherited IsShowReddot is false, so
 * no dot lights.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the star fall.</summary>
public sealed class HomeBtnStarFall() : HomeColumnBtn(SysOpenType.Starfall, "StarFall", Palette.Night)
{
    protected override bool IsOffered => StarFallMgr.I.ActivityIsValid();

    protected override string Caption => StarFallMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogStarFall;
}
