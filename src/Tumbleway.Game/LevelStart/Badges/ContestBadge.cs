namespace Tumbleway.Game;

/// <summary>The badge of a ranked contest, with the player's place on it.</summary>
public abstract class ContestBadge : TimedActivityBadge
{
    private readonly RobotContestMgr contest;
    private readonly Label rankLabel;

    protected ContestBadge(RobotContestMgr contest, string name, Accent accent)
        : base(contest, name, accent) =>
        (this.contest, rankLabel) = (contest, Add(new Badge { Position = new(86, 66) }).Label);

    public override void OnUpdate()
    {
        base.OnUpdate();
        rankLabel.Text = $"{contest.GetCacheRank()}";
    }
}

/// <summary>The medal contest's badge.</summary>
public sealed class LevelStartActivityMedalContest() : ContestBadge(MedalContestMgr.I, "MedalContest", Palette.Sky)
{
    public override void OnClickBtnEvent() =>
        Open(MedalContestMgr.I.IsClaimBoxReward() ? UIFromEnum.DialogMedalContest : UIFromEnum.DialogMedalContestOpenHint);
}

/// <summary>The candy contest's badge.</summary>
public sealed class LevelStartActivityCandyContest() : ContestBadge(CandyContestMgr.I, "CandyContest", Palette.Pink)
{
    public override void OnClickBtnEvent() =>
        Open(CandyContestMgr.I.GetCollectCandyCount() > 0 ? UIFromEnum.DialogCandyContest : UIFromEnum.DialogCandyContestOpenHint);
}
