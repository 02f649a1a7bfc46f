/*
 * Holds the parsed tutorial rows and answers which of them are still to be done for a level and a
 * place. ParseConfig has to load the table first; until then the queries work on an empty
 * GuideConfigJson. The three list queries share Unfinished, which drops rows whose saved flag is
 * set, and GuideFinsh sets that flag.
 */
namespace Tumbleway.Game;

/// <summary>The tutorial table, and which of its steps the player has done.</summary>
public sealed class GuideMgr : Single<GuideMgr>
{
    public const string GUIDEKEY = "GUIDEKEY";

    public GuideConfigJson json = new();

    /// <summary>The in-level prop that a row introduces, if any.</summary>
    public static PropSkillItem? PropTaughtBy(GuideConfig row) => row.Id switch
    {
        14 => PropSkillItem.Cannon,
        16 => PropSkillItem.RainbowGem,
        17 => PropSkillItem.Hammer,
        _ => null,
    };

    /// <summary>
    /// Other table names are ignored, so this can be called for any config.
    /// </summary>
    public void ParseConfig(string configName, string txt)
    {
        if (configName == "GameGuideConfig")
            json = Tables.Parse<GuideConfigJson>(configName, txt);
    }

    public List<GuideConfig> GetGuideByLevelId(int level, int pos) => [.. Unfinished(level, pos)];

    public List<GuideConfig> GetLevelGuideByLevelId(int level, int type) =>
        [.. Unfinished(level, GuideConfig.InLevel).Where(row => row.Type == type)];

    public List<GuideConfig> GetMenuGuideByLevelId(int level, int type) =>
        [.. Unfinished(level, GuideConfig.AtHome).Where(row => row.Type == type)];

    /// <summary>The row with this id, or else the table's first.</summary>
    public GuideConfig GetGuideById(int id) => Array.Find(json.configs, row => row.Id == id) ?? json.configs[0];

    public bool GetGuideIsFinsh(GuideConfig config) => GetGuideIsFinsh(config.Id);

    /// <summary>
    /// Row 14 is stored under "GUIDEKEY14"; changing the prefix or a row's id would make finished
    /// steps count as undone.
    /// </summary>
    public bool GetGuideIsFinsh(int id) => SaveU.GetBool(GUIDEKEY + id);

    public void GuideFinsh(GuideConfig config) => GuideFinsh(config.Id);

    public void GuideFinsh(int id) => SaveU.SetBool(GUIDEKEY + id, true);

    /// <summary>
    /// Evaluated lazily, so callers copy it into a list; a row finished later then stays in the
    /// list already handed out. Rows with equal sort keep their table order.
    /// </summary>
    private IEnumerable<GuideConfig> Unfinished(int level, int pos) =>
        json.configs.Where(row => row.LevelId == level && row.Pos == pos && !GetGuideIsFinsh(row)).OrderBy(row => row.sort);
}
