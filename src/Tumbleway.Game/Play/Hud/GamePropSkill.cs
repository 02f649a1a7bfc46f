/*
 * Decides what a tap on a prop does and keeps the badges in step with the stock. FillData must
 * hand over the game before the first tap, since buying and spending use it. The stock lives in
 * PropData; cachePropNum remembers what was last drawn, and OnFrame compares the two. A played
 * prop goes through GameFrom.UsePropSkill, whose result decides whether the stock or the free use
 * is consumed.
 */
namespace Tumbleway.Game;

/// <summary>The button of one in-level prop: plays it, sells it, or tells when it unlocks.</summary>
public sealed partial class GamePropSkill : CustomButton
{
    private const int PackSize = 3;
    private const float PulseScale = 0.65f / 0.55f;

    public readonly PropSkillItem propItem;

    private readonly GameFrom gameFrom;
    private ProcedureGame proGame = null!;
    private bool isUnLock;

    /// <summary>The next use is free: it was won with a video.</summary>
    private bool isAdsProp;
    /// <summary>
    /// Set by SetSkillPropGuide; until GameStartResetData clears it, uses are free and the danger
    /// hint is frozen.
    /// </summary>
    private bool isGuide;
    private int cachePropNum;

    public int GetPropCount() => PropData.GetPropNum(GetPropId());

    /// <summary>Whether the button pulses to be pressed while a chain is near its hole.</summary>
    public bool IsDangerTipShown => dangerTipObj.Active;

    public int GetPropId() => (int)propItem;

    public PropSkillItem GetPropItem() => propItem;

    public SysOpenType GetPropOpenType() => SysOpenMgr.GetSysOpenTypeBySkillPropItem(propItem);

    public void FillData(ProcedureGame proGame)
    {
        (this.proGame, isAdsProp) = (proGame, false);
        GameStartResetData();
    }

    public void RefreshPropNumShow() => GameStartResetData();

    public void OnBuyPropSuccesEvent() => UpdatePropNumShow();

    /// <summary>Reads the lock and the stock again, and ends the tutorial's free uses.</summary>
    public void GameStartResetData()
    {
        isGuide = dangerTipObj.Active = false;
        isUnLock = SysOpenMgr.IsOpenBySysType(GetPropOpenType());
        propBg.Accent = isUnLock ? Palette.Cream : Accent.Hex(0xe6d5b8, 0xc4ab84, 0x8a4a14);
        propBg.Edge = Color.Lerp(LevelLook.Bar.Body, LevelLook.Bar.Dark, 0.6f);
        // The pulse is stopped before the scale is set, or a running tween would overwrite the 1.
        propIcon.StopTweens();
        (propIcon.UniformScale, propIcon.Active, lockImg.Active) = (1, isUnLock, !isUnLock);
        UpdatePropNumShow();
    }

    public void UpdatePropNumShow()
    {
        cachePropNum = GetPropCount();
        freeAdsObj.Active = isUnLock && (isAdsProp || isGuide);
        // With the free badge and the stock badge this covers an unlocked button's three cases,
        // one at a time; a locked button shows none of them.
        addBtnObj.Active = isUnLock && !freeAdsObj.Active && cachePropNum <= 0;
        propNumObj.Active = isUnLock && !freeAdsObj.Active && cachePropNum > 0;
        propNumObj.Label.Text = cachePropNum.ToString();
    }

    /// <summary>
    /// Tries the cases in order: locked, tutorial, free by video, out of stock, paid. Stock goes
    /// down in Spend, which the last case reaches only if the game accepted the prop.
    /// </summary>
    public void OnClickPropUseEvent()
    {
        if (!isUnLock)
        {
            var bubble = Parent!.Add(new GameSkillPropClickTipItem { Position = Position + new Vector2(0, 90) });
            bubble.FillData(SysOpenMgr.GetOpenLevelBySysType(GetPropOpenType()));
        }
        else if (isGuide)
        {
            gameFrom.UsePropSkill(this, isGuide: true);
        }
        else if (isAdsProp && gameFrom.UsePropSkill(this, isGuide: false))
        {
            isAdsProp = false;
        }
        else if (GetPropCount() <= 0)
        {
            OnClickBuyPropEvent();
        }
        else if (gameFrom.UsePropSkill(this, isGuide: false))
        {
            Spend();
        }

        UpdatePropNumShow();
    }

    public void SetDangerTipShow(bool b)
    {
        // The bar calls this from its OnFrame, so an unchanged state must return here, or the
        // pulse would restart each time.
        if (isGuide || !isUnLock || b == dangerTipObj.Active)
            return;

        dangerTipObj.Active = b;
        if (b)
        {
            U.SetRectScaleLoop(propIcon, PulseScale, 1, 0.3f);
            return;
        }

        propIcon.StopTweens();
        propIcon.ScaleTo(1, 0.25f);
    }

    public void SetSkillPropGuide()
    {
        // Must come before isGuide is set, as SetDangerTipShow does nothing once it is true.
        SetDangerTipShow(true);
        isGuide = true;
        UpdatePropNumShow();
    }

    public void SetAdsSkillProp()
    {
        // Clears the shared choice, which GameFrom.IsUseProp reads, and keeps it as this button's
        // own free use.
        GameManager.I.adsPropSkill = PropSkillItem.None;
        isAdsProp = true;
        UpdatePropNumShow();
    }

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        if (isUnLock && GetPropCount() != cachePropNum)
            UpdatePropNumShow();
    }

    private void Spend()
    {
        TaskEvent.Count(AchievementTaskType.UseProp);
        UMM.UpLoadUMMessage("useProp", $"prop_{GetPropId()}");
        PropData.AddPropNum(propItem, -1);
        proGame.levelData.usePropCount++;
    }

    private void OnClickBuyPropEvent()
    {
        if (!proGame.CanInterrupt)
            return;

        proGame.PauseGame();
        UIMgr.OpenUI(UIFromEnum.DialogBuyProp, UIGroupEnum.Dialog, new BuyPropConfig(GetPropId(), PackSize, (bought, isAutoUse) =>
        {
            // Resumes on either answer, to match the pause taken before the dialog.
            proGame.ResumeGame();
            if (!bought)
                return;

            GameStartResetData();
            // If the answer comes when the screen has closed or the host is shutting down, the
            // prop is not played and the bought pack stays in stock.
            if (isAutoUse && gameFrom.IsOpen && !GameHost.Current.IsShuttingDown)
                OnClickPropUseEvent();
        }));
    }
}
