namespace Tumbleway.Game;

/// <summary>The seven sign-in days. A day can be claimed for free and again for a video, or doubled for a video alone.</summary>
[FormAsset(UIFromEnum.DialogSign)]
public sealed partial class DialogSign : GuiForm
{
    private const string AdsKey = "SignAds";

    private long shownAt;

    /// <summary>What the running video pays: the day on which it started, on that day's terms.</summary>
    private (PropConfig[] Props, int Times, bool IsFirstOfDay, long StartedAt)? videoClaim;

    private static SignMgr Sign => SignMgr.I;

    private static PropConfig[] TodaysProps => Sign.GetConfigs()[Sign.GetToday() - 1].props;

    public void OnClickSignEvent()
    {
        var props = TodaysProps;
        CountSignIn(Sign.GetToDayIsSign() == 0);
        Sign.SetToDaySignTime();
        UIMgr.ShowReward(props, UpdateItemData);
    }

    public void OnClickAdsSignEvent()
    {
        // A video may end after midnight, and must not claim the new day on the old day's terms.
        videoClaim = (TodaysProps, Sign.ToDayIsSign() ? 1 : 2, Sign.GetToDayIsSign() == 0, TimeUtil.GetServerTime());
        ADM.ShowVideoAdOrTip(AdsKey);
    }

    /// <summary>The last day has no video: its one claim closes the day.</summary>
    public void OnClickSevenDayBtnClaim()
    {
        OnClickSignEvent();
        Sign.SetToDayAdsSignTime();
    }

    public void OnClickBtnCloseEvent() => Close(UIFromAnim.Alpha);

    public void UpdateItemData()
    {
        shownAt = TimeUtil.GetServerTime();
        Array.ForEach(_items, item => item.FillData());

        var isLastDay = Sign.GetToday() == SignMgr.LastDay;
        var isFresh = Sign.GetToDayIsSign() == 0;
        sevenDayBtn.Active = isLastDay && isFresh;
        btnclaim.Active = !isLastDay && isFresh;
        btnAds.Active = !isLastDay && !Sign.ToDayIsAdsSign();
        btnAds.Label.Text = StringUtils.FormatLocalization("Common.Claim") + (isFresh ? " x2" : "");
        hint.Key = btnAds.Active && !isFresh ? "Sign.Again" : "Sign.Hint";
        comeBack.Active = !btnAds.Active && !isFresh;
        buttons.Arrange();
    }

    protected override void OnOpen(object? userData)
    {
        EventMgr.AddEventListener<GameAdsEndCallEvent>(SignAdsEndCall);
        base.OnOpen(userData);
        UpdateItemData();
        reddot.Active = ADM.IsLoadVideoAd();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);

        // Yesterday's buttons would claim the new day on yesterday's terms.
        if (!TimeUtil.isSameDay(shownAt))
            UpdateItemData();
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameAdsEndCallEvent>(SignAdsEndCall);
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
        base.OnClose(isShutdown);
    }

    /// <summary>Only the first claim of a day moves the cycle on.</summary>
    private static void CountSignIn(bool isFirstOfDay)
    {
        if (!isFirstOfDay)
            return;

        Sign.AddCurSignDay();
        TaskEvent.Count(AchievementTaskType.Sign);
    }

    private void SignAdsEndCall(GameAdsEndCallEvent e)
    {
        if (!e.IsShowOk(AdsKey) || videoClaim is not { } claim)
            return;

        videoClaim = null;
        CountSignIn(claim.IsFirstOfDay);
        Sign.SetAdsSignTime(claim.StartedAt);
        UIMgr.ShowReward(claim.Props, claim.Times, UpdateItemData);
    }
}
