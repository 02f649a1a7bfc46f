namespace Tumbleway.Game.Tests;

/// <summary>The built-in server, except that a test can dictate or hold back the answers on some paths.</summary>
internal sealed class RiggedServer : IWebTransport
{
    public const string ContestList = "/getGameActivityRankList";
    public const string ContestUpload = "/uploadGameActivityRankPlayerData";
    public const string ChampionshipList = "/getChampionshipGameRankList";
    public const string RoomList = "/getRedBallActivityRoomRank";
    public const string RoomJoin = "/joinRedBallActivityRoom";

    private readonly Dictionary<string, WebAnswer> dictated = [];
    private readonly List<Action> held = [];
    private IWebTransport builtIn = null!;
    private string? heldPath;

    /// <summary>A seasoned player, on a day on which the activity runs.</summary>
    public GameSetup Setup(string activity) => new GameSetup { Level = 120, Transport = Connect }.During(activity);

    public void Answer(string path, string data) => dictated[path] = WebAnswer.Success(Json.Write(new Envelope { data = data }));

    /// <summary>Answers with a rank list of other players who have these scores.</summary>
    public void AnswerList(string path, params IEnumerable<int> scores) => Answer(path, Json.Write(new NetMedalContestRankListData
    {
        player_list = [.. scores.Select((score, i) => new NetMedalContestPlayerRankListData { uuid = $"p{i}", score = score })],
    }));

    public void Fail(string path) => dictated[path] = WebAnswer.Failure("No connection.");

    public void Restore(string path) => dictated.Remove(path);

    /// <summary>Holds back the answers to requests for the path from now on; null lets later ones through, and keeps those held.</summary>
    public void Hold(string? path) => heldPath = path;

    public void Release()
    {
        heldPath = null;
        held.ForEach(release => release());
        held.Clear();
    }

    /// <summary>Lets through only the answer held last, so that it overtakes those held before it.</summary>
    public void ReleaseLast()
    {
        held[^1]();
        held.RemoveAt(held.Count - 1);
    }

    public Task<WebAnswer> Send(WebRequest request)
    {
        var path = new Uri(request.Url).AbsolutePath;
        var answer = dictated.TryGetValue(path, out var rigged) ? Task.FromResult(rigged) : builtIn.Send(request);
        if (path != heldPath)
            return answer;

        var late = new TaskCompletionSource<WebAnswer>();
        held.Add(() => late.SetFromTask(answer));
        return late.Task;
    }

    private IWebTransport Connect(GameHost host)
    {
        builtIn = BuiltInServer.Connect(host);
        return this;
    }

    private sealed class Envelope
    {
        public string data = "";
    }
}
