/*
 * Maps prop ids 4 to 6 and 7 to 9 to the main level that unlocks each, and compares it with the
 * player's current level.
 */
namespace Tumbleway.Game;

/// <summary>Fixed unlock levels of the six props. Screens go by the feature gates instead.</summary>
public sealed class LockMgr : Single<LockMgr>
{
    public const int LEVELSTARTPROP1 = 3;
    public const int LEVELSTARTPROP2 = 5;
    public const int LEVELSTARTPROP3 = 8;
    public const int LEVELPROPSKILL1 = 12;
    public const int LEVELPROPSKILL2 = 16;
    public const int LEVELPROPSKILL3 = 22;

    private readonly Dictionary<int, int> levelStartProp =
        new() { [4] = LEVELSTARTPROP1, [5] = LEVELSTARTPROP2, [6] = LEVELSTARTPROP3 };
    private readonly Dictionary<int, int> levelPropSkill =
        new() { [7] = LEVELPROPSKILL1, [8] = LEVELPROPSKILL2, [9] = LEVELPROPSKILL3 };

    /// <summary>
    /// The prop opens on reaching its level, so id 4 is open from level 3 on. An id outside the
    /// dictionary throws.
    /// </summary>
    public static bool GetLevelStartPropUnLock(int id) => LevelManager.GetCurLevel() >= I.levelStartProp[id];

    public static bool GetLevelPropSkillUnLock(int id) => LevelManager.GetCurLevel() >= I.levelPropSkill[id];
}
