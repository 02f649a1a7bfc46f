/*
 * Shows one day reward in one of four states, which the owner sets through Status. FillData adds
 * the props once, and the Status setter then switches the lock, button, tick and countdown as a
 * group. While the countdown is showing, OnFrame rewrites its text.
 */
namespace Tumbleway.Game;

/// <summary>Where a day reward of the beginner gift stands.</summary>
public enum DayRewardStatus
{
    /// <summary>
    /// The pack is not bought yet, or this is day 3 and day 2 is still unclaimed.
    /// </summary>
    Locked,
    /// <summary>
    /// Next in turn, but the pack was bought or the previous reward claimed today.
    /// </summary>
    Tomorrow,
    Due,
    Claimed,
}

/// <summary>One day reward of the beginner gift: its props, and a lock, a claim button or a tick.</summary>
public sealed class DayRewardRow : Well
{
    private const float PropPitch = 120;
    private const float StatusX = 290;

    private readonly Node props;
    private readonly Node locked;
    private readonly PriceButton claim;
    private readonly Node claimed;
    private readonly TimerPill countdown;

    public DayRewardRow(string dayKey, Action onClaim)
    {
        Size = new(OfferPanel.InnerWidth, 176);
        Children.Add(
        [
            props = new Node(),
            new Badge(dayKey, Palette.Teal)
            {
                Position = new(-320, 88),
                Size = new(190, 54),
                Label = { FontSize = 34, SizeDelta = default },
            },
            locked = new Image(Icons.Lock) { X = StatusX, Size = new(104) },
            claim = new PriceButton(onClaim) { Name = "btnClaim", Position = new(StatusX, -2), Size = new(230, 92) },
            claimed = new Image(Icons.Tick) { X = StatusX, Size = new(110) },
            countdown = new TimerPill(220, 52) { Position = new(StatusX + 6, 84) },
        ]);
        claim.ShowWord("BeginnerGift.Claim");
    }

    public DayRewardStatus Status
    {
        get;
        // Has no shortcut for an equal value: the property starts as Locked, so skipping the first
        // assignment of Locked would leave the button, tick and countdown as they were built.
        set
        {
            field = value;
            locked.Active = value == DayRewardStatus.Locked;
            // Tomorrow shows the button too, but the next line makes it unavailable, with the
            // countdown above it.
            claim.Active = value is DayRewardStatus.Tomorrow or DayRewardStatus.Due;
            claim.Available = value == DayRewardStatus.Due;
            countdown.Active = value == DayRewardStatus.Tomorrow;
            claimed.Active = value == DayRewardStatus.Claimed;
        }
    }

    public void FillData(PropConfig[] reward)
    {
        // Adds without clearing, so a second call would double the props.
        props.Children.Add(reward.Select(prop => new PropRewardItem(prop, 100)));
        // The width grows with the reward, so the pitch holds: three props take 360.
        U.LayoutH(PropPitch * reward.Length, -100, 0, props.Children);
    }

    protected override void OnFrame(float seconds)
    {
        if (countdown.Active)
            countdown.Label.Text = TimeUtil.TimeStringDHMS_3(TimeUtil.GetNextDayTimeOffset());
    }
}
