/*
 * Closes the open dialogs, then opens the target that a "go" button names. What obj means depends
 * on the target: the start dialog's data, or the menu to turn to the pet page.
 */
namespace Tumbleway.Game;

/// <summary>Where a "go" button can lead.</summary>
public enum GoToType
{
    DialogStartLevel = 0,
    Turntable = 1,
    Recharge = 2,
    Pet = 3,
}

/// <summary>The jump behind the activities' "go" buttons: closes the dialogs and opens the target.</summary>
public static class GoToMgr
{
    public static void Goto(GoToType go, object? obj = null)
    {
        UIMgr.CloseAllDialogUIFrom();
        switch (go)
        {
            // This guarded case must stay ahead of the plain one, which would otherwise offer a
            // level past the last.
            case GoToType.DialogStartLevel when GameMgr.IsMaxLevel():
                U.TipLocalizationMsg("Stay Tuned!");
                break;
            case GoToType.DialogStartLevel:
                obj ??= new LevelStartConfig(TypeLevel.MainLevel, LevelManager.GetCurLevel(), false);
                UIMgr.OpenUI(UIFromEnum.DialogLevelStartFrom, UIGroupEnum.Dialog, obj);
                break;
            case GoToType.Turntable:
                UIMgr.OpenUI(UIFromEnum.DialogTurnTable, UIGroupEnum.Dialog);
                break;
            case GoToType.Recharge:
                UIMgr.OpenUI(UIFromEnum.DialogShop, UIGroupEnum.Dialog);
                break;
            case GoToType.Pet:
                // A running menu procedure's own menu wins over obj; with neither, only the
                // dialogs are closed.
                var menu = GameEntry.Procedure.Current is ProcedureMenu procedure ? procedure.menu : obj as MenuFrom;
                menu?.ClickSwithPageEvent(MenuFrom.PetPage, 0);
                break;
        }
    }
}
