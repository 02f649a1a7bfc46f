using System.Collections.Concurrent;

namespace Tumbleway.Game;

/// <summary>The player's props and coins. Every grant and every payment goes through here.</summary>
public static partial class PropData
{
    public const string GAMEPEOPCOUTKEY = "GAMEPEOPCOUT_";
    public const string GAMEPEOPLIMITTKEY = "_GAMEPEOPLIMIT_";
    public const long MIN_TIME = TimeUtil.MIN_TIME;
    public const long HOUR_TIME = TimeUtil.HOUR_TIME;

    private const int StartingCoins = 1000;
    private const int StartingLevelProps = 2;
    private const int AvatarIdOffset = 973;
    private const int AvatarBoxIdOffset = 974;

    // The buttons of a level read their counts every frame, and a key made afresh each time is garbage each time.
    private static readonly ConcurrentDictionary<int, string> CountKeys = [];

    private static Dictionary<int, PropBaseData> propList => PerGame<State>.Value.Props;

    /// <summary>Keeps a prop's description. The first row of an id wins.</summary>
    public static void Add(int id, PropBaseData data)
    {
        if (propList.TryAdd(id, data) && data.propType == PropType.TimeLimit)
            PerGame<State>.Value.TimedIds.Add(id);
    }

    public static PropType GetPropTypeById(int type) => Enum.IsDefined((PropType)type) ? (PropType)type : PropType.None;

    /// <summary>The prop's description; all zero for an id without one.</summary>
    public static PropBaseData GetPropData(int id) =>
        propList.GetValueOrDefault(id, new PropBaseData { propName = "", propDesc = "" });

    /// <summary>The count held, never below 0 even from a damaged save; lives read no higher than the maximum.</summary>
    public static int GetPropNum(int id) => id switch
    {
        (int)PropItem.Coin => Math.Max(0, SaveU.GetInt(CountKey(id), StartingCoins)),
        (int)PropItem.Life => Math.Min(HeldLives, GetMaxLife()),
        >= (int)PropSkillItem.RoadBomb and <= (int)PropSkillItem.StartBomb => Math.Max(0, SaveU.GetInt(CountKey(id), StartingLevelProps)),
        _ => Math.Max(0, SaveU.GetInt(CountKey(id))),
    };

    public static int GetCoin() => GetPropNum((int)PropItem.Coin);

    public static void AddPropNum(PropItem item, int num) => AddPropNum((int)item, num);

    public static void AddPropNum(PropSkillItem item, int num) => AddPropNum((int)item, num);

    // An id without a row is still counted under that id, so that nothing granted is lost.
    public static void AddPropNum(int id, int num) => AddPropNum(GetPropData(id) with { id = id }, num);

    /// <summary>Applies an amount by the prop's type: minutes, an unlock or a count. Negative counts spend.</summary>
    public static void AddPropNum(PropBaseData data, int num)
    {
        switch (data.propType)
        {
            case PropType.TimeLimit:
                GrantTime(data.id, num * MIN_TIME);
                break;
            case PropType.AvatarBox:
                AvatarMgr.UnLockAvatarBoxById(data.id + AvatarBoxIdOffset);
                break;
            case PropType.Avatar:
                AvatarMgr.UnLockAvatarById(data.id + AvatarIdOffset);
                break;
            default:
                if (data.id == (int)PropItem.Coin)
                    EventMgr.DispatchEvent(new GameCoinChangeEventArys());

                // Lives bought or won above the maximum are the player's, so a change counts from all that are held.
                var held = data.id == (int)PropItem.Life ? HeldLives : GetPropNum(data.id);
                SaveU.SetInt(CountKey(data.id), SaveU.Add(held, num));
                break;
        }
    }

    /// <summary>Whether the prop's amounts are minutes.</summary>
    public static bool CheckIsUnLimitedTypeProp(int propId) => GetPropData(propId).propType == PropType.TimeLimit;

    public static PropSkillItem GetPropSkillItemByPropId(int propId) =>
        Enum.IsDefined((PropSkillItem)propId) ? (PropSkillItem)propId : PropSkillItem.Cannon;

    public static bool GetItemPropIsUnlock(int propId)
    {
        var item = GetPropSkillItemByPropId(propId);
        return item != PropSkillItem.None && SysOpenMgr.IsOpenBySysType(SysOpenMgr.GetSysOpenTypeBySkillPropItem(item));
    }

    /// <summary>All the lives held, those above the maximum too.</summary>
    private static int HeldLives => Math.Max(0, SaveU.GetInt(CountKey((int)PropItem.Life)));

    private static string CountKey(int id) => CountKeys.GetOrAdd(id, static id => GAMEPEOPCOUTKEY + id);

    private sealed class State
    {
        public readonly Dictionary<int, PropBaseData> Props = [];

        /// <summary>The props whose amounts are minutes.</summary>
        public readonly List<int> TimedIds = [];

        /// <summary>Timed props found run out long after their last count in this run, whose count needs no keeping while
        /// they stay so.</summary>
        public readonly HashSet<int> RanOutUnseen = [];
    }
}
