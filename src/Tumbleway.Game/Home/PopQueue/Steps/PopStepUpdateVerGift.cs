/*
 * Shows the update reward when version data exists and the last version code is below the running
 * one, then lets the queue go on.
 */
namespace Tumbleway.Game;

/// <summary>Thanks the player for having updated.</summary>
public sealed class PopStepUpdateVerGift : PopStep
{
    public bool IsNeedPop() => GameVerMgr.I.isHaveData && GameVerMgr.I.GetLastVerCode() < GameManager.GetVer();

    public void ShowPop(PopExecute popExecute)
    {
        GameVerMgr.I.SetLastVerCode();
        UIMgr.ShowReward(GameVerMgr.I.GetUpdateReward(), StringUtils.FormatLocalization("Update Reward"), () => popExecute.Pop());
    }
}
