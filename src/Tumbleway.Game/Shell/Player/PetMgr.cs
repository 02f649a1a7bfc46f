/*
 * Joins each pet's level and stars, kept in the save under the pet's id, with three tables to give
 * its attack, upgrade cost, skill and drops. ParseConfig takes in the level and skill tables,
 * while the reward table is set through ParsePetRewardConfig. The skill's positions follow from
 * the pet's level, and its reach from the stars.
 */
namespace Tumbleway.Game;

/// <summary>The pets' levels and stars, and what follows from them.</summary>
public sealed class PetMgr : Single<PetMgr>
{
    public const int MaxLevel = 100;

    public const string PETLEVEL = "PETLEVEL_KEY_";
    private const string CURPETID = "CURPETID_KEY";
    private const string PETOPENSTATUS = "PETOPENSTATUS_KEY";
    public const string PETSTARLEVEL = "PETSTARLEVEL_KEY_";

    private const int defaultPetSkillCount = 2;
    private const float defaultPetSkillDis = 1.5f;
    private const int SkillSteps = 4;
    private const int DropsPerStar = 3;

    public PetLevelConfigJson json = new();
    public PetSkillConfigJson skillJson = new();
    public PetRewardConfigJson rewardJson = new();

    public void ParseConfig(string configName, string txt)
    {
        if (configName == "PetLevelConfig")
            ParsePetLevelConfig(Tables.Parse<PetLevelConfigJson>(configName, txt));
        else if (configName == "PetSkillConfig")
            ParsePetSkillConfig(Tables.Parse<PetSkillConfigJson>(configName, txt));
    }

    public void ParsePetLevelConfig(PetLevelConfigJson table) => json = table;

    public void ParsePetSkillConfig(PetSkillConfigJson table) => skillJson = table;

    public void ParsePetRewardConfig(PetRewardConfigJson table) => rewardJson = table;

    public int GetCurPetId() => SaveU.GetInt(CURPETID, 1);

    public void SetCurPetId(int petId) => SaveU.SetInt(CURPETID, petId);

    public bool IsOpen() => SaveU.GetBool(PETOPENSTATUS);

    public void Open() => SaveU.SetBool(PETOPENSTATUS, true);

    public int GetPetLevelById(int id) => SaveU.GetCount(PETLEVEL + id, 1);

    public void AddPetLevelById(int id) => SaveU.SetInt(PETLEVEL + id, GetPetLevelById(id) + 1);

    public int GetPetStarById(int id) => SaveU.GetInt(PETSTARLEVEL + id);

    public void AddPetStarById(int id) => SaveU.SetInt(PETSTARLEVEL + id, GetPetStarById(id) + 1);

    public bool CurPetMaxLevel(int pid) => GetPetLevelById(pid) >= MaxLevel;

    public int GetPetCurLevelAttackById(int id) => GetPetLevelAttackByIdAndByPetLevel(id, GetPetLevelById(id));

    public int GetPetLevelAttackByIdAndByPetLevel(int id, int level) => FindLevel(id, level)?.attack ?? 0;

    /// <summary>
    /// A level without a row, such as the 101 asked for when a pet at MaxLevel looks up its next
    /// cost, takes the table's last row, whereas its attack reads as 0.
    /// </summary>
    public PetLevelConfig GetPetUpgradeConfig(int id, int level) => FindLevel(id, level) ?? json.configs[^1];

    /// <summary>The cost of the pet's next level: one prop, or two where the skill grows.</summary>
    public PropConfig[] GetNextLevelUpgradeProps(int id)
    {
        var next = GetPetUpgradeConfig(id, GetPetLevelById(id) + 1);
        var first = new PropConfig(next.Item1, next.Num1);
        return next.Num2 > 0 ? [first, new PropConfig(next.Item2, next.Num2)] : [first];
    }

    /// <summary>The four pet levels at which the skill grows; 0 where the table has fewer.</summary>
    public int[] GetPetSkillLevelsByPetId(int pid)
    {
        // A second cost is what marks a growth level, so editing Num2 in the table also moves the
        // skill's steps. They come in table order.
        var levels = json.configs.Where(row => row.Id == pid && row.Num2 > 0).Select(row => row.LevelId).ToArray();
        Array.Resize(ref levels, SkillSteps);
        return levels;
    }

    /// <summary>From 1 to 5: one more than the last step that the pet's level has reached.</summary>
    public int GetPetSkillLevel(int pid)
    {
        var level = GetPetLevelById(pid);
        // With steps at 10, 30, 50 and 70, level 35 last passes index 1 and gives 3; level 5
        // passes none, and -1 gives 1. The rows must therefore rise by level.
        return Array.FindLastIndex(GetPetSkillLevelsByPetId(pid), step => level >= step) + 2;
    }

    /// <summary>
    /// For this bonus type the Petstar column is compared with the skill level, not with the stars.
    /// Each bonus is cut to a whole number before the sum.
    /// </summary>
    public int GetPetSkillCountByPetId(int pid) =>
        defaultPetSkillCount + Bonuses(pid, PetSkillConfig.Positions, GetPetSkillLevel(pid)).Sum(bonus => (int)bonus);

    public float GetPetSkillDistanceByPetId(int pid) =>
        defaultPetSkillDis + Bonuses(pid, PetSkillConfig.Distance, GetPetStarById(pid)).Sum();

    /// <summary>What a won level drops. There is always an entry, if only an empty one.</summary>
    public PropConfig[] GetLevelDropNum(int levelType, int star)
    {
        var row = rewardJson.configs.FirstOrDefault(row => row.Leveltype == levelType) ?? rewardJson.configs[0];
        var drops = new List<PropConfig>();
        // Maxnum1 only switches this drop on; the amount comes from the stars, so 3 stars give 9.
        if (row.Maxnum1 > 0)
            drops.Add(new PropConfig(row.Item1, star * DropsPerStar));

        if (row.Maxnum2 > 0)
            drops.Add(new PropConfig(row.Item2, RandomUtils.RanInt(row.Mininum2, row.Maxnum2)));

        // The empty entry has prop 0 and amount 0, so a caller can read the first entry without
        // checking the length.
        return drops.Count > 0 ? [.. drops] : [default];
    }

    public bool IsShowStarLevel()
    {
        var level = GetPetLevelById(GetCurPetId());
        return json.configs.Any(row => row.Item1 > 0 && row.Item2 > 0 && level >= row.LevelId);
    }

    private PetLevelConfig? FindLevel(int id, int level) => json.configs.FirstOrDefault(row => row.Id == id && row.LevelId == level);

    /// <summary>
    /// Bonuses add up: each row at or below the value reached counts, not just the highest, so a
    /// row holds the increase and not the new total.
    /// </summary>
    private IEnumerable<float> Bonuses(int pid, int type, int reached) =>
        skillJson.configs.Where(row => row.Petid == pid && row.Skilltype == type && row.Petstar <= reached).Select(row => row.Num);
}
