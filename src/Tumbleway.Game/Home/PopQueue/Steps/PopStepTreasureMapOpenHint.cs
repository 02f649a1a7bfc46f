/*
 * Opens the hint dialog the first time and the map dialog after that, and passes the turn on when
 * neither is due.
 */
namespace Tumbleway.Game;

/// <summary>Announces the treasure map, and shows it again while its finished reward waits.</summary>
public sealed class PopStepTreasureMapOpenHint : PopStep
{
    private static TreasureMapMgr Map => TreasureMapMgr.I;

    public bool IsNeedPop() => Map.ActivityIsValid() && (!Map.IsPopOpenHint() || (Map.IsAllHave() && !Map.IsFetchReward()));

    public void ShowPop(PopExecute popExecute)
    {
        if (!IsNeedPop())
        {
            popExecute.Pop();
            return;
        }

        var dialog = Map.IsPopOpenHint() ? UIFromEnum.DialogTreasureMap : UIFromEnum.DialogTreasureMapOpenHint;
        // Set after the dialog is chosen: set earlier, the first showing would open the map dialog
        // instead.
        Map.SetPopOpenHint(true);
        UIMgr.OpenUI(dialog, UIGroupEnum.Dialog, popExecute);
    }
}
