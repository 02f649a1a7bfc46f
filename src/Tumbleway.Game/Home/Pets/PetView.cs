/*
 * Keeps the pet page in step with the managers: the selected pet, the open tip and the buttons on
 * offer. Redraw picks the egg or the pet group, then OnInitPetUIShow copies level, attack, skill
 * and cost into the nodes; a level-up calls OnInitPetUIShow directly so that the numbers can move.
 * OnUpdateEvent redraws when the prop counts differ from those last drawn. OnOpen and OnClose must
 * be paired, as they add and remove the listener for finished videos.
 */
namespace Tumbleway.Game;

/// <summary>The pet page: an egg until the pet is opened, and then the pet with its level, its skill and its upgrade.</summary>
public sealed partial class PetView : MenuBaseView
{
    private const int PlayablePet = 1;
    private const int BerryProp = 20;
    private const int CrystalProp = 21;
    private const string AdsKey = "HomePetAdsUpgradle";
    private const float BarSeconds = 0.5f;

    private int curPetId = PlayablePet;
    /// <summary>
    /// Cost of the next level for curPetId. Payment and the choice of button both read it, so it
    /// must be refreshed after a change of level or pet.
    /// </summary>
    private PropConfig[] upgradeProps = [];
    private bool isShowTip;
    /// <summary>
    /// The attack last put on the label, from which the next count-up starts.
    /// </summary>
    private int shownAttack;
    private (int Berries, int Crystals) shownHoldings;

    private static PetMgr Pets => PetMgr.I;

    private static bool IsGateOpen => SysOpenMgr.IsOpenBySysType(SysOpenType.Pet);

    private static (int Berries, int Crystals) Holdings => (PropData.GetPropNum(BerryProp), PropData.GetPropNum(CrystalProp));

    private bool IsPlayable => curPetId == PlayablePet;

    private bool IsMaxLevel => Pets.CurPetMaxLevel(curPetId);

    public Node GetUpgradleBtnRect() => petUpgradeBtnObj;

    public bool IsShowAdsReddot() => btnAdsUpgradle.Active;

    public override void OnInit(float w, float h, float posX, float posY)
    {
        (Size, Position) = (new(w, h), new(posX, posY));
        // The first step gets level 1 and the rest take the skill levels in order. Zip stops at
        // the shorter list, so a step without a level is left as it is.
        int[] levels = [1, .. Pets.GetPetSkillLevelsByPetId(Pets.GetCurPetId())];
        foreach (var (step, level) in steps.Zip(levels))
            step.SetLevel(level);
    }

    public override void OnOpen()
    {
        EventMgr.AddEventListener<GameAdsEndCallEvent>(OnVideoEnd);
        (curPetId, isShowTip) = (Pets.GetCurPetId(), false);
        Redraw();
    }

    public override void OnClose() => EventMgr.RemoveEventListener<GameAdsEndCallEvent>(OnVideoEnd);

    public override void SwitchPageEvent()
    {
        // Decided before Pets.Open changes the state. The celebration has to follow Redraw, which
        // hides the effect node.
        var hatches = IsGateOpen && !Pets.IsOpen();
        if (hatches)
            Pets.Open();
        Redraw();
        if (hatches)
            Celebrate();
    }

    public override void OnUpdateEvent(float dt)
    {
        base.OnUpdateEvent(dt);

        // A dialog over the page, such as the lucky wheel, may have paid out.
        if (shownHoldings != Holdings)
            Redraw();
        reddotObj.Active = (petUpgradeBtnObj.Active || btnAdsUpgradle.Active) && ReddotMgr.I.PetUpgradleReddot(menuFrom!);
    }

    public override void OnLanguageTextUpdate()
    {
        base.OnLanguageTextUpdate();
        Redraw();
    }

    public void OnClickBtnTipEvent()
    {
        isShowTip = !isShowTip;
        Redraw();
    }

    public void OnClickBtnPetSelect(int petId)
    {
        if (petId == curPetId)
            return;
        (curPetId, isShowTip) = (petId, false);
        SwitchPageEvent();
        pet.Cheer();
    }

    private void Redraw()
    {
        // Set before OnInitPetUIShow, because RefreshUpgradleBtnShow reads this flag to decide
        // whether a button may show.
        petInfoObj.Active = IsGateOpen && Pets.IsOpen();
        unlockObj.Active = !petInfoObj.Active;
        upgradleEffectObj.Active = false;
        if (unlockObj.Active)
            UpdateUnlockProgressShow();
        OnInitPetUIShow(isInit: true);
    }

    private void UpdateUnlockProgressShow()
    {
        var openLevel = SysOpenMgr.GetOpenLevelBySysType(SysOpenType.Pet);
        // Wins needed to reach the opening level: 11 gives 10, and a player at level 6 has 5 of
        // them, a fill of 0.5 and the text 50%. Max keeps the divisor at 1 or more, and Min below
        // stops the bar at full.
        var needed = Math.Max(openLevel - 1, 1);
        var won = Math.Min(LevelManager.GetCurLevel() - 1, needed);
        (eggPro.Fill, eggPro.Label.Text) = ((float)won / needed, $"{won * 100 / needed}%");
        tip2Label.Text = StringUtils.FormatLocalization("pet.tip2", openLevel);
    }

    /// <param name="isInit">False lets the attack and the skill bar move to their new values.</param>
    private void OnInitPetUIShow(bool isInit)
    {
        shownHoldings = Holdings;
        (item1.Label.Text, item2.Label.Text) = ($"{shownHoldings.Berries}", $"{shownHoldings.Crystals}");

        pet.Dress(curPetId);
        foreach (var (i, tile) in petTiles.Index())
            tile.Accent = i + 1 == curPetId ? Palette.Gold : Palette.Cream;
        namebg.Label.Key = $"Pet.Name{curPetId}";
        descLabel.Text = IsPlayable ? StringUtils.FormatLocalization("Elf") : "?";
        pet1SkillImg.Active = btnTip.Active = IsPlayable;
        skillLock.Active = upgradleTip2.Active = !IsPlayable;
        (bottomDesc.Active, levelShow.Active) = (isShowTip, !isShowTip);

        ShowLevelAndAttack(isInit);
        UpdatePetSkillDesc();
        if (isInit)
            UpdatePet1Show();

        // Has to precede the button refresh, which depends on how many props the level costs and
        // whether the player can pay.
        upgradeProps = Pets.GetNextLevelUpgradeProps(curPetId);
        petUpgradeBtnObj.ShowCost(IsMaxLevel ? [] : upgradeProps);
        RefreshUpgradleBtnShow();
    }

    private void ShowLevelAndAttack(bool isInit)
    {
        var (level, attack) = (Pets.GetPetLevelById(curPetId), Pets.GetPetCurLevelAttackById(curPetId));
        levelLabel.Text = IsPlayable ? $"{level}" : "1";
        attackLabel.StopTweens();
        if (isInit)
            attackLabel.Text = IsPlayable ? $"{attack}" : "?";
        else
            attackLabel.TextNumMove(shownAttack, attack, 0.65f);
        shownAttack = attack;

        upgradleTip1.Active = IsPlayable && !isShowTip && !IsMaxLevel;
        var gain = Pets.GetPetLevelAttackByIdAndByPetLevel(curPetId, level + 1) - attack;
        upgradleTip1.Text = StringUtils.FormatLocalization("petkilldesc2", level + 1, gain);
    }

    private void UpdatePetSkillDesc()
    {
        var skill = Pets.GetPetSkillLevel(Pets.GetCurPetId());
        // With five steps, skill 4 takes petkilldesc5 with the argument 5, while skill 5 takes
        // petkilldesc6.
        nextSkillLabel.Text = StringUtils.FormatLocalization(skill < steps.Length ? "petkilldesc5" : "petkilldesc6", skill + 1);
    }

    private void UpdatePet1Show()
    {
        var skill = IsPlayable ? Pets.GetPetSkillLevel(curPetId) : 0;
        foreach (var step in steps)
        {
            step.ShowLocked(!IsPlayable);
            step.ShowReached(skill);
        }

        // Skill 0 borrows the picture of step 1.
        pet1SkillImg.Picture = PetSkillStep.PictureOf(Math.Max(skill, 1));
        levelPro.StopTweens();
        levelPro.Fill = IsPlayable ? SkillProgress() : 0;
    }

    private float SkillProgress() => U.GetProgressPro(Pets.GetPetLevelById(curPetId), Pets.GetPetSkillLevelsByPetId(curPetId));

    private void RefreshUpgradleBtnShow()
    {
        var canUpgrade = petInfoObj.Active && IsPlayable && !isShowTip;
        // The video replaces payment only when the cost is a single prop that the player cannot
        // cover, the ads system is open and a video is loaded. With two props the paying button
        // stays even if they are short, and its click opens the prop hint.
        btnAdsUpgradle.Active = canUpgrade && !IsMaxLevel && upgradeProps.Length == 1 && !CheckPropsIsOk()
            && SysOpenMgr.IsOpenBySysType(SysOpenType.PetAds) && ADM.IsLoadVideoAd();
        petUpgradeBtnObj.Active = canUpgrade && !btnAdsUpgradle.Active;
    }
}
