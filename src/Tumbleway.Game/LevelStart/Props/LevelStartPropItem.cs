namespace Tumbleway.Game;

/// <summary>The slot of one prop that can be taken into a level: locked, counted, chosen, or free for a time.</summary>
public sealed partial class LevelStartPropItem : CustomButton
{
    public const string GAMELEVELSTARTADSCDKEY = "GAMELEVELSTARTADSCDKEY";

    /// <summary>For how many milliseconds after a video for a prop another is offered.</summary>
    private const long adsCdTime = 0;
    private const int PackSize = 3;

    private readonly PropSkillItem propItem;
    private readonly int ulimitpropId;
    private bool isSelect;
    private bool isUnLock;
    private bool isGuide;
    private bool unLimitPropSelect;

    /// <summary>Whether the window after the last prop video is open. It follows a stamp of something done and is no wait:
    /// with a window of 0 it is open only while the clock is behind that stamp.</summary>
    public static bool IsInAdsWindow => TimeUtil.SinceStamp(SaveU.GetLong(GAMELEVELSTARTADSCDKEY)) < adsCdTime;

    private int Count => PropData.GetPropNum(GetPropId());

    public bool IsSelect() => isSelect;

    public int GetPropId() => (int)propItem;

    public PropSkillItem GetProp() => propItem;

    public bool IsGuide() => isGuide;

    public void SetIsGuide(bool isGuide) => this.isGuide = isGuide;

    public bool IsUnLimitPropSelect() => unLimitPropSelect;

    public SysOpenType GetPropOpenType() => SysOpenMgr.GetSysOpenTypeBySkillPropItem(propItem);

    /// <summary>Draws the slot afresh from what the player has, which drops the player's choice.</summary>
    public void OnResetData(bool isBuy)
    {
        isGuide = false;
        isUnLock = SysOpenMgr.IsOpenBySysType(GetPropOpenType());
        isSelect = unLimitPropSelect = isUnLock && PropData.IsLimitProp(ulimitpropId);
        ShowState();
        helpObj.Active = !isBuy && addbtn.Active && GameManager.I.mainLevelChallengeResSkillPropShow == LevelChallengeResult.Lose
            && ADM.IsLoadVideoAd() && IsInAdsWindow;
    }

    public void OnClickPropEvent()
    {
        if (!isUnLock || unLimitPropSelect || isGuide)
            return;

        SM.PlaySound("button_click", SoungGroup.Effect);
        if (Count <= 0)
        {
            UIMgr.OpenUI(UIFromEnum.DialogBuyProp, UIGroupEnum.Dialog, new BuyPropConfig(GetPropId(), PackSize, OnPurchaseEnd));
            return;
        }

        isSelect = !isSelect;
        ShowState();
        if (!isSelect)
            return;

        SM.PlaySound("propselect");
        propIcon.Bump();
    }

    /// <summary>Chooses the prop for the player, who cannot take that back.</summary>
    public void GuideSelectProp()
    {
        OnClickPropEvent();
        isGuide = true;
    }

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        if (!unLimitPropSelect)
            return;

        var remaining = PropData.GetTimeLimitPropNum(ulimitpropId) - TimeUtil.GetServerTime();
        if (remaining < 0)
            OnResetData(false);
        else
            unLimitObj.Label.Text = TimeUtil.TimeStringDHMS_3(remaining);
    }

    private void OnPurchaseEnd(bool bought, bool autoSelect)
    {
        OnResetData(bought);
        if (autoSelect)
            OnClickPropEvent();
    }

    private void ShowState()
    {
        boxbg.Accent = !isUnLock ? Palette.Stone : isSelect ? Chosen : Palette.Cream;
        (lockObj.Active, propIcon.Active) = (!isUnLock, isUnLock);
        lockLevel.Text = StringUtils.FormatLocalization("Menu.StartBtn", SysOpenMgr.GetOpenLevelBySysType(GetPropOpenType()));
        propIcon.Picture = GameResManager.GetPropSpriteById(unLimitPropSelect ? ulimitpropId : GetPropId());
        unLimitObj.Active = unLimitPropSelect;
        selectTagObj.Active = isSelect && !unLimitPropSelect;
        propNumObj.Active = isUnLock && !isSelect && Count > 0;
        propNumObj.Label.Text = $"{Count}";
        addbtn.Active = isUnLock && !isSelect && Count <= 0;
    }
}
