namespace Tumbleway.Game;

/// <summary>The lucky wheel's dialog: a spin for coins or for a video, its prize, and the chests that spins add up to.</summary>
[FormAsset(UIFromEnum.DialogTurnTable)]
public sealed partial class TurntableView : GuiForm
{
    public const int spinCoin = 600;
    private const string AdsKey = "turnTable";
    private const string RESETLOGINTIME = "RESETLOGINTIME";
    private const float HighlightSeconds = 0.35f;

    // The sectors change behind the smoke.
    private const float SmokeDelay = 0.05f;

    private OrderedDictionary<int, TurntableConfig> rewardDir = [];

    /// <summary>Where the prize is on the wheel, from 0.</summary>
    private int prizeSector;

    private bool isCanClick;

    /// <summary>The prize of the spin that has been paid for.</summary>
    private Owed? prize;

    /// <summary>The prize, owed from the frame of the payment.</summary>
    private RewardShowData? prizeReward;

    /// <summary>The chest that the spin reaches, taken and owed in the frame of the payment, until its reward shows.</summary>
    private RewardShowData? chestReward;

    private static TurntableMgr Wheel => TurntableMgr.I;

    public void OnClickBtnSpinEvent()
    {
        if (isCanClick && DialogShop.TryPay(spinCoin))
            StartSpin();
    }

    public void OnClickBtnSpinAdsEvent()
    {
        if (!isCanClick)
            return;
        ADM.ShowVideoAdOrTip(AdsKey);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        EventMgr.AddEventListener<GameAdsEndCallEvent>(GameAdsEndCall);
        UpdateRewardShow();
        updateBtnShow();
        (isCanClick, targetcg.Active) = (true, false);

        // The game may have ended while the last chest's reward was showing.
        Wheel.ResetBoxReward();
        chestBar.Show(animated: false);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        btnSpin.ShowPrice(spinCoin);
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameAdsEndCallEvent>(GameAdsEndCall);
        _spinstate = SpinState.None;
        base.OnClose(isShutdown);
        prize?.Settle();
    }

    private static void CheckLoginTime()
    {
        var key = Wheel.GetActivityKey() + RESETLOGINTIME;
        if (TimeUtil.isSameDay(SaveU.GetLong(key)))
            return;
        SaveU.SetLong(key, TimeUtil.GetServerTime());
        Wheel.ResetAdCount();
    }

    private void UpdateRewardShow()
    {
        rewardDir = TurntableMgr.GetTurntableRewardCacheData();
        foreach (var (sector, row) in rewardDir)
            propItems[sector - 1].FillData(row.GetReward());
    }

    private void updateBtnShow()
    {
        CheckLoginTime();
        var isOpen = SysOpenMgr.IsOpenBySysType(SysOpenType.TurnTable);
        btnSpinAds.Active = isOpen && ADM.IsLoadVideoAd() && Wheel.IsCanAdsSpin();
        btnSpin.Active = isOpen && !btnSpinAds.Active;
        unlockTagObj.Active = !isOpen;
        adsLeft.Label.Text = $"{TurntableMgr.maxAdCount - Wheel.GetToDayAdsCount()}/{TurntableMgr.maxAdCount}";
        var openLevel = SysOpenMgr.GetOpenLevelBySysType(SysOpenType.TurnTable);
        unlockLabel.Text = StringUtils.FormatLocalization("turntable.unlocktip2", openLevel);
    }

    private void GameAdsEndCall(GameAdsEndCallEvent e)
    {
        if (!e.IsShowOk(AdsKey))
            return;
        Wheel.AddPlayAdCount();
        updateBtnShow();
        StartSpin();
    }

    // The prize is drawn and owed, and the spin counted, in the frame of the payment, so that a game that dies in the middle of
    // the spin still pays the prize and any chest the spin reaches, and keeps the spin's count.
    private void StartSpin()
    {
        (_spinstate, _time, isCanClick) = (SpinState.Start, 0, false);
        InputMgr.Block("Turntable");
        SM.PlaySound("turntableStart", SoungGroup.Effect);
        List<TurntableConfig> shown = [.. rewardDir.Values];
        var drawn = shown[Wheel.GetListRandomGroupIndex(shown)];
        prizeSector = shown.IndexOf(drawn);
        prizeReward = new RewardShowData([drawn.GetReward()]) { endCall = AfterPrize }.Owe();
        chestReward = CountSpin();
        prize = new Owed(ShowPrize);
    }

    /// <summary>Counts the spin, and takes and owes the first chest that the count reaches, if any; at most one a spin.</summary>
    private static RewardShowData? CountSpin()
    {
        TaskEvent.Count(AchievementTaskType.Turntable);
        Wheel.AddTurntableAddupCount();
        var count = Wheel.GetTurntableAddupCount();
        if (Array.Find(Wheel.GetBoxRewardConfigs(), row => count >= row.Times && !Wheel.IsFetchRewardBoxById(row.Times)) is not { } chest)
            return null;

        Wheel.FetchRewardBoxById(chest.Times);
        return new RewardShowData(chest.props).Owe();
    }

    private void OnStopped()
    {
        SM.PlaySound("turntableEnd", SoungGroup.Effect);
        (targetcg.Active, targetcg.Alpha) = (true, 0);
        targetcg.FadeTo(1, HighlightSeconds);
        U.DelayAction(0.5f, prize!.Settle);
    }

    // This and the steps after it also run, without their animations, when the game closes in the middle of a spin.
    private void ShowPrize()
    {
        targetcg.FadeTo(0, HighlightSeconds).Then(() => targetcg.Active = false);
        InputMgr.UnBlock();
        var reward = prizeReward!;
        prizeReward = null;
        UIMgr.ShowReward(reward);
    }

    private void AfterPrize()
    {
        var count = new Owed(FinishSpin);
        if (count.IsSettled)
            return;
        EntityExtension.ShowEffectScreenSmoke(Depth + 10);
        U.DelayAction(SmokeDelay, count.Settle);
    }

    private void FinishSpin()
    {
        isCanClick = true;
        TurntableMgr.RandomCreateRewardData();
        UpdateRewardShow();
        TurntableAddup();
    }

    private void TurntableAddup()
    {
        if (chestReward is { } chest)
        {
            chestReward = null;
            chest.endCall = RestRewardBox;
            UIMgr.ShowReward(chest);
        }

        chestBar.Show(animated: true);
    }

    private void RestRewardBox()
    {
        if (Wheel.ResetBoxReward())
            chestBar.Show(animated: true);
    }
}
