/*
 * Forwards prop requests to the matching button and runs the pet's charge. Sparks from
 * ElimitedBaseColor raise curSkill when they call back; OnFrame compares it with maxSkill and
 * starts ReleasePetSkill once the game allows. A release ends in EndPetSkill, which empties the
 * charge, or for pet 2 possibly in LoadPetBomb's refusal, which keeps it. OnOpen must run before
 * the first frame, since the frame code reads proGame.
 */
namespace Tumbleway.Game;

/// <summary>The lower bar: the three prop buttons, and the pet with its energy.</summary>
public sealed partial class GameFromBottomContent : GameBaseFrom
{
    private const int DefaultMaxSkill = 150;
    private const int PetGuideId = 13;
    private const float DrainSeconds = 0.55f;

    private ProcedureGame proGame = null!;
    private int maxSkill;
    private int curSkill;
    /// <summary>
    /// True from the start of a release until it ends or is refused; meanwhile arriving sparks add
    /// nothing and no second release can start.
    /// </summary>
    private bool isStartReleaseSkill;

    public Node GetPetRect() => petObj;

    public Vector2 GetSkillPropPos(PropSkillItem item) => (ButtonOf(item) ?? _propSkills[0]).WorldPosition;

    public void SetSkillPropGuide(PropSkillItem item) => ButtonOf(item)?.SetSkillPropGuide();

    public void GuideUseSkillProp(PropSkillItem item) => ButtonOf(item)?.OnClickPropUseEvent();

    public void SetAdsSkillProp(PropSkillItem item) => ButtonOf(item)?.SetAdsSkillProp();

    public void RefreshPropNumShow() => Array.ForEach(_propSkills, button => button.RefreshPropNumShow());

    public GamePropSkill? ButtonOf(PropSkillItem item) => Array.Find(_propSkills, button => button.GetPropItem() == item);

    public override void OnOpen()
    {
        base.OnOpen();
        proGame = GameManager.I.proGame;
        plank.Accent = LevelLook.Bar;
        isStartReleaseSkill = pet2SkillObj.Active = false;
        (curSkill, petPro.Fill) = (0, 0);
        // A level without a positive skillMax gets 150, which also keeps the division in Charge
        // away from zero.
        maxSkill = proGame.configLevel.skillMax > 0 ? proGame.configLevel.skillMax : DefaultMaxSkill;
        Array.ForEach(_propSkills, button => button.FillData(proGame));
        UpdatePetShow(isGuide: GameMgr.curTypeLevel == TypeLevel.MainLevel
            && GuideMgr.I.GetGuideById(PetGuideId).LevelId == GameMgr.CurLevel && !GuideMgr.I.GetGuideIsFinsh(PetGuideId));
    }

    /// <param name="isGuide">Keeps the pet locked until its tutorial lets it out.</param>
    public void UpdatePetShow(bool isGuide)
    {
        petObjlock.Active = isGuide || !PetMgr.I.IsOpen() || !SysOpenMgr.IsOpenBySysType(SysOpenType.Pet);
        petPro.Active = !petObjlock.Active;
        pet.Grey = petObjlock.Active;
        pet.Speed = petObjlock.Active ? 0 : 1;
        pet.Dress(PetMgr.I.GetCurPetId());
    }

    /// <summary>A plain ball has gone: a spark flies from it to the pet and charges it.</summary>
    public void ElimitedBaseColor(Vector3 pos)
    {
        if (petObjlock.Active || proGame.levelData.step == LevelStep.GameWinCalcScore)
            return;

        var target = new Vector3(petObj.WorldPosition, 0);
        var spark = new BallBaseColorElimitedPetCollectParticleEntityData(EntityExtension.GenerateSerialId(), -1, target, Charge)
        {
            Position = pos,
        };
        EntityExtension.ShowEffectBaseEntity(new BallBaseColorElimitedPetCollectParticleEntity(), "Common/FXenergyTrail", spark);

        void Charge()
        {
            BoardEffect.ShowAt("pet/FXpetskill03", target, 2);
            // Counted when the spark calls back, not when it is launched. With a maximum of 150
            // the 30th spark moves the ring to 0.2.
            if (!isStartReleaseSkill)
                MoveEnergy((float)++curSkill / maxSkill, 0.15f);
        }
    }

    protected override void OnFrame(float seconds)
    {
        UpdateDangerTips();
        if (curSkill >= maxSkill && !isStartReleaseSkill && !proGame.isGamePause && !proGame.GetUsePropItemPause()
            && proGame.shooter != null && proGame.CheckItemCount())
        {
            ReleasePetSkill();
        }
    }

    /// <summary>In danger, points at the prop the player has most of, or else at the last one.</summary>
    private void UpdateDangerTips()
    {
        GamePropSkill? best = null;
        if (proGame.isDangerPos)
        {
            var maxCount = 1;
            foreach (var button in _propSkills)
            {
                // Starting at 1 leaves out props with no stock, and >= lets the later button win a
                // tie: counts of 2, 2 and 1 pick the second.
                if (button.GetPropCount() >= maxCount)
                    (best, maxCount) = (button, button.GetPropCount());
            }

            if (best == null && !SysOpenMgr.IsOpenBySysType(_propSkills[^1].GetPropOpenType()))
                return;
            best ??= _propSkills[^1];
        }

        // Out of danger best is null and matches no button, so the hints go off.
        foreach (var button in _propSkills)
            button.SetDangerTipShow(button == best);
    }

    private void ReleasePetSkill()
    {
        var petId = PetMgr.I.GetCurPetId();
        // Other pets have no release here, so their charge stays.
        if (petId is not (1 or 2))
            return;

        // Set before any effect starts, because OnFrame would otherwise begin another release on a
        // later frame while curSkill is still full.
        isStartReleaseSkill = true;
        pet.Cheer();
        MoveEnergy(0, DrainSeconds);
        if (petId == 1)
        {
            // Pet 1 holds the prop pause until the effect calls back; EndPetSkill lifts it last,
            // after the charge is cleared.
            proGame.SetUsePropItemPause(true);
            GameManager.I.PetSkillEffect(
                petObj.WorldPosition, () => EndPetSkill(() => proGame.SetUsePropItemPause(false)), isGuide: false);
            return;
        }

        (pet2SkillObj.Active, pet2SkillObj.WorldPosition) = (true, petObj.WorldPosition);
        pet2SkillObj.MoveToWorld(proGame.GetShooterCurBallPos(), 0.35f).Then(LoadPetBomb);
    }

    /// <summary>A prop or a bomb that has got into the cannon meanwhile is kept: the pet stays charged, and tries again after it.</summary>
    private void LoadPetBomb()
    {
        if (proGame.shooter!.CanUseTools())
        {
            EndPetSkill(() => proGame.shooter.ReplaceCurrentBallNoAnimation(BaseBallType.Pet2Bomb));
            return;
        }

        // curSkill is left as it was, so OnFrame can start the release again; the ring, drained at
        // the start, refills to match.
        isStartReleaseSkill = pet2SkillObj.Active = false;
        MoveEnergy(1, DrainSeconds);
    }

    private void EndPetSkill(Action last)
    {
        isStartReleaseSkill = pet2SkillObj.Active = false;
        curSkill = 0;
        last();
    }

    private void MoveEnergy(float fill, float seconds)
    {
        // Stops the running fill first, so that a charge step and a drain do not pull the ring
        // both ways.
        petPro.StopTweens();
        petPro.ImageProMove(fill, seconds);
    }
}
