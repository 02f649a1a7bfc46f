/*
 * Plays the client against the built-in server twice, once by direct calls and once through a real
 * socket on the local machine. The test credits a contest win and a treasure hunt win, restarts
 * the game and checks that both are still there and that the score heads the rank list. For the
 * socket, LoopbackServer supplies the address and the transport, passes each post to a GameServer
 * and acts as its store.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;
using Tumbleway.LocalServer;

namespace Tumbleway.Game.Tests;

/// <summary>The real client against the built-in server, both in process and over HTTP.</summary>
public sealed class BuiltInServerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClientTakesARecordOnceAndFindsItsScoreOnTheList(bool overHttp)
    {
        var setup = new GameSetup { Level = 101 }.During("CandyContest", "TreasureHunt", "CollectPearls");
        using var loopback = overHttp ? new LoopbackServer() : null;
        // Declared after the loopback server, the game is disposed before it, while the listener
        // is still open.
        using var game = TestGame.Start(loopback?.Serve(setup) ?? setup);
        var contest = CandyContestMgr.I;
        Assert.True(contest.ActivityIsValid() && CollectPearlsMgr.I.ActivityIsValid() && TreasureHuntMgr.I.ActivityIsValid());
        Assert.NotNull(TreasureHuntMgr.I.GetActivityNetLevelConfigById(10006));
        Assert.False(MedalContestMgr.I.ActivityIsValid());
        Assert.False(GameVerMgr.I.IsNeedTipUpdate());

        contest.CreditWin(5000, refreshList: false);
        TreasureHuntMgr.I.LevelWin();
        // Asks for the activities a second time, after the wins. Had a record been taken again as
        // new, the candies and the hunt's progress checked below could be lost.
        NetMgr.I.GetAllActivity();
        game.Run(0.1f);
        Assert.Equal(1, contest.GetCacheRank());

        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal((5000, 1), (CandyContestMgr.I.GetCollectCandyCount(), TreasureHuntMgr.I.GetCurLevelIndex()));

        NetMedalContestRankListData? list = null;
        // The answer comes through a callback, so the game has to run on until the list is set.
        NetMgr.I.GetNetActivityRankList(
            CandyContestMgr.I.GetActivityId(), data => list = Json.Parse<NetMedalContestRankListData>(data));
        game.RunUntil(() => list != null);
        var first = list!.player_list![0]!;
        Assert.Equal((UserMgr.GetUuid(), 5000), (first.uuid, first.score));
    }

    /// <summary>The server behind a real socket. Each post is waited for, as the game's clock outruns any network.</summary>
    private sealed class LoopbackServer : IServerStore, IDisposable
    {
        private readonly HttpListener listener = new();
        private readonly HttpTransport http = new();
        private readonly Dictionary<string, string> stored = [];
        private readonly string url;

        public LoopbackServer()
        {
            // Port 0 lets the system choose a free port, which is known only after Start. The
            // probe is closed at the end of the block, since the listener needs the port for
            // itself.
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                url = $"http://{probe.LocalEndpoint}";
            }

            listener.Prefixes.Add(url + "/");
            listener.Start();
        }

        public GameSetup Serve(GameSetup setup) => setup with { Options = new() { ServerUrl = url }, Transport = Connect };

        public string? Get(string key) => stored.GetValueOrDefault(key);

        public void Set(string key, string value) => stored[key] = value;

        public void Dispose() => listener.Close();

        private InProcessTransport Connect(GameHost host)
        {
            // The store is this object, not the new server, so a server made by a later call finds
            // what an earlier one kept.
            var server = new GameServer(host.Clock, host.Options.Assets.ReadText, this);
            return new InProcessTransport(request =>
            {
                // Send waits for an answer that this very thread gives below, so it must run on
                // another one. Called directly, it would block before GetContext was reached.
                var answer = Task.Run(() => http.Send(request));
                var exchange = listener.GetContext();
                using var body = new StreamReader(exchange.Request.InputStream);
                var form = HttpUtility.ParseQueryString(body.ReadToEnd());
                var text = server.Post(exchange.Request.Url!.AbsolutePath, form.AllKeys.ToDictionary(key => key!, key => form[key]!));
                // Blocks until the bytes are written, then the client's own reading of them is
                // returned as the result.
                exchange.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
                return answer.Result;
            });
        }
    }
}
