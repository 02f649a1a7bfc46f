/*
 * Answers whether a red dot is due by asking the managers, the ad state and the player's props,
 * and stores no result, so callers ask again for a fresh answer.
 */
namespace Tumbleway.Game;

/// <summary>The red-dot tests that several screens share. None of them changes anything.</summary>
public sealed class ReddotMgr : Single<ReddotMgr>
{
    public bool PetUpgradleReddot(MenuFrom menuFrom)
    {
        var pet = PetMgr.I.GetCurPetId();
        if (PetMgr.I.CurPetMaxLevel(pet))
            return false;

        if (menuFrom.pet.IsShowAdsReddot())
            return true;

        // Every cost must be covered: needs of 10 and 5 against holdings of 10 and 4 give false.
        return PetMgr.I.GetNextLevelUpgradeProps(pet).All(cost => PropData.GetPropNum(cost.propId) >= cost.propNum);
    }

    public bool LinkPackReddot() => LinkPackMgr.I.ActivityIsValid() && LinkPackMgr.I.NeedShowReddot();

    public bool TurntableAdsReddot() =>
        SysOpenMgr.IsOpenBySysType(SysOpenType.TurnTable) && ADM.IsLoadVideoAd() && TurntableMgr.I.IsCanAdsSpin();

    /// <summary>
    /// The ad sign-in ends the dot for the day. Before it, a loaded ad is enough, and without one
    /// the plain sign-in must still be open.
    /// </summary>
    public bool DaySignReddot() => !SignMgr.I.ToDayIsAdsSign() && (ADM.IsLoadVideoAd() || !SignMgr.I.ToDayIsSign());

    public bool PassCheckReddot() => PassCheckMgr.I.ActivityIsValid() && PassCheckReddotCount() > 0;

    public int PassCheckReddotCount() => PassCheckMgr.I.GetClaimableCount();

    public bool TaskReddot() =>
        SysOpenMgr.IsOpenBySysType(SysOpenType.Achievement)
        && AchievementMgr.I.GetTaskList(isReset: false).Exists(task => AchievementMgr.I.GetTaskProByType(task.Type) >= task.Require);
}
