/*
 * Puts requests to GameServer directly and reads its JSON answers, with a clock that moves only
 * when a test sets it. The store is kept apart from the server, so a test can replace the server
 * through Start and see what outlasts a restart. Posts go through one helper that turns the fields
 * into text, and two more unpack the data and the rows of a rank list. The tests cover the
 * calendar of activities over a year, contests and their opponents, rooms, the global rank, and
 * requests or calendars that must be refused.
 */
using System.Text.Json.Nodes;
using Tumbleway.LocalServer;

namespace Tumbleway.Game.Tests;

public sealed class GameServerTests
{
    private static readonly DateTimeOffset NewYear = new(2027, 1, 10, 0, 0, 0, TimeSpan.Zero);

    private readonly Clock clock = new() { Now = NewYear };
    private readonly Store store = new();
    private GameServer server;

    /// <summary>
    /// Field initialisers run before the constructor, so the clock and the store exist when Start
    /// hands them over. The test framework makes a new instance for each test, so no state passes
    /// between tests.
    /// </summary>
    public GameServerTests() => server = Start();

    [Fact]
    public void OverAYearEveryActivityComesRoundAndIsHandedOutOncePerOpening()
    {
        var keys = server.Calendar.Activities.Select(activity => activity.Key).ToArray();
        // Holds the md5 of the last record taken for each key, empty until there is one. It is
        // sent with each request, as a client does to say what it already has.
        var md5 = keys.ToDictionary(key => key, _ => "");
        var windows = keys.ToDictionary(key => key, _ => new List<(long Id, long Opens, long Ends)>());

        // Steps of 9 hours visit changing times of day, and about 970 of them make up the year.
        for (; clock.Now < NewYear.AddYears(1); clock.Now += TimeSpan.FromHours(9))
        {
            var now = clock.Now.ToUnixTimeMilliseconds();
            foreach (var key in keys)
            {
                var answer = AskForRecord(key, md5[key]);
                Assert.Equal(now, (long)answer["now"]!);
                // Any other code means that there is nothing new to take, either because nothing
                // is open or because the record is already held.
                if ((int)answer["code"]! != 0)
                    continue;

                var record = DataOf(answer);
                // The end is exclusive: a record may not be handed out at the very millisecond it
                // ends.
                Assert.InRange(now, (long)record["open_time"]!, (long)record["end_time"]! - 1);
                windows[key].Add(((long)record["id"]!, (long)record["open_time"]!, (long)record["end_time"]!));
                md5[key] = (string)answer["md5"]!;
            }

            // A window counts as open until its end has passed, so this keeps between 3 and 8
            // activities running at each step.
            Assert.InRange(windows.Values.Count(seen => seen.Count > 0 && now < seen[^1].Ends), 3, 8);
        }

        Assert.Equal(18, keys.Length);
        // A record handed out twice in one opening would add its id twice and fail here, as would
        // an id shared by two activities.
        Assert.Distinct(windows.Values.SelectMany(seen => seen).Select(window => window.Id));
        Assert.Equal(12, DateTimeOffset.FromUnixTimeMilliseconds(Assert.Single(windows["ChristmasTimeBox"]).Opens).Month);
        foreach (var seen in windows.Where(pair => pair.Key != "ChristmasTimeBox").Select(pair => pair.Value))
        {
            // Openings at most 28 days apart come round 13 times a year, since 13 × 28 = 364.
            Assert.True(seen.Count >= 13);
            foreach (var (earlier, later) in seen.Zip(seen.Skip(1)))
            {
                Assert.True(TimeSpan.FromMilliseconds(later.Opens - earlier.Ends) >= TimeSpan.FromDays(2));
                Assert.True(TimeSpan.FromMilliseconds(later.Opens - earlier.Opens) <= TimeSpan.FromDays(28));
            }
        }
    }

    [Fact]
    public void RecordsCarryTheirCustomData()
    {
        string CustomData(string key)
        {
            // The search starts from NewYear rather than from the clock, so the calls do not
            // depend on their order, though each one moves the clock.
            clock.Now = server.Calendar.FirstDayWith(NewYear, key);
            return (string)DataOf(AskForRecord(key, ""))["custom_data"]!;
        }

        // The custom data is text inside the record. For most keys here that text is JSON and is
        // parsed once more, while the championship's is a bare number.
        Assert.Equal(1, (int)JsonNode.Parse(CustomData("CandyContest"))!["isOpenRobot"]!);
        Assert.Equal(1, (int)JsonNode.Parse(CustomData("MedalContest"))!["isOpenRobot"]!);
        Assert.Equal("27", CustomData("ChampoinShips"));

        var levels = JsonNode.Parse(CustomData("TreasureHunt"))!["net_levels"]!.AsArray();
        Assert.Equal(Enumerable.Range(10001, 6), levels.Select(level => (int)level!["levelId"]!));
        // The reader given to the server in Start answers with the file's name, so this shows
        // which file was asked for. Index 5 is the last of the six levels, 10006.
        Assert.Equal("text of levels/road10006.txt", (string)levels[5]!["levelJson"]!);
    }

    [Fact]
    public void TheChristmasDecorationIsSwitchedOnAndOffAgain()
    {
        clock.Now = new DateTimeOffset(2027, 12, 20, 8, 0, 0, TimeSpan.Zero);
        var december = Post("/getGameCustConfig");
        Assert.True((int)DataOf(december)["netChristmasEffectOpenLevel"]! > 0);

        clock.Now += TimeSpan.FromDays(30);
        // Sends the md5 of December's answer along. The config has changed by 19 January, so data
        // must come back all the same.
        var january = Post("/getGameCustConfig", ("md5", december["md5"]!));
        Assert.Equal(0, (int)DataOf(january)["netChristmasEffectOpenLevel"]!);
    }

    [Theory]
    [InlineData("CandyContest", "/getGameActivityRankList", "/uploadGameActivityRankPlayerData", "activityId")]
    [InlineData("MedalContest", "/getGameActivityRankList", "/uploadGameActivityRankPlayerData", "activityId")]
    [InlineData("ChampoinShips", "/getChampionshipGameRankList", "/uploadChampionshipGameRankList", "activity_id")]
    public void OpponentsGainUntilTheEndAndThePlayersScoreSurvivesARestart(string key, string list, string upload, string idField)
    {
        var contest = server.Calendar[key].Next(NewYear);
        var id = (idField, contest.Id);
        clock.Now = contest.Opens.AddDays(1);
        // Taken before the player has uploaded a score, so these rows are opponents only.
        var early = Rows(Post(list, id));
        Post("/setPlayer", ("user_name", "Ada"), ("avatar_id", 3), ("avatar_box_id", 1));
        // One point above the fifth row puts the player in the midst of the list. The upload
        // answers with the place as text, counted from 0, which must be the row's index in the
        // list.
        var place = (string)Post(upload, id, ("score", early[4].Score + 1))["data"]!;
        Assert.Equal(place, Rows(Post(list, id)).FindIndex(row => row.Name == "Ada").ToString());

        // The end itself still counts for the upload, and a player at the top score stands first.
        clock.Now = contest.Ends;
        Post(upload, id, ("score", contest.Activity.TopScore));
        var final = Rows(Post(list, id));
        Assert.Equal(("Ada", contest.Activity.TopScore), final[0]);
        // The sort is stable, so rows with equal scores may stand in any order; only a rising
        // score fails.
        Assert.Equal(final.OrderByDescending(row => row.Score), final);
        // Opponents are matched by name, so Single also fails if a name is missing or appears
        // twice.
        Assert.All(early, row => Assert.True(final.Single(later => later.Name == row.Name).Score >= row.Score));
        Assert.True(final[1].Score > 2 * early[0].Score);

        // A new server over the same store and clock. The finished contest must give the same rows
        // 40 days on, while the latest one must not carry the player over.
        server = Start();
        clock.Now += TimeSpan.FromDays(40);
        Assert.Equal(final, Rows(Post(list, id)));
        Assert.DoesNotContain(Rows(Post(list, (idField, contest.Activity.Latest(clock.Now).Id))), row => row.Name == "Ada");
    }

    [Fact]
    public void ARoomHoldsFivePlayersForAnHour()
    {
        var room = ("rid", Post("/joinRedBallActivityRoom", ("redball", 21))["data"]!);
        // A score sent with a request for the ranks is not taken: the player stays at the 21 given
        // on joining, not 999.
        var start = Rows(Post("/getRedBallActivityRoomRank", room, ("score", 999)));
        Assert.Equal(5, start.Count);
        Assert.Contains(("Player", 21), start);

        clock.Now += TimeSpan.FromHours(1);
        Post("/uploadRedBallActivityRankPlayerData", room, ("score", 300));
        var end = Rows(Post("/getRedBallActivityRoomRank", room));
        Assert.Equal(("Player", 300), end[0]);
        // The best opponent after the hour has more than the leader had at the start, so the
        // opponents have gained.
        Assert.True(end[1].Score > start[0].Score);
    }

    [Fact]
    public void TheGlobalRankHasRoomForABeginnerAndCanBeTopped()
    {
        // The last row has no points, so a new player is not shut out by the lowest score.
        Assert.Equal(0, Rows(Post("/getGameRankList"))[^1].Score);

        clock.Now += TimeSpan.FromDays(1000);
        // Place 0 is the top: even after 1000 days no opponent stands above 1200 points.
        Assert.Equal("0", (string)Post("/uploadGameRankList", ("score", 1200))["data"]!);
    }

    [Theory]
    [InlineData("/nowhere", "score", "1")]
    [InlineData("/getGameActivity", "activityKey", "TimeBox")]
    [InlineData("/getGameActivity", "activityKey", "None")]
    [InlineData("/getGameActivityRankList", "activityId", "2147483602")]
    [InlineData("/getGameActivityRankList", "activityId", "x")]
    [InlineData("/getRedBallActivityRoomRank", "rid", "-1")]
    [InlineData("/uploadGameRankList", "score", "-5")]
    public void BadRequestsAreRefusedWithTheTime(string path, string field, string value)
    {
        // A refusal is an ordinary answer with a code other than 0, not an exception, and it still
        // tells the time.
        var answer = Post(path, (field, value));
        Assert.NotEqual(0, (int)answer["code"]!);
        Assert.Equal(NewYear.ToUnixTimeMilliseconds(), (long)answer["now"]!);
    }

    [Theory]
    [InlineData("""{"id":1,"key":"B","first":"2026-01-05","days":1,"everyDays":7}""", "row 2: id")]
    [InlineData("""{"id":2,"key":"B","first":"2026-01-05","days":6,"everyDays":7}""", "row 2: days")]
    [InlineData("""{"id":2,"key":"B","first":"2026-01-05","days":1}""", "row 2: needs")]
    [InlineData("""{"id":2,"key":"B","first":"soon","days":1,"everyDays":7}""", "activities[1].first")]
    public void AFaultyCalendarNamesItsRowAndField(string row, string expected)
    {
        // The first row is sound, so the fault lies in the second. Messages about a row's rules
        // count from 1, as in "row 2", while those about an unreadable value give its JSON path,
        // which counts from 0, as in "activities[1]".
        var text = $$"""{"activities":[{"id":1,"key":"A","first":"2026-01-05","days":1,"everyDays":7},{{row}}]}""";
        Assert.Contains(expected, Assert.Throws<InvalidDataException>(() => ActivityCalendar.Parse(text)).Message);
    }

    /// <summary>
    /// Only the calendar is read from the repository; any other file is answered with a text that
    /// holds its name. Clock and store are shared by all servers that one test starts.
    /// </summary>
    private GameServer Start() => new(
        clock,
        name => name == ActivityCalendar.FileName ? File.ReadAllText(Path.Combine(Repository.Data, name)) : $"text of {name}",
        store);

    /// <summary>
    /// Three activities have a path of their own that already names them; the others share one path
    /// and send their key.
    /// </summary>
    private JsonNode AskForRecord(string key, string md5) => key is "LinkPack" or "MedalContest" or "TreasureMap"
        ? Post($"/getGame{key}Activity", ("md5", md5))
        : Post("/getGameActivity", ("activityKey", key), ("md5", md5));

    /// <summary>
    /// Each value is sent as its plain text. A JsonNode that holds a string gives it without
    /// quotes, so an md5 or a room number from one answer can go straight into the next request.
    /// </summary>
    private JsonNode Post(string path, params (string Name, object Value)[] fields) =>
        JsonNode.Parse(server.Post(path, fields.ToDictionary(field => field.Name, field => $"{field.Value}")))!;

    /// <summary>
    /// The data field is JSON written as a string inside the JSON answer, so it has to be parsed a
    /// second time.
    /// </summary>
    private static JsonNode DataOf(JsonNode answer) => JsonNode.Parse((string)answer["data"]!)!;

    /// <summary>
    /// Keeps the server's order, on which the tests rely when they take a row's index as its place.
    /// </summary>
    private static List<(string Name, int Score)> Rows(JsonNode answer) =>
        [.. DataOf(answer)["player_list"]!.AsArray().Select(row => ((string)row!["user_name"]!, (int)row["score"]!))];

    private sealed class Clock : TimeProvider
    {
        /// <summary>
        /// Time stands still between changes, so a test can compare the server's time exactly.
        /// </summary>
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }

    private sealed class Store : IServerStore
    {
        private readonly Dictionary<string, string> values = [];

        public string? Get(string key) => values.GetValueOrDefault(key);

        public void Set(string key, string value) => values[key] = value;
    }
}
