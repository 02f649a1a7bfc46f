/*
 * Checks what the game does with its server's answers: how a request ends, which data it accepts
 * and keeps, and when stored data is replaced. A few tests use real sockets on the loopback
 * address. The others use Start, whose in-process server looks up each request in answers by its
 * kind and notes it in requests. An answer goes out only while the client reports a different md5,
 * so a test changes the server by calling Answer and then restarts the game or asks again. After a
 * restart, anything not sent anew has to come from the save.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using IPAddress = System.Net.IPAddress;

namespace Tumbleway.Game.Tests;

public sealed class NetMgrTests
{
    /// <summary>
    /// Keyed by what KindOf returns, with the whole written answer as the value. It is looked up at
    /// each request, so a change made during a test counts from the next one.
    /// </summary>
    private readonly Dictionary<string, string> answers = [];
    /// <summary>
    /// In the order they were sent, so the last of a kind shows what the client holds now.
    /// </summary>
    private readonly List<WebRequest> requests = [];

    /// <summary>A server that sends its answer whatever md5 the client has.</summary>
    private bool ignoresMd5;

    /// <summary>
    /// Code 0 succeeds and any other code fails with its message; both set the clock if their time
    /// is believable. The times 1 and 31535999999, one millisecond short of 365 days, are not. The
    /// last three bodies are not sent as text but pick a behaviour: no answer, a closed port and a
    /// redirect.
    /// </summary>
    [Theory]
    [InlineData("""{ "code": 0, "now": 1800000000000, "data": "да" }""", "ok да", true)]
    [InlineData("""{ "code": 3, "now": 1800000000000, "msg": "x" }""", "failed x", true)]
    [InlineData("""{ "code": 0, "now": 1, "data": "да" }""", "ok да", false)]
    [InlineData("""{ "code": 0, "now": 31535999999, "data": "да" }""", "ok да", false)]
    [InlineData("", "failed fail data Empty", false)]
    [InlineData("<html>Bad gateway", "failed fail data Unreadable", false)]
    [InlineData("slow", "failed The server did not answer in time.", false)]
    [InlineData("refused", "failed ", false)]
    [InlineData("to a file", "failed ", false)]
    public void ARealPostEndsInExactlyOneCallbackWhateverComesBack(string body, string outcome, bool setsClock)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then tells.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Only the slow case should run into the limit, so it gets a short one; the others have
        // time to spare on a busy machine.
        using var http = new HttpTransport(TimeSpan.FromSeconds(body == "slow" ? 0.2 : 30));

        // No frame is played, so the start-up's own requests are never sent.
        var client = TestGame.Launch(new() { Transport = _ => http, Options = new() { ServerUrl = $"http://{server.LocalEndpoint}/" } }).Host;
        // Stopped only after its address has gone into the URL, so the client calls a port where
        // nobody listens.
        if (body == "refused")
            server.Stop();

        var heard = new List<string>();
        NetMgr.I.UploadActivityRankPlayerData(7, 42, data => heard.Add("ok " + data), message => heard.Add("failed " + message));
        // In the slow case the connection is left waiting and never accepted, so the client's own
        // time limit has to end it.
        if (body is not ("slow" or "refused"))
        {
            var request = Serve(server, body, "activityId=7");
            Assert.StartsWith("POST /uploadGameActivityRankPlayerData ", request);
            // The whole body is matched, so an added or moved field fails here. activityId has to
            // stay last, because Serve takes it as the end of the request.
            Assert.Matches(@"\r\n\r\nversion=\d+&uuid=[0-9a-f]{32}&debug=False&score=42&activityId=7$", request);
        }

        // No frames are played, so the client's web queue is moved on by hand until nothing is
        // pending.
        SpinWait.SpinUntil(() =>
        {
            client.Web.Update();
            return client.Web.PendingCount == 0;
        }, TimeSpan.FromSeconds(30));
        // Single proves that one callback came and no second. Just the start is compared, because
        // the text after "failed " can depend on the system.
        Assert.StartsWith(outcome, Assert.Single(heard));
        Assert.Equal(setsClock, TimeUtil.IsNetTimeOk);
        Assert.Equal(setsClock ? 1_800_000_000_000 : TimeUtil.GetNow(), TimeUtil.Now());
    }

    /// <summary>
    /// Nothing, text cut short, null, the wrong kind of value, and a well-formed object whose
    /// numbers cannot be used: 1e39 is beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"id\": 2, \"end_ti")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "id": 1e39, "end_time": "Infinity", "reviveAdsCd": "NaN", "net_levels": [{ "levelId": -1e39 }] }""")]
    public void UnreadableDataChangesNothingAndItsMd5IsNotKept(string data)
    {
        Answer("StarFall", Record(1), "good");
        Answer("/getGameCustConfig", """{ "reviveAdsCd": 60 }""", "good");
        Answer("/getNetLevel", Levels((200, LevelBuilder.Clear().ToText())), "good");
        var game = Start();
        StarFallMgr.I.SetOpenHint();

        string[] kinds = [.. answers.Keys];
        foreach (var kind in kinds)
            Answer(kind, data, "bad");
        // The first restart receives the bad data; the second shows which md5 the client reports
        // afterwards. Had it kept "bad", the server would have nothing new to send and good data
        // could not be told from bad.
        game.Restart();
        game.Restart();

        Assert.True(StarFallMgr.I.ActivityIsValid() && StarFallMgr.I.IsOpenHint());
        Assert.Equal(60, CustGameConfigMgr.I.GetNetReviveAdsCd());
        Assert.True(NetLevelMgr.I.IsNetLevelByLevelId(200));
        Assert.All(kinds, kind => Assert.Equal("good", requests.Last(request => KindOf(request) == kind)["md5"]));
    }

    [Fact]
    public void ARecordRunsOfflineUntilItEndsAndANewOneStartsAfresh()
    {
        Answer("PigBank", Record(1), "one");
        var game = Start();
        // Looks the manager up at every call, so that the current one is asked after a restart.
        var activity = () => (BaseActivityMgr)PigBankMgr.I;
        activity().SetOpenHint();

        // From here the server has nothing to offer, so the activity lives on its stored record.
        // That ends one day after the start: it is still valid after 23 hours and over after 25.
        answers.Clear();
        game.Restart(away: TimeSpan.FromHours(23));
        Assert.True(activity().ActivityIsValid() && activity().GetIsOpenHint());
        game.Restart(away: TimeSpan.FromHours(2));
        Assert.Equal((false, "End"), (activity().ActivityIsValid(), activity().GetActivityTimeLabel()));

        // Five days, because the end is counted from the default start time, of which 25 hours are
        // already gone. The new id must also clear the hint flag set for the old record.
        Answer("PigBank", Record(2, days: 5), "two");
        game.Restart();
        Assert.Equal((2, true, false), (activity().GetActivityId(), activity().ActivityIsValid(), activity().GetIsOpenHint()));
    }

    [Fact]
    public void AGameWhoseServerSendsEveryRequestToAFilePlaysOnWithoutIt()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var url = $"http://{server.LocalEndpoint}";
        // Answers each connection with the same redirect without reading the request. Closing the
        // connection makes the client open a new one for the next request, and the loop's limit of
        // 200 leaves room for the start-up's requests.
        _ = Task.Run(async () =>
        {
            for (var served = 0; served < 200; served++)
            {
                using var connection = await server.AcceptSocketAsync();
                await connection.SendAsync(Encoding.ASCII.GetBytes(
                    "HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
            }
        });
        using var http = new HttpTransport();

        using var game = TestGame.Launch(new() { Level = 120, Transport = _ => http, Options = new() { ServerUrl = url, StatsUrl = url } });
        var heard = new List<string>();
        // Waits for the start-up's requests to finish, so that the one made next is judged by
        // itself.
        PlayUntil(() => game.Procedure is ProcedureMenu && game.Host.Web.PendingCount == 0);
        NetMgr.I.GetNetRankList(heard.Add, message => heard.Add("failed " + message));
        PlayUntil(() => heard.Count > 0);

        Assert.Null(game.Host.FatalError);
        Assert.StartsWith("failed ", Assert.Single(heard));
        Assert.False(PigBankMgr.I.isHaveData || CustGameConfigMgr.I.custConfigOk);

        // Plays real frames until the condition holds. A fatal error also ends the wait, so that
        // it is reported by the later assert and not as a timeout after 30 seconds.
        void PlayUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Frame();
            return condition() || game.Host.FatalError != null;
        }, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void AnswersPaddedWithWhatTheGameDoesNotReadLeaveTheSaveSmall()
    {
        // A property the game does not read, with a trailing comma so that it can go in front of
        // an object's first property.
        var junk = $"\"junk\": \"{new string('j', 100_000)}\", ";
        var candy = Json.Write(new NetBaseActivityData
        {
            id = 1,
            open_time = GameSetup.DefaultNow.AddHours(-1).ToUnixTimeMilliseconds(),
            end_time = GameSetup.DefaultNow.AddDays(1).ToUnixTimeMilliseconds(),
            custom_data = Pad("""{ "isOpenRobot": 1 }"""),
        });
        Answer("PigBank", Pad(Record(1)), Pad("md5"));
        // The padding sits at each depth: in the answer, in its data and in the JSON text held
        // inside that data.
        Answer("CandyContest", Pad(candy), "md5");
        Answer("/getGameCustConfig", Pad("""{ "reviveAdsCd": 60 }"""), "md5");
        Answer("/getNetLevel", Pad(Levels((200, Pad(LevelBuilder.Clear().ToText())))), "md5");
        Answer("/getGameVersion", Pad("""{ "min_ver": 1, "cur_ver": 2 }"""), "md5");
        foreach (var kind in answers.Keys.ToList())
            answers[kind] = Pad(answers[kind]);
        var slot = new MemorySaveSlot();

        var game = Start(slot: slot);
        // A client that now reports the current md5 is told there is nothing new, so its values
        // have to come from what was stored.
        game.Restart();

        Assert.True(PigBankMgr.I.ActivityIsValid() && CandyContestMgr.I.isOpenRobot() && GameVerMgr.I.IsNetOk());
        Assert.Equal(60, CustGameConfigMgr.I.GetNetReviveAdsCd());
        Assert.True(NetLevelMgr.I.IsNetLevelByLevelId(200));
        // One piece of padding alone has 100,000 characters, so a single copy kept in the save
        // breaks this limit.
        Assert.InRange(Json.Write(slot.Load()).Length, 0, 100_000);

        // Puts the padding right after the first brace. In text without one IndexOf gives -1, so
        // the position is 0 and the padding goes in front, as with the md5 above. An empty object
        // would be left with a stray comma, so each one padded here has a property.
        string Pad(string json) => json.Insert(json.IndexOf('{') + 1, junk);
    }

    [Fact]
    public void TheSameRecordAnsweredAgainKeepsTheActivityGoingAndANewOneStartsItAfresh()
    {
        // Otherwise the server would hold back a record the client already has, and the repeat
        // would not be tested.
        ignoresMd5 = true;
        Answer("PigBank", Record(1), "one");
        Answer("CandyContest", Record(1), "one");
        Answer("/getGameTreasureMapActivity", Record(1), "one");
        Answer("/getGameLinkPackActivity", Record(1), "one");
        var game = Start();
        var start = PigBankMgr.I.GetCollectCount();
        PigBankMgr.I.AddCollectCount(6);
        CandyContestMgr.I.CreditWin(5);
        TreasureMapMgr.I.AddRandomTreasure();
        LinkPackMgr.I.AddCurRewardIndex();

        // The same records arrive twice more, once during play and once at the restart, and
        // neither may reset the progress.
        NetMgr.I.GetAllActivity();
        game.Run(0.1f);
        game.Restart();
        Assert.Equal(
            (start + 6, 5, 1, 1),
            (PigBankMgr.I.GetCollectCount(), CandyContestMgr.I.Score, TreasureMapMgr.I.GetHaveMapCount(), LinkPackMgr.I.GetCurRewardIndex()));

        Answer("PigBank", Record(2), "two");
        NetMgr.I.GetAllActivity();
        game.Run(0.1f);
        // Only the pig bank's id changed, so it returns to its starting count while the contest
        // keeps its 5.
        Assert.Equal((start, 5), (PigBankMgr.I.GetCollectCount(), CandyContestMgr.I.Score));
    }

    [Fact]
    public void AnUnreadableCacheCountsAsAbsent()
    {
        // These two texts are in place before the game first loads. The third needs its manager to
        // build the key, so it is written after the start and read by the explicit load below.
        Start(save =>
        {
            save.SetString(NetMgr.GAMECUSTOMCONFIGKEY, "{ \"revive");
            save.SetString(NetMgr.GAMENETLEVELCONFIGKEY, "<html>");
        });
        SaveU.SetString(LavaMgr.I.GetActivityKey() + LavaMgr.I.GetLocalActivityCacheKey(), "{ \"id\"");

        NetMgr.I.LoadLocalActivityData();

        Assert.False(LavaMgr.I.isHaveData || CustGameConfigMgr.I.custConfigOk);
    }

    [Fact]
    public void ServerLevelsReplacePackagedOnesUntilWithdrawnAndBadOnesAreSkipped()
    {
        // Level 3 is cut short and level 5 is an object without a level, so both are skipped.
        // Level 4 comes twice and the first copy counts, which the 71 balls show.
        Answer("/getNetLevel", Levels((3, "{"), (4, Supply(71)), (4, Supply(72)), (5, "{}")), "one");
        var game = Start();
        Assert.Equal([false, true, false], ((int[])[3, 4, 5]).Select(NetLevelMgr.I.IsNetLevelByLevelId));
        Assert.Equal(71, LevelManager.Instance.Level(4).num);

        // An empty list under a new md5 is a valid answer that withdraws the levels; it is not
        // taken for missing data.
        Answer("/getNetLevel", Levels(), "two");
        game.Restart();
        Assert.False(NetLevelMgr.I.IsNetLevelByLevelId(4));

        static string Supply(int balls) => LevelBuilder.Clear(balls).ToText();
    }

    /// <summary>
    /// Each key is tried with numbers too large for a float and with the names of values that are
    /// not finite. discolorBallTime is replaced itself, the other two in the x of their first
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("discolorBallTime", "1e39")]
    [InlineData("discolorBallTime", "-1e39")]
    [InlineData("discolorBallTime", "\"NaN\"")]
    [InlineData("discolorBallTime", "\"Infinity\"")]
    [InlineData("fortPos", "1e39")]
    [InlineData("fortPos", "-1e39")]
    [InlineData("fortPos", "\"NaN\"")]
    [InlineData("fortPos", "\"Infinity\"")]
    [InlineData("treasureSites", "1e39")]
    [InlineData("treasureSites", "-1e39")]
    [InlineData("treasureSites", "\"NaN\"")]
    [InlineData("treasureSites", "\"-Infinity\"")]
    public void ALevelWithANumberThatIsNotFiniteIsUnreadableAndTheSaveStaysWritable(string key, string number)
    {
        // The treasure gives treasureSites a first entry to spoil.
        var good = LevelBuilder.Clear().Treasure(new(0, 3)).ToText();
        var bad = JsonNode.Parse(good)!;
        if (key == "discolorBallTime")
            bad[key] = JsonNode.Parse(number);
        else
            bad[key]![0]!["x"] = JsonNode.Parse(number);
        (int Id, string Text)[] hunt = [(TreasureHuntMgr.initLevelId + 1, good), (TreasureHuntMgr.initLevelId + 2, bad.ToJsonString()),
            (TreasureHuntMgr.initLevelId + 3, good)];
        Answer("/getNetLevel", Levels((200, bad.ToJsonString()), (201, good)), "md5");
        Answer(nameof(NetActivityType.TreasureHunt), Json.Write(Json.Parse<NetBaseActivityData>(Record(1)) with { custom_data = Levels(hunt) }), "md5");
        var slot = new MemorySaveSlot();

        var game = Start(slot: slot);
        game.Restart();

        Assert.Null(game.Host.FatalError);
        Assert.Equal([false, true], ((int[])[200, 201]).Select(NetLevelMgr.I.IsNetLevelByLevelId));
        // The hunt's levels stop at the unreadable one: the third is good but follows a gap, so it
        // is dropped too.
        Assert.Equal([true, false, false], hunt.Select(level => TreasureHuntMgr.I.GetActivityNetLevelConfigById(level.Id) != null));
        // The spoiled numbers must not reach the save, neither as names nor as 1e39 in either
        // spelling.
        Assert.DoesNotMatch("NaN|Infinity|1e39|E\\+39", Json.Write(slot.Load()));
    }

    [Fact]
    public void OnlyOpenActivitiesAreAskedFor()
    {
        var game = Start();
        LevelManager.SetCurLevel(SysOpenMgr.GetOpenLevelBySysType(SysOpenType.PiggyBank));
        // The game started with every feature open and has asked for all of them, so those
        // requests are cleared before the level is lowered.
        requests.Clear();

        NetMgr.I.GetAllActivity();
        game.Frame();

        Assert.Equal(["PigBank"], requests.Select(KindOf));
    }

    [Fact]
    public void AReceiptIsVerifiedOnItsOwnPort()
    {
        Answer("/iosVerifyOrder", "genuine", "none");
        var game = Start();
        var heard = new List<string>();

        // Both callbacks write to the same list, so a failure would show up as a different text or
        // a second entry.
        NetMgr.I.IOSOrderVerifyRes(isSandBoxed: true, new("blob", "17"), heard.Add, heard.Add);
        game.Run(0.1f);

        Assert.Equal(["genuine"], heard);
        var request = requests.Single(request => request.Url == "https://localhost:8283/iosVerifyOrder");
        Assert.Equal(("blob", "17", "True"), (request["Payload"], request["TransactionID"], request["IsDebug"]));
    }

    private static string KindOf(WebRequest request) => request["activityKey"] ?? new Uri(request.Url).AbsolutePath;

    /// <summary>
    /// Already open for an hour when a game starts at its default time. The days count from that
    /// time, not from the game's present clock.
    /// </summary>
    private static string Record(int id, int days = 1) => Json.Write(new NetBaseActivityData
    {
        id = id,
        open_time = GameSetup.DefaultNow.AddHours(-1).ToUnixTimeMilliseconds(),
        end_time = GameSetup.DefaultNow.AddDays(days).ToUnixTimeMilliseconds(),
    });

    private static string Levels(params (int Id, string Text)[] levels) => Json.Write(new GameNetLevelConfig
    {
        net_levels = [.. levels.Select(level => new NetLevelConfig { levelId = level.Id, levelJson = level.Text })],
    });

    /// <summary>Reads one request up to its known end, answers it, and tells what it was.</summary>
    private static string Serve(TcpListener server, string body, string lastField)
    {
        using var connection = server.AcceptSocket();
        var request = "";
        var buffer = new byte[1024];
        connection.ReceiveTimeout = 30_000;
        // One read may bring just a part of the request, so reading goes on until the last field
        // has arrived or the client closes. The timeout turns a request that never completes into
        // an error.
        while (!request.EndsWith(lastField) && connection.Receive(buffer) is > 0 and var count)
            request += Encoding.ASCII.GetString(buffer, 0, count);
        // The length has to be in bytes: "да" is two characters but four bytes, and a shorter
        // length would cut the body.
        connection.Send(Encoding.UTF8.GetBytes(body == "to a file"
            ? "HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\nContent-Length: 0\r\n\r\n"
            : $"HTTP/1.1 200 OK\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
        return request;
    }

    /// <summary>
    /// The data is JSON text written as a string inside the answer, so it can be broken while the
    /// answer around it still parses.
    /// </summary>
    private void Answer(string kind, string data, string md5) =>
        answers[kind] = Json.Write(new NetBaseRes { data = data, md5 = md5 });

    /// <summary>A player with every feature open, and a server that sends each answer until the client has its md5.</summary>
    private TestGame Start(Action<SettingsStore>? save = null, ISaveSlot? slot = null) => TestGame.Start(new()
    {
        Level = 120,
        Save = save,
        Slot = slot,
        Transport = _ => new InProcessTransport(request =>
        {
            requests.Add(request);
            // With the md5 already known, the client gets code 1, a failure that leaves its data
            // as it was.
            return answers.TryGetValue(KindOf(request), out var answer) && (ignoresMd5 || Json.Parse<NetBaseRes>(answer).md5 != request["md5"])
                ? WebAnswer.Success(answer)
                : WebAnswer.Success("""{ "code": 1, "msg": "nothing new" }""");
        }),
    });
}
