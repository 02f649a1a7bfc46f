/*
 * Chooses one ended contest by testing them in turn, a later match replacing an earlier one, and
 * keeps the choice in popUIFrom. ShowPop opens that stored dialog without testing again, so
 * IsNeedPop must have returned true first.
 */
namespace Tumbleway.Game;

/// <summary>Shows the result of one contest that has ended.</summary>
public sealed class PopStepAllRankActivityEnd : PopStep
{
    private UIFromEnum popUIFrom;

    public bool IsNeedPop()
    {
        // Cleared so that a choice from an earlier ask cannot carry over.
        popUIFrom = UIFromEnum.None;
        if (HasEnded(CandyContestMgr.I) && CandyContestMgr.I.IsClaimOpenHintReward())
            popUIFrom = UIFromEnum.DialogCandyContest;
        if (HasEnded(MedalContestMgr.I))
            popUIFrom = UIFromEnum.DialogMedalContest;
        if (HasEnded(ChamPoinShipMgr.I))
            popUIFrom = UIFromEnum.DialogChampoinShip;
        if (CollectRedBallMgr.I.GetStatus() == RedBallRankActivityStatus.End && CollectRedBallMgr.I.ActivityIsValid())
            popUIFrom = UIFromEnum.DialogRedBallRankReward;
        return popUIFrom != UIFromEnum.None;
    }

    public void ShowPop(PopExecute popExecute) => UIMgr.OpenUI(popUIFrom, UIGroupEnum.Dialog, popExecute);

    private static bool HasEnded(IActivityBaseMgr contest) => contest.ActivityIsValid() && contest.ActivityIsEnd();
}
