namespace Tumbleway.Tools;

/// <summary>Players who have yet to see a tutorial, on small levels that hold what its steps look for.</summary>
public static class GuideFixture
{
    private const string Table = "DataTables/GameGuideConfig.json";
    private const string NoRows = """{ "configs": [] }""";

    public static IReadOnlyList<GuideConfig> Rows { get; } =
        Tables.Parse<GuideConfigJson>("GameGuideConfig", File.ReadAllText(Path.Combine(Repository.Data, Table))).configs;

    public static GuideConfig Row(int id) => Rows.First(row => row.Id == id);

    /// <summary>A player who has reached the level of this row, and has seen everything but that level's rows of its place.</summary>
    public static GameSetup Before(int id, LevelBuilder? level = null) => TestGame.SetupFor(level ?? LevelFor(id), new()
    {
        Level = Row(id).LevelId,
        Quiet = Row(id).Pos != GuideConfig.AtHome,
        Assets = store => store.With("DataTables/CustBallConfig.json", NoRows),
        Save = save =>
        {
            save.SetBool("PETOPENSTATUS_KEY", Row(id).LevelId >= Row(9).LevelId);
            foreach (var row in Rows)
                save.SetBool($"GUIDEKEY{row.Id}", row.LevelId != Row(id).LevelId || row.Pos != Row(id).Pos);
        },
    });

    /// <summary>That player on the level that the game ships with.</summary>
    public static GameSetup OnPackagedLevel(int id) => Before(id) with { Assets = null };

    /// <summary>The same player with these rows, all unseen, in place of the tutorial table.</summary>
    public static GameSetup WithRows(this GameSetup setup, int pos, params (int Id, int Type, int Sort)[] rows)
    {
        var configs = rows.Select(row => new GuideConfig { Id = row.Id, LevelId = setup.Level ?? 1, Pos = pos, Type = row.Type, sort = row.Sort });
        return setup with
        {
            Assets = store => (setup.Assets?.Invoke(store) ?? store).With(Table, Json.Write(new GuideConfigJson { configs = [.. configs] })),
            Save = save =>
            {
                setup.Save?.Invoke(save);
                Array.ForEach(rows, row => save.SetBool($"GUIDEKEY{row.Id}", false));
            },
        };
    }

    /// <summary>A chain of pairs, with the thing that a step shoots at among its first balls.</summary>
    public static LevelBuilder LevelFor(int id)
    {
        var level = LevelBuilder.Clear(60).StartBalls(20).With(json => json.ballPros = [100, -1, 0, 0, 0, 0, 0]);
        return id switch
        {
            5 => level.With(json => (json.vineBallNum, json.vineBallSites) = (1, [3])),
            8 => level.With(json => json.fireflyBallNums = [5, 0, 0, 0]),
            15 => level.With(json => (json.coverBallNum, json.coverBallSites) = (5, [3, 4, 5, 6, 7])),
            18 => level.With(json => (json.iceBallNum, json.iceBallSites, json.iceBallsSites) = (1, [3], [1])),
            21 or 22 => level.Place(BallType.Bee, [5]),
            27 => level.With(json => json.magicBallNums = [4, 0, 0, 0]),
            _ => level,
        };
    }
}
