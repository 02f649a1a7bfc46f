/*
 * Adds the fly-in of winnings to a column button. When the player comes home from a win, the
 * handler takes the amount from the activity's manager into cacheCount.
 * GetActivityCacheRewardCount reports it, and ShowActivityCacheRewardAnimation then plays it, so
 * the event has to come before the animation. The activity passed to the constructor also decides
 * whether the button is offered.
 */
namespace Tumbleway.Game;

/// <summary>The button of an activity in which won levels collect something, which flies in as "+N" at home.</summary>
public abstract class HomeCollectBtn : HomeColumnBtn
{
    private const float FlyInDistance = 150;
    private const float FadeSeconds = 0.25f;

    private readonly IActivityBaseMgr activity;
    private readonly Node activityReward;
    private readonly Label amount;
    /// <summary>
    /// The amount taken at the last win event, or -1 when there was nothing to take.
    /// </summary>
    private int cacheCount = -1;

    protected HomeCollectBtn(SysOpenType gate, string picture, Accent accent, IActivityBaseMgr activity, Picture token)
        : base(gate, picture, accent)
    {
        this.activity = activity;
        activityReward = Add(new Node
        {
            Name = "activityReward",
            Active = false,
            Children =
            {
                Sparkle.Glow(190),
                new Image(token) { Size = new(104) },
                (amount = new NumberText { X = 146, Size = new(180, 70), FontSize = 58, Align = TextAlign.Left }),
            },
        });
    }

    protected override bool IsOffered => activity.ActivityIsValid();

    /// <summary>False leaves the winnings where they are, for another button or another time.</summary>
    protected virtual bool TakesWinnings => true;

    public override int GetActivityCacheRewardCount() => cacheCount;

    public override void OnOpen()
    {
        base.OnOpen();
        // Hides a reward that an earlier animation may have left showing.
        activityReward.Active = false;
    }

    /// <summary>
    /// The amount is read when the delay has passed, so cacheCount must still hold the win by then.
    /// </summary>
    public override void ShowActivityCacheRewardAnimation(float delay) => this.After(delay, () =>
    {
        SM.PlaySound("activityPropShow", SoungGroup.Effect);
        amount.Text = $"+{cacheCount}";
        (activityReward.Active, activityReward.Alpha) = (true, 0);
        activityReward.Position = icon.Position + new Vector2(FlyInDistance, 0);
        // After the fade-in, the move ends at 0.5 + 0.35 = 0.85 s and the fade-out at 0.6 + 0.25 =
        // 0.85 s, so the token vanishes just as it reaches the icon.
        Tween.Sequence(activityReward)
            .Append(activityReward.FadeTo(1, FadeSeconds))
            .Append(activityReward.MoveTo(icon.Position, 0.35f, Ease.Linear).Delay(0.5f))
            .Join(activityReward.FadeTo(0, FadeSeconds).Delay(0.6f))
            .Then(Land);
    });

    /// <summary>
    /// Looks without clearing first, then takes and clears. If TakesWinnings is false the manager
    /// is not asked at all, which matters because hidden buttons hear this event too and would
    /// otherwise empty the cache.
    /// </summary>
    protected override void LevelWinMenuCheckRewardAnimation(GameLevelWinMenuCheckRewardAnimationEvent e) =>
        cacheCount = TakesWinnings && activity.GetWinCacheRewardCount(isClear: false) > 0
            ? activity.GetWinCacheRewardCount(isClear: true)
            : -1;

    private void Land()
    {
        activityReward.Active = false;
        SM.PlaySound("activityPropAdd", SoungGroup.Effect);
        icon.Bump();
    }
}
