namespace Tumbleway.Game;

/// <summary>Counts down to the gift for coming back, from the moment it is first shown.</summary>
public sealed class HomeBtnNextDayLoginReward() : HomeColumnBtn(SysOpenType.NextDayReward, "NextDayReward", Palette.Orange)
{
    protected override bool IsOffered => !NextDayReward.IsClaimed;

    protected override string Caption =>
        NextDayReward.IsDue ? Word("Claim") : TimeUtil.TimeStringDHMS_3(NextDayReward.TimeLeft);

    protected override UIFromEnum Dialog => UIFromEnum.DialogNextDayLoginReward;

    public override bool IsShowReddot() => NextDayReward.IsDue;

    protected override void UpdateIsShowBtn() => NextDayReward.StartWaiting();
}
