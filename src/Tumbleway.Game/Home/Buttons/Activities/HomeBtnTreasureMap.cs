/*
 * Supplies countdown and dialog to the collecting button, which flies in the map pieces won; no
 * red dot test is added.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the treasure map.</summary>
public sealed class HomeBtnTreasureMap()
    : HomeCollectBtn(SysOpenType.Treasure, "TreasureMap", Palette.Wood, TreasureMapMgr.I, Piece)
{
    public const string Piece = "Textures/Prop/prop26.svg";

    protected override string Caption => TreasureMapMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogTreasureMap;
}
