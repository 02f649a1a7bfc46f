/*
 * Turns game events into form posts for the statistics server. Each public method names a path and
 * its fields, and most go through PostUnlessDebug, which drops the record in debug mode. Post then
 * builds the form and sends it if a server address is set. The shared fields are properties, so
 * the id, version and level are read afresh for each record.
 */
using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Posts records to the statistics server, if there is one. Nothing waits for an answer or tries again.</summary>
public static class TA
{
    /// <summary>The base address of the statistics server; with none, nothing is sent.</summary>
    public static string? Game_Server_Url => GameEntry.Options.StatsUrl?.TrimEnd('/');

    private static (string, object) Uuid => ("uuid", UserMgr.GetUuid());

    private static (string, object) Version => ("version", SDKOrbix.I.GetVerCode());

    private static (string, object) Level => ("level", LevelManager.GetCurLevel());

    /// <summary>
    /// Calls Post directly, so logins are recorded in debug mode too.
    /// </summary>
    public static void UpLoadPlayerLoginData() => Post("/playerLogin", Uuid);

    public static void UpLoadPlayerData() => PostUnlessDebug(
        "/upLoadPlayerData",
        Version,
        Uuid,
        Level,
        ("country", SDKOrbix.I.GetCurLanguage()),
        ("username", UserMgr.GetUserName()),
        ("coin", PropData.GetCoin()),
        ("spendMoney", GameMgr.GetAddUpPrice()));

    /// <summary>
    /// The flag isGame travels as 1 or 0, not as the text True or False.
    /// </summary>
    public static void UpLoadPayOrder(bool isGame, string sku, string orderId, string from) => PostUnlessDebug(
        "/payOrder", Version, Uuid, Level, ("isGame", isGame ? 1 : 0), ("sku", sku), ("order_id", orderId), ("from", from));

    public static void UpLoadEnterLevel(int level) => PostLevelRecord("/uploadLevelEnterRecord", level);

    public static void UpLoadLevelWin(int level) => PostLevelRecord("/uploadLevelWinRecord", level);

    public static void UpLoadLevelLose(int level) => PostLevelRecord("/uploadLevelLoseRecord", level);

    public static void UpLoadLevelRevive(int level) => PostLevelRecord("/uploadLevelReviveRecord", level);

    /// <summary>Records an advertisement: type 1 is full screen, type 2 a rewarded video.</summary>
    public static void UpLoadAdsRecord(int type, string pos) =>
        PostUnlessDebug("/uploadAdsRecord", Uuid, ("ads_from", pos), ("ads_type", type));

    /// <summary>
    /// The level comes from the caller and not from the Level property, so the record names the
    /// level that was played even if the current one has moved on.
    /// </summary>
    private static void PostLevelRecord(string path, int level) => PostUnlessDebug(path, Uuid, ("level_id", level));

    /// <summary>
    /// The fields are worked out by the caller before this test, so their getters run even when
    /// nothing is sent.
    /// </summary>
    private static void PostUnlessDebug(string path, params (string Name, object Value)[] fields)
    {
        if (!GameManager.I.isDebug)
            Post(path, fields);
    }

    private static void Post(string path, params (string Name, object Value)[] fields)
    {
        // Without an address this ends quietly, so callers need not ask whether there is a server.
        if (Game_Server_Url is not { } server)
            return;

        var form = new WebForm();
        // The invariant culture keeps numbers the same on all devices: 1.5 stays 1.5, where some
        // cultures would write 1,5.
        foreach (var (name, value) in fields)
            form.AddField(name, Convert.ToString(value, CultureInfo.InvariantCulture)!);

        // The base address has lost its trailing slashes and each path starts with one, so exactly
        // one stands between them.
        GameEntry.WebRequest.Post(server + path, form);
    }
}
