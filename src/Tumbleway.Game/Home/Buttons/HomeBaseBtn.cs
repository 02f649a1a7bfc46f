namespace Tumbleway.Game;

/// <summary>An activity's button on the home page. It decides whether it shows, and refreshes itself once a second while it does.</summary>
public abstract class HomeBaseBtn : CustomButton
{
    private const float RefreshSeconds = 1;

    /// <summary>The countdown or word under the button, if it has one.</summary>
    protected Label? btnLabel;
    protected HomeView _homeView = null!;

    private float time;

    protected HomeBaseBtn() => (Name, Click) = (GetType().Name, OnClickBtnEvent);

    public abstract SysOpenType GetSysOpenType();

    /// <summary>Shows or hides the button.</summary>
    public abstract void UpdateBtnShow();

    public abstract void OnClickBtnEvent();

    public bool IsOpen() => SysOpenMgr.IsOpenBySysType(GetSysOpenType());

    public void SetHomeView(HomeView homeView) => _homeView = homeView;

    public virtual void OnInit()
    {
    }

    public virtual void OnOpen()
    {
        EventMgr.AddEventListener<GameLevelWinMenuCheckRewardAnimationEvent>(LevelWinMenuCheckRewardAnimation);

        // Asking about an offer can start its clock, which must wait until the player has seen it.
        if (Active)
            OnUpdateEvent();
    }

    public void OnViewCloseEvent() =>
        EventMgr.RemoveEventListener<GameLevelWinMenuCheckRewardAnimationEvent>(LevelWinMenuCheckRewardAnimation);

    public virtual void OnLanguageTextUpdate()
    {
    }

    /// <summary>Runs before each step of the animations after a win.</summary>
    public virtual void RefreshMenuActivityBtnData()
    {
    }

    /// <summary>Whether the button, when it is folded away, lights the red dot of its column.</summary>
    public virtual bool IsShowReddot() => false;

    /// <summary>What the last win brought in; not above 0 for nothing.</summary>
    public virtual int GetActivityCacheRewardCount() => -1;

    public bool IsNeedShowActivityCacheReward() => GetActivityCacheRewardCount() > 0;

    public virtual void ShowActivityCacheRewardAnimation(float delay)
    {
    }

    /// <summary>The milliseconds left, for a label that warns in the last hour; negative for one that does not.</summary>
    public virtual long GetActivityTime() => -1;

    /// <summary>The refresh of each second.</summary>
    public virtual void OnUpdateEvent()
    {
        if (btnLabel == null || GetActivityTime() is not (>= 0 and var left))
            return;

        (btnLabel.Color, btnLabel.Outline) = left > TimeUtil.HOUR_TIME
            ? (Color.White, U.Color(117, 0, 128))
            : (U.Color(235, 34, 34), U.Color(252, 255, 0));
    }

    /// <summary>The player has come home from a win. Hidden buttons hear it too.</summary>
    protected virtual void LevelWinMenuCheckRewardAnimation(GameLevelWinMenuCheckRewardAnimationEvent e)
    {
    }

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        if ((time += seconds) <= RefreshSeconds)
            return;

        time = 0;
        OnUpdateEvent();
    }
}
