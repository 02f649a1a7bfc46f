namespace Tumbleway.Game;

/// <summary>Whether a feature is open at the player's level, and whether its entry is shown.</summary>
public sealed class SysOpenMgr : Single<SysOpenMgr>
{
    public readonly Dictionary<SysOpenType, SysOpenConfig> sysOpenDir = [];

    /// <summary>Keeps a gate. The first row of a feature wins.</summary>
    public static void Add(int id, SysOpenConfig config) => I.sysOpenDir.TryAdd(GetSysOpenTypeById(id), config);

    public static SysOpenType GetSysOpenTypeById(int id) => Enum.IsDefined((SysOpenType)id) ? (SysOpenType)id : SysOpenType.None;

    public static bool IsOpenBySysType(SysOpenType type) =>
        Gate(type) is { Open_type: SysOpenConfig.CanOpen } gate && LevelManager.GetCurLevel() >= gate.Condition;

    public static bool IsShowBySysType(SysOpenType type) => Gate(type)?.Show_type switch
    {
        SysOpenConfig.AlwaysShown => true,
        SysOpenConfig.ShownWhenOpen => IsOpenBySysType(type),
        _ => false,
    };

    /// <summary>The level at which the feature opens; -1 when it has no gate.</summary>
    public static int GetOpenLevelBySysType(SysOpenType type) => Gate(type)?.Condition ?? -1;

    public static SysOpenType GetSysOpenTypeBySkillPropItem(PropSkillItem item) => item switch
    {
        PropSkillItem.RoadBomb => SysOpenType.GameProp_RoadBomb,
        PropSkillItem.IceBlock => SysOpenType.GameProp_Ice,
        PropSkillItem.StartBomb => SysOpenType.GameProp_StartBomb,
        PropSkillItem.Cannon => SysOpenType.GameProp_Skill1,
        PropSkillItem.RainbowGem => SysOpenType.GameProp_Skill2,
        PropSkillItem.Hammer => SysOpenType.GameProp_Skill3,
        _ => SysOpenType.None,
    };

    private static SysOpenConfig? Gate(SysOpenType type) => I.sysOpenDir.GetValueOrDefault(type);
}
