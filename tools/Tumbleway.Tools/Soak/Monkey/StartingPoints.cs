/*
 * Builds the setup that a soak run launches its game from: Any picks a level, or none for a new
 * player, and At draws the day, time zone, coins and the rest around it. The draws come from
 * run.Random, so adding, dropping or moving one shifts those that follow.
 */
using System.Text.Json.Nodes;
using Tumbleway.LocalServer;

namespace Tumbleway.Tools;

/// <summary>Players from across the game, on days from across the year.</summary>
internal static class StartingPoints
{
    private const int LastTutorialLevel = 31;
    private const int DaysInYear = 365;

    private static readonly string Calendar = File.ReadAllText(Path.Combine(Repository.Data, ActivityCalendar.FileName));

    public static GameSetup Any(SoakRun run)
    {
        var random = run.Random;
        // The random entries are all drawn, whichever is then picked; a new player has one chance
        // in ten, and level 105 two.
        int?[] levels =
        [
            null, random.Next(2, LastTutorialLevel + 1), random.Next(2, 100), 9, 30, 105, 105, 400, GameMgr.MAXLEVEL - 1,
            random.Next(100, GameMgr.MAXLEVEL),
        ];
        return At(run, levels[random.Next(levels.Length)], hasEveryActivity: random.Next(2) == 0);
    }

    public static GameSetup At(SoakRun run, int? level, bool hasEveryActivity)
    {
        var random = run.Random;
        var now = GameSetup.DefaultNow.AddDays(random.NextDouble() * DaysInYear);
        var offset = TimeSpan.FromHours(random.Next(-11, 13));
        var coins = random.GetItems([0, 1000, 50_000], 1)[0];
        run.Subject = level == null ? "a new player" : $"level {level}";
        // A null level compares as false, so a new player is never quiet, and gets no coins
        // either.
        return new GameSetup
        {
            Level = level,
            Quiet = level > LastTutorialLevel && random.Next(2) == 0,
            Now = now,
            Zone = TimeZoneInfo.CreateCustomTimeZone("Soak", offset, null, null),
            Seed = run.Seed,
            Options = new() { FullScreenAds = random.Next(4) == 0 },
            Save = level == null ? null : save => save.SetInt(PropData.GAMEPEOPCOUTKEY + (int)PropItem.Coin, coins),
            Assets = hasEveryActivity ? store => store.With(ActivityCalendar.FileName, CalendarOpeningAllOn(now)) : null,
        };
    }

    private static string CalendarOpeningAllOn(DateTimeOffset day)
    {
        // Parsed afresh for each call, because the loop changes the nodes in place.
        var calendar = JsonNode.Parse(Calendar)!;
        foreach (var activity in calendar["activities"]!.AsArray())
            activity!["first"] = $"{day:yyyy-MM-dd}";
        return calendar.ToJsonString();
    }
}
