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
    public static void Add(int id, PropBaseData data) => propList.TryAdd(id, data);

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
                // The stored expiry is read from the save, and one past any real time would wrap the sum round to expired.
                var from = Math.Clamp(GetTimeLimitPropNum(data.id), TimeUtil.Now(), TimeUtil.LatestRealTime);
                SaveU.SetLong(ExpiryKey(data.id), from + num * MIN_TIME);
                SaveU.SetLong(GrantKey(data.id), TimeUtil.Now());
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

    /// <summary>When a timed prop runs out.</summary>
    /// <remarks>The expiry counts from the clock at the last grant. A grant later than now was made by a clock that ran
    /// ahead or has since gone back, and the expiry would give the time it ran ahead on top of what was granted; so the
    /// grant moves to now and the expiry with it, and what was left at the grant runs from now.</remarks>
    public static long GetTimeLimitPropNum(int id)
    {
        var expiry = SaveU.GetLong(ExpiryKey(id));
        var grantedAt = SaveU.GetLong(GrantKey(id));
        TimeUtil.SinceOpening(grantedAt, now =>
        {
            // Both values are read from the save, so the time left is held to real lengths.
            var left = expiry > grantedAt ? Math.Min(expiry - grantedAt, TimeUtil.LatestRealTime) : 0;
            expiry = now + left;
            SaveU.SetLong(ExpiryKey(id), expiry);
            SaveU.SetLong(GrantKey(id), now);
        });
        return expiry;
    }

    /// <summary>Whether a timed prop is running.</summary>
    public static bool IsLimitProp(int id) => GetTimeLimitPropNum(id) > TimeUtil.Now();

    public static bool IsLimitProp(PropItem item) => IsLimitProp((int)item);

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

    private static string ExpiryKey(int id) => GAMEPEOPCOUTKEY + GAMEPEOPLIMITTKEY + id;

    private static string GrantKey(int id) => ExpiryKey(id) + "_GRANTED";

    private sealed class State
    {
        public readonly Dictionary<int, PropBaseData> Props = [];
    }
}
