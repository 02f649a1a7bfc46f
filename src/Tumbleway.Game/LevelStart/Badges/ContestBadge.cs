/*
 * Puts the player's contest rank on a level-start badge and chooses which dialog a tap opens. Each
 * frame the inherited OnFrame calls OnUpdate, which refreshes the time text and then the rank, so
 * a subclass only has to supply the two values. Each contest reads them from its own manager's
 * singleton, the same object it passes to the base for start time and validity.
 */
namespace Tumbleway.Game;

/// <summary>The badge of a ranked contest, with the player's place on it.</summary>
public abstract class ContestBadge : TimedActivityBadge
{
    private readonly Label rankLabel;

    protected ContestBadge(IActivityBaseMgr contest, string name, Accent accent)
        : base(contest, name, accent) => rankLabel = Add(new Badge { Position = new(86, 66) }).Label;

    protected abstract int Rank { get; }

    public override void OnUpdate()
    {
        base.OnUpdate();
        rankLabel.Text = $"{Rank}";
    }
}

/// <summary>The medal contest's badge.</summary>
public sealed class LevelStartActivityMedalContest() : ContestBadge(MedalContestMgr.I, "MedalContest", Palette.Sky)
{
    protected override int Rank => MedalContestMgr.I.GetCacheRank();

    public override string GetActivityShowTime() => MedalContestMgr.I.GetActivityTimeLabel();

    public override void OnClickBtnEvent() => OnBtnClickMedalEvent();

    /// <summary>
    /// The contest dialog opens only once IsClaimBoxReward returns true; until then the tap leads
    /// to the hint.
    /// </summary>
    private static void OnBtnClickMedalEvent() =>
        Open(MedalContestMgr.I.IsClaimBoxReward() ? UIFromEnum.DialogMedalContest : UIFromEnum.DialogMedalContestOpenHint);
}

/// <summary>The candy contest's badge.</summary>
public sealed class LevelStartActivityCandyContest() : ContestBadge(CandyContestMgr.I, "CandyContest", Palette.Pink)
{
    protected override int Rank => CandyContestMgr.I.GetCacheRank();

    public override string GetActivityShowTime() => CandyContestMgr.I.GetActivityTimeLabel();

    public override void OnClickBtnEvent() => OnBtnClickCandyEvent();

    /// <summary>
    /// A count of 0 opens the hint, and 1 or more opens the contest.
    /// </summary>
    private static void OnBtnClickCandyEvent() =>
        Open(CandyContestMgr.I.GetCollectCandyCount() > 0 ? UIFromEnum.DialogCandyContest : UIFromEnum.DialogCandyContestOpenHint);
}
