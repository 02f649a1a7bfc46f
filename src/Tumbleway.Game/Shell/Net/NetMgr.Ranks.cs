/*
 * Sends scores to the server's rank lists and asks for the lists back. Unlike the activity
 * records, these requests go through Post: no md5 is sent, nothing is stored, and answers reach
 * their callbacks in whatever order they arrive. A success without data gives the callback an
 * empty string, and a failure gives the other callback its reason. The red ball requests need a
 * room, so joining comes before uploading or reading its rank.
 */
namespace Tumbleway.Game;

public sealed partial class NetMgr
{
    /// <summary>
    /// The current level is not yet won, so a player on level 25 counts 24.
    /// </summary>
    private static int LevelsWon => LevelManager.GetCurLevel() - 1;

    public void GetNetActivityRankList(int activityId, Action<string>? actionCall, Action<string>? actionFailCall = null)
    {
        // Kept in wf as well, so a later GetServerTime posts this form again.
        wf = PlayerForm().AddField("activityId", activityId);
        Post("/getGameActivityRankList", wf, actionCall, actionFailCall);
    }

    public void UploadActivityRankPlayerData(
        int activityId, int score, Action<string>? actionCall, Action<string>? actionFailCall = null)
    {
        wf = PlayerForm().AddField("score", score).AddField("activityId", activityId);
        Post("/uploadGameActivityRankPlayerData", wf, actionCall, actionFailCall);
    }

    public void GetNetActivityChampionShipRankList(int activityId, Action<string>? actionCall, Action<string>? actionFailCall = null)
    {
        // The championship paths take the field as activity_id, where the plain rank paths take
        // activityId.
        wf = PlayerForm().AddField("activity_id", activityId);
        Post("/getChampionshipGameRankList", wf, actionCall, actionFailCall);
    }

    public void UploadActivityChampionShipRankPlayerData(
        int activityId, int score, Action<string>? actionCall, Action<string>? actionFailCall = null)
    {
        wf = PlayerForm().AddField("score", score).AddField("activity_id", activityId);
        Post("/uploadChampionshipGameRankList", wf, actionCall, actionFailCall);
    }

    public void GetNetRankList(Action<string>? actionCall, Action<string>? actionFailCall = null) =>
        Post("/getGameRankList", PlayerForm(), actionCall, actionFailCall);

    /// <summary>Reports the player's progress to the global rank, unless the debug tools could have set it.</summary>
    public void UploadNetRankList()
    {
        if (!GameEntry.Options.Debug)
            Post("/uploadGameRankList", PlayerForm().AddField("score", LevelsWon));
    }

    /// <summary>Asks for a room. The answer is its id.</summary>
    public void RedBallActivityJoinRoom(Action<string>? actionCall, Action<string>? actionFailCall = null)
    {
        var form = PlayerForm().AddField("redball", CollectRedBallMgr.I.GetCacheRedBall());
        Post("/joinRedBallActivityRoom", form, actionCall, actionFailCall);
    }

    public void UploadRedBallActivityPlayerData(Action<string>? actionCall, Action<string>? actionFailCall = null)
    {
        // Sends the activity's own score, while GetRedBallActivityRank sends the levels won under
        // the same field name.
        var form = RoomForm().AddField("score", CollectRedBallMgr.I.GetScore());
        Post("/uploadRedBallActivityRankPlayerData", form, actionCall, actionFailCall);
    }

    public void GetRedBallActivityRank(Action<string>? actionCall, Action<string>? actionFailCall = null)
    {
        // RoomForm starts from IdentityForm, which has no debug field, so it is added here.
        var form = RoomForm().AddField("debug", GameEntry.Options.Debug.ToString()).AddField("score", LevelsWon);
        Post("/getRedBallActivityRoomRank", form, actionCall, actionFailCall);
    }

    private static WebForm RoomForm() => IdentityForm().AddField("rid", CollectRedBallMgr.I.GetRoomId());
}
