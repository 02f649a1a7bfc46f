/*
 * Handles both ways of raising the pet's level: paying props, or watching a video whose end
 * arrives as an event. Both lead to UpgradePetLevel, which changes the level through Pets and then
 * refreshes the page with moving numbers. The checks and the payment read upgradeProps, which
 * OnInitPetUIShow must have set for the current level.
 */
namespace Tumbleway.Game;

public sealed partial class PetView
{
    public void OnClickBtnUpgradeEvent()
    {
        if (IsMaxLevel)
        {
            U.TipLocalizationMsg("petmaxleveltip");
        }
        else if (!CheckPropsIsOk())
        {
            UIMgr.OpenUI(UIFromEnum.DialogPetPropHint, UIGroupEnum.Dialog, menuFrom);
        }
        else
        {
            foreach (var cost in upgradeProps)
                PropData.AddPropNum(cost.propId, -cost.propNum);
            UpgradePetLevel();
        }
    }

    public void OnClickBtnAdsUpgradle()
    {
        if (ADM.IsLoadVideoAd())
            ADM.ShowVideoAd(AdsKey);
    }

    private bool CheckPropsIsOk() => upgradeProps.All(cost => PropData.GetPropNum(cost.propId) >= cost.propNum);

    private void OnVideoEnd(GameAdsEndCallEvent e)
    {
        if (e.IsShowOk(AdsKey) && !IsMaxLevel)
            UpgradePetLevel();
    }

    private void UpgradePetLevel()
    {
        // Read first, because the refresh at the end replaces upgradeProps with the following
        // level's cost. A cost of two props marks a level that also adds a star.
        var growsSkill = upgradeProps.Length > 1;
        var before = Pets.GetPetCurLevelAttackById(curPetId);
        Pets.AddPetLevelById(curPetId);
        var gain = Pets.GetPetCurLevelAttackById(curPetId) - before;
        if (gain > 0)
            petStand.Add(new PetUpgradleAttackShow { Y = 200 }).FillData(gain);

        if (growsSkill)
        {
            Pets.AddPetStarById(curPetId);
            UIMgr.ShowUIEffect("function/FXstarbox2", pet1SkillImg.WorldPosition, depth: 3000);
        }

        SM.PlaySound(growsSkill ? "petUpStar" : "petUpgrad", SoungGroup.Effect);
        Celebrate();
        levelPro.StopTweens();
        levelPro.ImageProMove(SkillProgress(), BarSeconds, UpdatePet1Show);
        // With isInit false the refresh leaves the skill bar alone, so the move started above is
        // not cut short.
        OnInitPetUIShow(isInit: false);
    }

    private void Celebrate()
    {
        upgradleEffectObj.Active = true;
        upgradleEffectObj.All<Particles>().ForEach(particles => particles.Play());
        pet.Cheer();
    }
}
