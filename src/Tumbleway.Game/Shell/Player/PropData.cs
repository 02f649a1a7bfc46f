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

    /// <summary>How often a running timed prop stamps what it has left, and so the most it can gain when a clock far
    /// ahead is put right.</summary>
    private const long RecountEvery = MIN_TIME;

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
                // A prop that runs, as the clock reads, lasts longer from its expiry, and one that has run out starts now.
                // The expiry is read from the save, and one past any real time would wrap the sum round to expired.
                var (expiry, countedAt) = ReadTimeLimitProp(data.id);
                var running = expiry > countedAt;
                var now = TimeUtil.Now();
                SaveU.SetLong(ExpiryKey(data.id), (running ? Math.Min(expiry, TimeUtil.LatestRealTime) : now) + num * MIN_TIME);
                SaveU.SetLong(CountedAtKey(data.id), running ? countedAt : now);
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

    /// <summary>When a timed prop runs out, as the clock now reads.</summary>
    /// <remarks>While the clock is behind the time its time left was last counted at, that time left is what is left
    /// now: the prop shows no more than it had, and runs out at its stored expiry once the clock is right.</remarks>
    public static long GetTimeLimitPropNum(int id)
    {
        var (expiry, countedAt) = ReadTimeLimitProp(id);
        var now = TimeUtil.Now();
        return countedAt <= now ? expiry : now + TimeLeft(expiry, countedAt);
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

    /// <summary>A timed prop's expiry, and the time the prop counts as now: the clock's, or while the clock is behind the
    /// time its time left was last counted at, that time, as a period holds its opening.</summary>
    /// <remarks>
    /// The count is stamped at each grant and, while the prop runs, again at most once every <see cref="RecountEvery"/>, so
    /// it tells what was left when the clock was last seen. It is read as an opening is
    /// (<see cref="TimeUtil.SinceOpening(long, Action{long})"/>). Up to a day ahead of now it is believed: the prop's time
    /// stands there until the clock passes it, and nothing is stored, so a clock set back and put right takes nothing.
    /// Further ahead only a clock that ran ahead could have stamped it: the prop moves to now with the time it had left
    /// then, not with the time the clock was off on top, nor with the whole length granted.
    /// </remarks>
    private static (long Expiry, long CountedAt) ReadTimeLimitProp(int id)
    {
        var expiry = SaveU.GetLong(ExpiryKey(id));
        var countedAt = SaveU.GetLong(CountedAtKey(id));
        TimeUtil.SinceOpening(countedAt, now =>
        {
            expiry = now + TimeLeft(expiry, countedAt);
            countedAt = now;
            SaveU.SetLong(ExpiryKey(id), expiry);
            SaveU.SetLong(CountedAtKey(id), countedAt);
        });

        var now = TimeUtil.Now();
        if (countedAt > now)
            return (expiry, countedAt);

        // A prop granted by a version that kept no count has none, and is counted from now like one that has run a while.
        if (expiry > now && now - countedAt >= RecountEvery)
            SaveU.SetLong(CountedAtKey(id), now);

        return (expiry, now);
    }

    /// <summary>What is left of a timed prop counted at <paramref name="countedAt"/>: both are read from the save, so the
    /// time left is held to real lengths.</summary>
    private static long TimeLeft(long expiry, long countedAt) =>
        expiry > countedAt ? Math.Min(expiry - countedAt, TimeUtil.LatestRealTime) : 0;

    private static string CountKey(int id) => CountKeys.GetOrAdd(id, static id => GAMEPEOPCOUTKEY + id);

    private static string ExpiryKey(int id) => GAMEPEOPCOUTKEY + GAMEPEOPLIMITTKEY + id;

    // The first version that kept it stamped only grants, under this name.
    private static string CountedAtKey(int id) => ExpiryKey(id) + "_GRANTED";

    private sealed class State
    {
        public readonly Dictionary<int, PropBaseData> Props = [];
    }
}
