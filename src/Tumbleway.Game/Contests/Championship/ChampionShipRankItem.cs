namespace Tumbleway.Game;

/// <summary>A row of the championship's rank list.</summary>
public sealed class ChampionShipRankItem() : ContestRankRow(ChamPoinShipMgr.I, ContestArt.Crown)
{
    protected override string PlaceText(int place) => place > ChamPoinShipMgr.MaxRows ? "-" : base.PlaceText(place);
}
