/*
 * Pins down how the candy contest builds its rank list from the server's rows, robots and the
 * player's local score, and when the cached rank changes; until a rank is known it reads 150.
 * StartCandy starts the game on a RiggedServer and then feeds it a contest record; Fetch asks for
 * the list and runs the game until the answer has been handled. Further tests cover robot gains,
 * the global list and the display of names.
 */
namespace Tumbleway.Game.Tests;

public sealed class RankListTests
{
    private const string RobotsOn = """{"isOpenRobot":1}""";

    private readonly RiggedServer server = new();

    private static CandyContestMgr Candy => CandyContestMgr.I;

    [Fact]
    public void ThePlayerEntersWithTheLocalScoreAheadOfATieAndOnlyOnce()
    {
        using var game = StartCandy();
        Candy.AddCollectCandyCount(7);
        // The server's 99 for the player gives way to the local 7, which ties with b and goes
        // first, behind a's 9: rank 2. Three more points make 10 and rank 1 without another fetch.
        server.Answer(RiggedServer.ContestList, $$"""
            {"player_list":[{"uuid":"{{UserMgr.GetUuid()}}","score":99},
            {"uuid":"a","score":9},{"uuid":"b","score":7},{"uuid":"c","score":5}]}
            """);
        Fetch(game);

        Assert.Equal(["a", UserMgr.GetUuid(), "b", "c"], Candy.GetRankList()!.Select(row => row.pid));
        Assert.Equal(2, Candy.GetCacheRank());

        Candy.AddCollectCandyCount(3);
        Assert.Equal([(1, 10), (2, 9), (3, 7), (4, 5)], Candy.GetRankList()!.Select(row => (row.index, row.score)));
        Assert.Equal(1, Candy.GetCacheRank());
    }

    [Theory]
    [InlineData(3, 61)]
    [InlineData(50, 61)]
    [InlineData(88, 88)]
    public void APlayerWhoFallsOutOfTheListLosesAnOldHighRank(int cached, int expected)
    {
        using var game = StartCandy();
        Candy.SetCacheRank(cached);
        // Sixty others lead with 500 points, so the player is 61st at best. A cached 3 or 50 is
        // impossible and becomes 61, while 88 remains possible and stays.
        server.AnswerList(RiggedServer.ContestList, Enumerable.Repeat(500, 60));
        Fetch(game);

        Assert.Equal(50, Candy.GetRankList()!.Count(row => !row.IsSelf));
        Assert.Equal(expected, Candy.GetCacheRank());
    }

    [Fact]
    public void AmongRobotsAPlayerOutsideTheListIsShownInItsLastRowAndIsNotPaid()
    {
        using var game = StartCandy(RobotsOn);
        server.AnswerList(RiggedServer.ContestList, Enumerable.Repeat(500, 60));
        Fetch(game);

        Assert.True(Candy.GetRankList()![49].IsSelf);
        // Reading the list again must not turn the display place, row 50, into the cached rank,
        // which has to stay beyond the last paid one.
        Candy.GetRankList();
        Assert.True(Candy.GetCacheRank() > Candy.GetLastRank());
    }

    [Theory]
    [InlineData("4", 5)]
    [InlineData("-1", 150)]
    [InlineData("2147483647", 150)]
    [InlineData("soon", 150)]
    public void OnlyAPlaceInAnUploadsAnswerBecomesTheRank(string answer, int expected)
    {
        using var game = StartCandy();
        server.Answer(RiggedServer.ContestUpload, answer);
        // The list refresh is off, so only the upload's answer can set the rank. It counts from
        // zero, hence 4 gives 5; a negative number, one that would overflow when raised by one,
        // and plain text leave 150.
        Candy.CreditWin(5, refreshList: false);
        game.Run(0.1f);
        Assert.Equal(expected, Candy.GetCacheRank());
    }

    [Fact]
    public void AnUnreadableRecordChangesNothingAndANewOneLeavesNothingOfTheOld()
    {
        using var game = StartCandy();
        Candy.AddCollectCandyCount(12);
        server.AnswerList(RiggedServer.ContestList, 20);
        Fetch(game);

        Candy.ParseNetData("{ broken");
        Assert.Equal((12, 2, true), (Candy.Score, Candy.GetCacheRank(), Candy.ActivityIsValid()));

        // An answer that is still on its way belongs to the old instance too.
        Candy.GetRankListCache();
        Candy.ParseNetData(ContestSteps.Record(id: 2));
        game.Run(0.1f);
        Assert.Equal((0, 150), (Candy.Score, Candy.GetCacheRank()));
        Assert.Null(Candy.GetRankList());
    }

    [Fact]
    public void TheRosterKeepsPaceWithThePlayerAndSurvivesARestart()
    {
        using var game = StartCandy(RobotsOn);
        var robots = Candy.GetCandyRobotList();
        Assert.Equal([1, 1, 1, 2, 2, 2, 3, 3, 3, 3], robots.Select(robot => robot.robotLevel));
        Assert.Equal(10, robots.DistinctBy(robot => robot.name).Count());
        Assert.All(robots.Skip(3), robot => Assert.Equal(1, robot.avatarBoxId));

        for (var win = 0; win < 30; win++)
            Candy.AddCollectCandyCount(10);
        // Thirty wins of 10 make 300 points for the player, and the robots must end up between 40
        // and 360.
        var rows = Candy.GetRobotList();
        Assert.All(rows, row => Assert.InRange(row.score, 40, 360));

        game.Restart();
        Assert.Equal(rows, Candy.GetRobotList());
    }

    [Theory]
    [InlineData(1, 0, 10, 7, 15)]
    [InlineData(1, 10, 10, 7, 10)]
    [InlineData(1, 9, 100, 70, 104)]
    [InlineData(1, 4, 90, 63, 116)]
    [InlineData(2, 0, 10, 5, 12)]
    [InlineData(3, 0, 1, 0, 1)]
    [InlineData(3, 0, 0, 0, 0)]
    public void ARobotsGainIsDrawnFromThePlayers(int strength, int earlierGains, int playerGain, int least, int most)
    {
        using var game = TestGame.Launch();
        var gains = Enumerable.Range(0, 600).Select(_ =>
        {
            // A new robot and a reset gain counter keep the draws independent, and 600 of them are
            // enough to reach both ends. At strength 1 the least is 70% of the player's gain,
            // while the most shrinks with earlier gains: for 10 points it is 15 at first but 10
            // after ten gains.
            var robot = new RankRobot(NetActivityType.CandyContest) { id = 1, robotLevel = strength };
            SaveU.SetInt(robot.GetRobotAddIndexDataKey(), earlierGains);
            robot.addActivityScore(playerGain);
            return robot.score;
        }).ToList();

        Assert.Equal((least, most), (gains.Min(), gains.Max()));
        // The literal key pins the name under which the counter is saved; the counter stops at 10.
        Assert.Equal(Math.Min(earlierGains + 1, 10), SaveU.GetInt("CandyContestRANKRobot1"));
    }

    [Fact]
    public void TheGlobalListKeepsAThousandRowsAndLeavesOutAPlayerBehindThemAll()
    {
        // Scores run from 1399 down to 200, and the cut at 1000 rows ends at 400. At level 1101
        // the player scores 1100: 299 rows are higher, so the place is 300, ahead of the tie.
        server.AnswerList("/getGameRankList", Enumerable.Range(200, 1200).Reverse());
        using var game = StartCandy();
        Assert.Equal(1000, RankMgr.I.GetListData().Count);
        Assert.False(RankMgr.I.IsExtisRankData());

        LevelManager.SetCurLevel(1101);
        Assert.Equal((300, 1100), (RankMgr.I.GetSelfModel().index, RankMgr.I.GetSelfModel().score));
        Assert.True(RankMgr.I.IsExtisRankData());
    }

    [Fact]
    public void AnotherPlayersNameIsOneLineOfPlainClippedText()
    {
        using var game = TestGame.Start();
        var row = new RankRow(null);
        row.FillData(new(4, 1, "<size=300>\n" + new string('W', 5000), "p", 1, 1001));

        Assert.StartsWith("<size=300> W", row.playerName.Text);
        Assert.InRange(row.playerName.TextSize.X, 1, row.playerName.Width);
        Assert.InRange(row.playerName.TextSize.Y, 1, row.playerName.Height);
    }

    private static void Fetch(TestGame game)
    {
        var answered = false;
        Candy.GetRankListCache(() => answered = true);
        game.RunUntil(() => answered);
    }

    private TestGame StartCandy(string customData = "")
    {
        var game = TestGame.Start(server.Setup("CandyContest"));
        Candy.ParseNetData(ContestSteps.Record(id: 1, customData));
        return game;
    }
}
