/*
 * Adds a qualifying chest to the shared robot contest. Medals are the base class's score under
 * another name, and the first row of the task table says how many open the chest. Claiming it sets
 * a saved flag, which alone decides whether the player took part and is ranked. Both tables must
 * be parsed before the rewards or the goal are read.
 */
namespace Tumbleway.Game;

/// <summary>The medal contest: stars count as medals, and a player is ranked once the qualifying chest is claimed.</summary>
public sealed class MedalContestMgr() : RobotContestMgr<MedalContestMgr, MedalRewardConfig>(
    NetActivityType.MedalContest,
    SysOpenType.MedalChallenge,
    Keys)
{
    /// <summary>Where the contest keeps its values in the save.</summary>
    internal static readonly ContestKeys Keys = new(
        Activity: "ACTIVITYMEDALCONTESTKEY",
        Record: LOCALACTIVITY_KEY,
        Score: "MEDALCOUNTKEY",
        Rank: "MEDALRANKKEY",
        OpenHint: "MEDALOPENHINTKEY",
        RobotCount: "MEDALROBOTCOUNT_KEY");

    private const string LOCALACTIVITY_KEY = "MEDALLOCALACTIVITYKEY";
    private const string MEDALBOXREWARD = "MEDALBOXREWARDKEY";

    /// <summary>
    /// Null until ParseTaskConfig runs, so GetTaskCount and GetTaskProps throw if called earlier.
    /// Their index 0 relies on the table's check for at least one row.
    /// </summary>
    public MedalTaskConfigJson taskJson = null!;

    protected override bool TookPart => IsClaimBoxReward();

    protected override bool IsRanked => IsClaimBoxReward();

    public void ParseRewardConfig(MedalRewardConfigJson table) => json = table;

    public void ParseTaskConfig(MedalTaskConfigJson table) => taskJson = table;

    public int GetMedalCount() => Score;

    public void AddMedalCount(int count) => AddScore(count);

    public List<RankRobot> GetMedalRobotList() => Robots;

    public int GetTaskCount() => taskJson.configs[0].Task;

    public PropConfig[] GetTaskProps() => taskJson.configs[0].props;

    public bool IsClaimBoxReward() => SaveU.GetBool(KeyOf(MEDALBOXREWARD));

    /// <summary>
    /// Only records the claim; the caller shows the reward. DialogMedalContestOpenHint tests
    /// IsClaimBoxReward first, so that the chest pays once.
    /// </summary>
    public void ClaimBoxReward() => SaveU.SetBool(KeyOf(MEDALBOXREWARD), true);

    public override void ResetActivityData()
    {
        base.ResetActivityData();
        // Without this the player would enter the next contest already ranked, and its chest would
        // never pay.
        SaveU.SetBool(KeyOf(MEDALBOXREWARD), false);
        SaveU.SetString(KeyOf(LOCALACTIVITY_KEY), "");
    }
}
