/*
 * Models a generated opponent and the growth of its score. The contest manager creates or restores
 * robots and passes each gain of the player to AddScore, which rolls whether this robot gains too.
 * If so, addActivityScore rolls the amount, adds it and saves the robot. A robot has two save
 * entries built from its activity key and id: its JSON record and a count of its gains.
 */
namespace Tumbleway.Game;

/// <summary>How strong a robot is.</summary>
public enum RobotLevel : byte
{
    Low = 1,
    Middle = 2,
    Height = 3,
}

/// <summary>A generated opponent. It gains points only when the player does, and so keeps pace.</summary>
public sealed class RankRobot(NetActivityType activityKey)
{
    private const int PlainAvatars = 12;
    private const int PlainFrame = 1;
    private const int ShiningFrame = 1001;
    /// <summary>
    /// Caps the stored count of gains, so the strongest robots' upper factor stops falling at 10 *
    /// -0.05 + 1.5 = 1.0.
    /// </summary>
    private const int CountedGains = 10;

    private static readonly IReadOnlyList<string> randomAry =
    [
        "Alerix", "Brevon", "Clixel", "Drivae", "Exolyn", "Frixal", "Glynis", "Hexilo", "Ivreon", "Jexiva",
        "Kivrel", "Nivrel", "Ogreo", "Pixele", "Quitis", "Retrox", "Seivrel", "Trixel", "Uvrel", "Vexilo",
        "Xeliv", "Yvrel", "Zetrix", "Aeria", "Brio", "Clixal", "Draco", "Exolon", "Frixon", "Glyno",
        "Hexo", "Ivrein", "Jexian", "Kivran", "Nivren", "Retrox", "Seivren", "Trixen", "Vexin", "Wivren",
        "Xelven", "Wandalee", "Tigernut", "Flowerfly", "Dreamweaver",
        "Starshine", "Blueberry", "Dreamcatcher", "Mindreader", "Snowflake",
        "Greenthumb", "Lightningbug", "Buttercup", "Rosebud", "Sunflower",
        "Stardust", "Rainbowstar", "Pebblebrook", "Snowberry", "Stargrass",
        "Orchidpetal", "Whirlwind", "Fireflypond", "Dandelionwine", "Willowmist", "Thistleweed",
        "Owlwhisper", "Robinwing", "Willowdust", "Starwort", "Elvergreen", "Thistleclaw",
    ];

    public readonly NetActivityType activityKey = activityKey;
    public int id;
    public string name = "";
    public int avatarId;
    public int avatarBoxId;
    public int score;

    /// <summary>1 is the strongest, 3 the weakest.</summary>
    public int robotLevel;

    public static string GetRobotDataKey(NetActivityType netActivityType) => netActivityType + "RANKROBOTDATA";

    public static int GetRobotRandomAvatarId() => RandomUtils.RanInt(1, PlainAvatars);

    public static int GetRobotRandomAvatarBoxId(bool isHeight) =>
        isHeight && RandomUtils.RanInt(100) > 50 ? ShiningFrame : PlainFrame;

    /// <summary>
    /// Draws until a name is not on the ignore list, so that list must leave at least one name free
    /// for the loop to end. With null the first draw stands.
    /// </summary>
    public static string GetRobotRandomName(List<string>? ignoreNameList)
    {
        string name;
        do
        {
            name = randomAry[RandomUtils.RanInt(randomAry.Count)];
        }
        while (ignoreNameList?.Contains(name) == true);
        return name;
    }

    /// <summary>
    /// Stores the whole record but not the count of gains, which has a key of its own.
    /// </summary>
    public static void SaveData(RankRobot robot)
    {
        var data = new RankRobotData
        {
            Id = robot.id,
            Name = robot.name,
            AvatarId = robot.avatarId,
            AvatarBoxId = robot.avatarBoxId,
            robotLevel = robot.robotLevel,
            score = robot.score,
        };
        SaveU.SetString(GetRobotDataKey(robot.activityKey) + robot.id, Json.Write(data));
    }

    /// <summary>
    /// The stored number runs opposite to the enum's values: 1 becomes Height, whose value is 3, so
    /// a cast would swap strong and weak. Any number other than 1 or 2 counts as Low.
    /// </summary>
    public RobotLevel GetRobotLevel() => robotLevel switch
    {
        1 => RobotLevel.Height,
        2 => RobotLevel.Middle,
        _ => RobotLevel.Low,
    };

    public string GetRobotAddIndexDataKey() => activityKey + "RANKRobot" + id;

    /// <summary>
    /// Ids are reused by each new roster, so without this a new robot would inherit its
    /// predecessor's count and start out tired.
    /// </summary>
    public void ResetData() => SaveU.SetInt(GetRobotAddIndexDataKey(), 0);

    /// <summary>Hears of the player's gain; a stronger robot is likelier to gain too.</summary>
    public void AddScore(int addScore)
    {
        var threshold = GetRobotLevel() switch
        {
            RobotLevel.Height => 90,
            RobotLevel.Middle => 70,
            _ => 50,
        };
        if (RandomUtils.RanInt(100) <= threshold)
            addActivityScore(addScore);
    }

    public void addActivityScore(int addScore)
    {
        // Read before it is raised, so the first gain is reckoned with 0.
        var gains = SaveU.GetCount(GetRobotAddIndexDataKey());
        if (gains < CountedGains)
            SaveU.SetInt(GetRobotAddIndexDataKey(), gains + 1);

        // The strongest start fast and tire, so that steady play overtakes them.
        var (low, high) = GetRobotLevel() switch
        {
            RobotLevel.Height => ((int)(addScore * 0.7f), (int)((gains * -0.05f + 1.5f) * addScore)),
            RobotLevel.Middle => ((int)(addScore * 0.5f), (int)(addScore * 1.2f)),
            _ => ((int)(addScore * 0.5f), addScore),
        };
        // For a gain of 10, the bounds of a Height robot are 7 and 15 at first, and 7 and 10 once
        // ten gains are counted; those of a Low one stay 5 and 10. A gain of 0 makes both bounds 0
        // and is added as it is, without rolling an empty range.
        score += low >= high ? addScore : RandomUtils.RanInt(low, high);
        SaveData(this);
    }
}
