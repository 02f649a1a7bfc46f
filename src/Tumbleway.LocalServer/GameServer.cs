/*
 * Takes a request through three steps: Post reads the clock, Route picks a handler by path, and
 * the handler's Answer is written out as JSON. Bad input that a handler checks for becomes an
 * answer code, not an exception. What must outlast a run goes through the player records into the
 * store, while the rest follows from the calendar, the data files and the time.
 */
namespace Tumbleway.LocalServer;

/// <summary>The built-in game server: a path and form fields in, the JSON envelope out. It serves one player.</summary>
/// <param name="readData">Reads a text file by its path under the data folder.</param>
public sealed partial class GameServer(TimeProvider clock, Func<string, string> readData, IServerStore store)
{
    private readonly PlayerRecords player = new(store);

    /// <summary>
    /// Parsed once, during construction, so a malformed calendar throws InvalidDataException before
    /// any request is served.
    /// </summary>
    public ActivityCalendar Calendar { get; } = ActivityCalendar.Parse(readData(ActivityCalendar.FileName));

    public string Post(string path, IEnumerable<KeyValuePair<string, string>> fields)
    {
        // One reading serves both the handler and the stamp. With two, an activity could be judged
        // open at a time other than the one the game is told.
        var now = clock.GetUtcNow();
        return Route(path, new Form(fields), now).ToJson(now);
    }

    /// <summary>
    /// Paths must match exactly, case included. The contest paths share their handlers and differ
    /// only in the name of the id field, activityId or activity_id, so a mixed-up name reads as a
    /// missing id and is refused.
    /// </summary>
    private Answer Route(string path, Form form, DateTimeOffset now) => path switch
    {
        "/getServerTime" => Answer.Ok(),
        "/getGameVersion" => Version(form),
        "/getGameCustConfig" => CustomConfig(form, now),
        "/getNetLevel" => Answer.IfChanged(form, LevelSet([])),
        "/setPlayer" => SetPlayer(form),

        "/getGameActivity" => ActivityRecord(form.Text("activityKey"), form, now),
        "/getGameLinkPackActivity" => ActivityRecord(ActivityKeys.LinkPack, form, now),
        "/getGameMedalContestActivity" => ActivityRecord(ActivityKeys.MedalContest, form, now),
        "/getGameTreasureMapActivity" => ActivityRecord(ActivityKeys.TreasureMap, form, now),

        "/getGameActivityRankList" => List(Contest(form.Number("activityId"), now), form, now),
        "/uploadGameActivityRankPlayerData" => Upload(Contest(form.Number("activityId"), now), form, now),
        "/getChampionshipGameRankList" => List(Contest(form.Number("activity_id"), now), form, now),
        "/uploadChampionshipGameRankList" => Upload(Contest(form.Number("activity_id"), now), form, now),
        "/getGameRankList" => List(GlobalRank(now), form, now),
        "/uploadGameRankList" => Upload(GlobalRank(now), form, now),
        "/joinRedBallActivityRoom" => JoinRoom(form, now),
        "/getRedBallActivityRoomRank" => List(Room(form.Number("rid")), form, now),
        "/uploadRedBallActivityRankPlayerData" => Upload(Room(form.Number("rid")), form, now),

        _ => Answer.Refused("unknown path"),
    };

    private Answer SetPlayer(Form form)
    {
        // Both numbers are checked before anything is stored, so a refused request leaves the old
        // profile whole.
        if (form.Number("avatar_id") is not { } avatar || form.Number("avatar_box_id") is not { } frame)
            return Answer.Refused("bad avatar");

        player.SetProfile(form.Text("user_name"), avatar, frame);
        return Answer.Ok();
    }
}
