/*
 * Keeps a contest's robots in the save and in memory. CreateRoster writes new records when the
 * contest resets and empties the list; LoadRoster refills it from the save when an instance with
 * robots begins, or when GetRobotList needs it. Later gains change the loaded robots, which save
 * themselves.
 */
namespace Tumbleway.Game;

public abstract partial class RobotContestMgr<TSelf, TReward>
{
    private const int RosterSize = 10;
    private const int LastStrongRobot = 3;
    private const int LastMiddlingRobot = 6;

    /// <summary>
    /// Decided in Begin from the record's custom data; unreadable data leaves the robots off.
    /// </summary>
    private bool robotsOn;

    /// <summary>The roster in id order; empty until it is loaded.</summary>
    protected List<RankRobot> Robots { get; } = [];

    public bool isOpenRobot() => robotsOn;

    public int GetRobotScore(int id) => Robots.Find(robot => robot.id == id)?.score ?? 0;

    public List<LoopListItemModel> GetRobotList()
    {
        LoadRoster();
        return [.. Robots.Select(r => new LoopListItemModel(r.id - 1, r.score, r.name, "", r.avatarId, r.avatarBoxId))];
    }

    /// <summary>
    /// Ids 1 to 3 get level 1, the strongest, 4 to 6 level 2 and the rest level 3. The robot is not
    /// saved here; both callers do that.
    /// </summary>
    public RankRobot CreateRobotConfig(int id, List<string> ignoreNameList)
    {
        var robot = new RankRobot(type)
        {
            id = id,
            name = RankRobot.GetRobotRandomName(ignoreNameList),
            avatarId = RankRobot.GetRobotRandomAvatarId(),
            robotLevel = id <= LastStrongRobot ? 1 : id <= LastMiddlingRobot ? 2 : 3,
        };
        // Depends on robotLevel, so it has to follow the initializer.
        robot.avatarBoxId = RankRobot.GetRobotRandomAvatarBoxId(robot.GetRobotLevel() == RobotLevel.Height);
        robot.ResetData();
        return robot;
    }

    /// <summary>Reads a stored robot. A newcomer takes the place of one whose record cannot be read.</summary>
    public RankRobot GetRobotDataById(int id)
    {
        if (!Json.TryParse<RankRobotData>(SaveU.GetString(RankRobot.GetRobotDataKey(type) + id), out var data))
        {
            // Avoids the names of the robots loaded so far, which during LoadRoster are those with
            // lower ids.
            var newcomer = CreateRobotConfig(id, Robots.ConvertAll(robot => robot.name));
            RankRobot.SaveData(newcomer);
            return newcomer;
        }

        return new RankRobot(type)
        {
            id = data.Id,
            name = data.Name,
            avatarId = data.AvatarId,
            avatarBoxId = data.AvatarBoxId,
            robotLevel = data.robotLevel,
            score = data.score,
        };
    }

    private void CreateRoster()
    {
        SaveU.SetInt(KeyOf(keys.RobotCount), RosterSize);
        var usedNames = new List<string>();
        for (var id = 1; id <= RosterSize; id++)
        {
            var robot = CreateRobotConfig(id, usedNames);
            RankRobot.SaveData(robot);
            usedNames.Add(robot.name);
        }

        // Without this, LoadRoster would find the list full and keep the last instance's robots
        // and scores.
        Robots.Clear();
    }

    private void LoadRoster()
    {
        var count = Math.Min(SaveU.GetInt(KeyOf(keys.RobotCount)), RosterSize);
        // The next id is the list's length plus one, so robots must be added in id order without
        // gaps. A full list is left alone, which makes repeated calls harmless to scores in
        // memory.
        while (Robots.Count < count)
            Robots.Add(GetRobotDataById(Robots.Count + 1));
    }
}
