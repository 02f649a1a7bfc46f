/*
 * Offers the championship while its manager calls it valid, and adds a gold rank tag to the column
 * button, rewritten from the cached rank on each refresh.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the championship, and shows the player's rank in it.</summary>
public sealed class HomeBtnChamPionship : HomeColumnBtn
{
    private readonly Label rankLabel;

    public HomeBtnChamPionship() : base(SysOpenType.ChampoinShip, "Championship", Palette.Hard) =>
        rankLabel = AddTag(Palette.Gold).Label;

    protected override bool IsOffered => ChamPoinShipMgr.I.ActivityIsValid();

    protected override string Caption => ChamPoinShipMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogChampoinShip;

    public override void OnUpdateEvent()
    {
        base.OnUpdateEvent();
        var rank = ChamPoinShipMgr.I.GetCacheRank();
        // A rank equal to MaxRows still shows as a number; one place further down shows "-".
        rankLabel.Text = rank <= ChamPoinShipMgr.MaxRows ? $"{rank}" : "-";
    }
}
