namespace Tumbleway.Game;

/// <summary>The red-ball room: a one-hour race among five players, offered at most once a day.</summary>
public sealed class CollectRedBallMgr : BaseActivityMgr
{
    public const int RoomSize = 5;

    private const string CURAVTIVITYSTATUS = "CURAVTIVITYSTATUS";
    private const string ACTIVITYOPENTIME = "ACTIVITYOPENTIME";
    private const string ACTIVITYRANK = "ACTIVITYRANK";
    internal const string ACTIVITYSCORE = "ACTIVITYSCORE";
    private const string ACTIVITYROOMID = "ACTIVITYROOMID";
    private const string ACTIVITYISSETTLEMENT = "ACTIVITYISSETTLEMENT";
    internal const string CachedBalls = "CacheRedBall";

    private readonly long activityTime = TimeUtil.HOUR_TIME;

    private readonly PropConfig[] rankReward =
    [
        new((int)PropItem.Coin, 100),
        new((int)PropSkillItem.StartBomb, 1),
        new((int)PropSkillItem.Cannon, 1),
        new((int)PropSkillItem.RainbowGem, 1),
    ];

    private readonly AnswerOrder listOrder = new();

    private List<LoopListItemModel>? lists;

    public static CollectRedBallMgr I => PerGame<CollectRedBallMgr>.Value;

    /// <summary>What a player is given for joining a room.</summary>
    public static PropConfig JoinReward => new((int)PropItem.UnLimitLife, 30);

    /// <summary>Which room the player is in: its id and the moment it was entered.</summary>
    private (int Id, long EnteredAt) RoomNow => (GetRoomId(), GetActivityOpenTime());

    private long TimeLeft => activityTime - TimeUtil.SinceOpening(KeyOf(ACTIVITYOPENTIME));

    public override string GetActivityKey() => nameof(SysOpenType.CollectRedBall);

    public override bool IsLocalActivity() => false;

    public override SysOpenType GetSysOpenType() => SysOpenType.CollectRedBall;

    public override NetActivityType GetNetActivityKey() => NetActivityType.RedBallRank;

    public override string GetActivityTimeLabel() =>
        TimeLeft < 0 ? StringUtils.FormatLocalization("End") : TimeUtil.TimeStringDHMS_3(TimeLeft);

    public override void ResetActivityData()
    {
        // The server's record only says when a room may be started; a room that runs is not touched.
    }

    public override void ParseConfig(string configName, string txt)
    {
    }

    public override bool ActivityIsValid() =>
        (base.ActivityIsValid() || GetStatus() != RedBallRankActivityStatus.None)
        && GetCacheRedBall() > 0
        && SysOpenMgr.IsOpenBySysType(GetSysOpenType())
        && TimeUtil.IsNetTimeOk
        && !(IsSettlement() && TimeUtil.isSameDay(GetActivityOpenTime()));

    public RedBallRankActivityStatus GetStatus()
    {
        var status = GetStatusByInt(SaveU.GetInt(KeyOf(CURAVTIVITYSTATUS)));
        if (status == RedBallRankActivityStatus.Open && TimeLeft < 0)
        {
            status = RedBallRankActivityStatus.End;
            SetStatus(status);
        }

        return status;
    }

    public RedBallRankActivityStatus GetStatusByInt(int i) =>
        Enum.IsDefined((RedBallRankActivityStatus)i) ? (RedBallRankActivityStatus)i : RedBallRankActivityStatus.None;

    public void StartNewActivity()
    {
        SetStatus(RedBallRankActivityStatus.Open);
        SaveU.SetInt(KeyOf(ACTIVITYSCORE), 0);
        SaveU.SetLong(KeyOf(ACTIVITYOPENTIME), TimeUtil.GetServerTime());
        SaveU.SetBool(KeyOf(ACTIVITYISSETTLEMENT), false);
    }

    /// <summary>Starts the hour in the room whose id is stored, with the red balls that earned the invitation.</summary>
    public void EnterRoom()
    {
        StartNewActivity();
        ClearListData();
        GetRedBallRankCache();
        AddScore(GetCacheRedBall());
    }

    /// <summary>Stores the answer to a join. False, and nothing is stored, when it names no room.</summary>
    public bool SetRoomId(string roomId)
    {
        if (!int.TryParse(roomId, out var id) || id < 0)
            return false;

        SaveU.SetInt(KeyOf(ACTIVITYROOMID), id);
        return true;
    }

    public int GetRoomId() => SaveU.GetInt(KeyOf(ACTIVITYROOMID), -1);

    public long GetActivityOpenTime() => SaveU.GetLong(KeyOf(ACTIVITYOPENTIME));

    public int GetScore() => SaveU.GetInt(KeyOf(ACTIVITYSCORE));

    public void AddScore(int score) => SaveU.SetInt(KeyOf(ACTIVITYSCORE), SaveU.Add(GetScore(), score));

    /// <summary>A win in an open room: scores, tells the server and keeps the count for the home button.</summary>
    public void CreditWin(int redBalls)
    {
        AddScore(redBalls);
        NetMgr.I.UploadRedBallActivityPlayerData(_ => GetRedBallRankCache());
        SetWinCacheRewardCount(redBalls);
    }

    public void CacheRedBall(int cacheCount) => SaveU.SetInt(KeyOf(CachedBalls), cacheCount);

    public int GetCacheRedBall() => SaveU.GetInt(KeyOf(CachedBalls));

    public int GetRank() => SaveU.GetPlace(KeyOf(ACTIVITYRANK), RoomSize);

    public void SetRank(int rank) => SaveU.SetInt(KeyOf(ACTIVITYRANK), rank);

    /// <summary>Asks for the room's list and rebuilds it from the answer. A failed request calls nothing back.</summary>
    public void GetRedBallRankCache(Action? endCall = null)
    {
        if (endCall == null && GetStatus() == RedBallRankActivityStatus.None)
            return;

        var asked = RoomNow;
        var request = listOrder.Ask();
        NetMgr.I.GetRedBallActivityRank(answer =>
        {
            // A list of a room that the player has since left, or one older than the list already shown, would rank them,
            // and pay them, by scores that are no longer true.
            if (RoomNow != asked || !RankRows.TryReadOthers(answer, out var others) || !listOrder.Apply(request))
                return;

            var place = RankRows.PlaceOf(GetScore(), others);
            lists = RankRows.WithSelf(others, place, GetScore(), RoomSize);
            if (place <= RoomSize)
                SetRank(place);

            endCall?.Invoke();
        });
    }

    /// <summary>The last list received, brought up to the room score; null before the first answer.</summary>
    public List<LoopListItemModel>? GetRankList()
    {
        if (lists != null && RankRows.Resort(lists, GetScore()) is { } place)
            SetRank(place);

        return lists;
    }

    public void ClearListData() => lists?.Clear();

    public bool IsSettlement() => SaveU.GetBool(KeyOf(ACTIVITYISSETTLEMENT));

    public void ActivitySettlement()
    {
        SaveU.SetBool(KeyOf(ACTIVITYISSETTLEMENT), true);
        SetStatus(RedBallRankActivityStatus.None);
        CacheRedBall(0);
    }

    public PropConfig[] GetRankReward() => rankReward;

    private void SetStatus(RedBallRankActivityStatus status) => SaveU.SetInt(KeyOf(CURAVTIVITYSTATUS), (int)status);
}
