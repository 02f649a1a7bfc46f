namespace Tumbleway.Game;

/// <summary>The client of the game server. Nothing here blocks or throws: answers arrive through callbacks.</summary>
public sealed partial class NetMgr : Single<NetMgr>
{
    public const string NETAVTIVITY_MD5KEY = "NETAVTIVITY_MD5KEY";
    public const string GAMECUSTOMCONFIGKEY = "GAMECUSTOMCONFIGKEY";
    public const string GAMECUSTOMCONFIGMD5KEY = "GAMECUSTOMCONFIGMD5KEY";
    public const string GAMENETLEVELCONFIGKEY = "GAMENETLEVELCONFIGKEY";
    public const string GAMENETLEVELCONFIGMD5KEY = "GAMENETLEVELCONFIGMD5KEY";

    private const string Unreadable = "fail data Unreadable";

    /// <summary>Longer than any digest. Text longer than this is not one, and is not kept: the next request asks afresh.</summary>
    private const int MaxMd5Length = 128;

    private string serverUrl = "http://localhost:5050";

    /// <summary>The form most recently sent, which <see cref="GetServerTime"/> posts again.</summary>
    private WebForm wf = new();

    /// <summary>The order of the requests for each kind of kept data, by the key of its md5.</summary>
    private readonly Dictionary<string, AnswerOrder> fetches = [];

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public static string Game_Server_Url { get => I.serverUrl; set => I.serverUrl = value.TrimEnd('/'); }

    public new void OnInit()
    {
        wf = new WebForm();
        activityList.Clear();
        AddActivity();
    }

    /// <summary>Every answer carries the time, so this request needs no callback.</summary>
    public void GetServerTime() => Post("/getServerTime", wf);

    public void UpLoadUserData()
    {
        wf = new WebForm()
            .AddField("uuid", UserMgr.GetUuid())
            .AddField("user_name", UserMgr.GetUserName())
            .AddField("country", SDKOrbix.I.GetCurLanguage())
            .AddField("level", LevelManager.GetCurLevel())
            .AddField("avatar_id", UserMgr.GetAvatarId())
            .AddField("avatar_box_id", UserMgr.GetAvatarBoxById());
        Post("/setPlayer", wf);
        TA.UpLoadPlayerData();
        RankMgr.I.UploadUserRankData();
    }

    public void GetGameVersion() => GetNetGameVersion(data =>
    {
        GameVerMgr.I.SetNetLocalCache(data);
        GameVerMgr.I.ParseConfig("", data);
    });

    public void GetNetGameVersion(Action<string> netData) =>
        Fetch("/getGameVersion", PlayerForm(), Md5Key(GameVerMgr.I), GameVerMgr.I.CanRead, netData);

    public void GetGameCustConfig()
    {
        LoadLocalGameCustomConfig();
        GetNetGameCustConfig(data =>
        {
            if (Json.TryParse<GameCustConfig>(data, out var config))
                SaveU.SetString(GAMECUSTOMCONFIGKEY, Json.Write(config));
            LoadLocalGameCustomConfig();
        });
    }

    public void LoadLocalGameCustomConfig()
    {
        if (Json.TryParse<GameCustConfig>(SaveU.GetString(GAMECUSTOMCONFIGKEY), out var config))
            CustGameConfigMgr.I.ParseGameCustomConfig(config);
    }

    public void GetNetGameCustConfig(Action<string> actionCall) =>
        Fetch(
            "/getGameCustConfig", PlayerForm(), GAMECUSTOMCONFIGMD5KEY, data => Json.TryParse<GameCustConfig>(data, out _), actionCall);

    public void GetGameNetLevels()
    {
        LoadLocalNetLevels();
        GetNetLevelConfig(data =>
        {
            if (ReadLevels(data) is { } levels)
                SaveU.SetString(GAMENETLEVELCONFIGKEY, Json.Write(new GameNetLevelConfig { net_levels = GameNetLevelConfig.Kept(levels, endAtUnreadable: false) }));
            LoadLocalNetLevels();
        });
    }

    public void LoadLocalNetLevels()
    {
        if (ReadLevels(SaveU.GetString(GAMENETLEVELCONFIGKEY)) is { } levels)
            NetLevelMgr.I.ParseGameNetLevelConfig(levels);
    }

    public void GetNetLevelConfig(Action<string> actionCall) =>
        Fetch("/getNetLevel", new WebForm(), GAMENETLEVELCONFIGMD5KEY, data => ReadLevels(data) != null, actionCall);

    private static List<NetLevelConfig>? ReadLevels(string text) =>
        Json.TryParse<GameNetLevelConfig>(text, out var config) ? config.net_levels : null;

    private static WebForm IdentityForm() => new WebForm()
        .AddField("version", GameManager.GetVer())
        .AddField("uuid", UserMgr.GetUuid());

    private static WebForm PlayerForm() => IdentityForm().AddField("debug", GameEntry.Options.Debug.ToString());

    /// <summary>Asks for data that the client keeps. Its md5 is stored only once the data has been read and handed on.</summary>
    /// <remarks>An answer that arrives after the answer to a later request of its kind is older than what is kept, and would
    /// put back an activity that has ended, wiping the progress of the one that followed it.</remarks>
    private void Fetch(string path, WebForm form, string md5Key, Func<string, bool> canRead, Action<string>? actionCall)
    {
        wf = form.AddField("md5", SaveU.GetString(md5Key));
        var order = fetches.TryGetValue(md5Key, out var known) ? known : fetches[md5Key] = new AnswerOrder();
        var request = order.Ask();
        Send(Game_Server_Url + path, form, onFailure: null, onSuccess: answer =>
        {
            if (answer.data is { } data && canRead(data) && order.Apply(request))
            {
                actionCall?.Invoke(data);
                SaveU.SetString(md5Key, answer.md5 is { Length: <= MaxMd5Length } md5 ? md5 : "");
            }
        });
    }

    private static void Post(string path, WebForm form, Action<string>? actionCall = null, Action<string>? actionFailCall = null) =>
        Send(Game_Server_Url + path, form, answer => actionCall?.Invoke(answer.data ?? ""), actionFailCall);

    // Each answer goes to the callbacks of its own request, so other users of the web component are never heard here.
    private static void Send(string url, WebForm form, Action<NetBaseRes> onSuccess, Action<string>? onFailure) =>
        GameEntry.WebRequest.Post(url, form, answer =>
        {
            if (Open(answer, out var envelope) is { } failure)
                onFailure?.Invoke(failure);
            else
                onSuccess(envelope);
        });

    /// <summary>Reads an answer and sets the clock from it. Returns why it is a failure, or null for a success.</summary>
    private static string? Open(WebAnswer answer, out NetBaseRes envelope)
    {
        envelope = default;
        if (!answer.Succeeded)
            return answer.Error;

        if (answer.Text.Length == 0)
            return "fail data Empty";

        if (!Json.TryParse(answer.Text, out envelope))
            return Unreadable;

        TimeUtil.IsNetTimeOk |= TimeUtil.SetServerTime(envelope.now);
        return envelope.code == 0 ? null : envelope.msg ?? "";
    }
}
