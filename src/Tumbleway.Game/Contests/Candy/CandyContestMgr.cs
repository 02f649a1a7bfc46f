namespace Tumbleway.Game;

/// <summary>The candy contest: its score is the candies collected in won levels.</summary>
public sealed class CandyContestMgr() : RobotContestMgr<CandyContestMgr, CandyContestConfig>(
    NetActivityType.CandyContest,
    SysOpenType.CandyChallenge,
    Keys)
{
    /// <summary>Where the contest keeps its values in the save.</summary>
    internal static readonly ContestKeys Keys = new(
        Activity: "ACTIVITYCANDYCONTEST",
        Record: "CANDYLOCALACTIVITY_KEY",
        Score: "CANDYCOLLECTCOUNT_KEY",
        Rank: "CANDYCACHERANK_KEY",
        OpenHint: "CANDYOPENHINT_KEY",
        RobotCount: "CANDYROBOTCOUNT_KEY");

    private const string CANDYOPENHINTREWARD = "CANDYOPENHINTREWARD_KEY";

    protected override bool TookPart => Score > 0;

    public void ParseConfig(CandyContestJson table) => json = table;

    public int GetCollectCandyCount() => Score;

    public void AddCollectCandyCount(int val) => AddScore(val);

    public List<RankRobot> GetCandyRobotList() => Robots;

    /// <summary>Whether the player has joined, which gives the joining gift.</summary>
    public bool IsClaimOpenHintReward() => SaveU.GetBool(KeyOf(CANDYOPENHINTREWARD));

    public void ClaimOpenHintReward() => SaveU.SetBool(KeyOf(CANDYOPENHINTREWARD), true);

    public override void ResetActivityData()
    {
        base.ResetActivityData();
        SaveU.SetBool(KeyOf(CANDYOPENHINTREWARD), false);
    }
}
