namespace Tumbleway.Tools;

/// <summary>Makes the level of one recipe. The board is laid once; the rest follows from the speed.</summary>
public sealed class LevelMaker
{
    /// <summary>The balls before the hole in which the game warns of danger.</summary>
    public const int DangerBalls = 15;

    private const int LayoutAttempts = 60;
    private const int FirstShortStartLevel = 20;

    // How much of the road the first roll-in fills. A Time level, which need not be cleared, starts nearer to the hole.
    private const float StartShare = 0.3f;
    private const float TimeStartShare = 0.4f;

    // A Time level must outlast an idle player's road even under the kindest level buff.
    private const int StrongestBuff = 4;
    private const float IdleMargin = 8;

    // Time levels have no end of balls, so their elements are spread over some more than should be needed.
    private const float TimeSurplus = 1.2f;

    private readonly LevelJson board = new();

    public LevelMaker(LevelPlan plan, LevelRecipe recipe)
    {
        Recipe = recipe;
        var random = Dice.For(recipe.level, "board");
        Survey = LayRoads(plan.Shape(recipe.shape), random);
        var sites = Survey.FindTreasureSites((int)recipe.extras.GetValueOrDefault(Element.Treasure), random);
        board.treasureSites = sites.Count > 0 ? [.. sites] : null;
    }

    public LevelRecipe Recipe { get; }

    public BoardSurvey Survey { get; }

    public static int FewestStartBalls(int level) => level < FirstShortStartLevel ? 15 : 9;

    /// <summary>The road points that a chain of this speed rolls in a second; the game moves it by whole points.</summary>
    public static int Pace(int speed) => speed * 3 / 5 * 50;

    public LevelJson Make(int speed)
    {
        var random = Dice.For(Recipe.level, "balls");
        var roadBalls = Survey.ShortestRoad / Engine.BALLSIZE_POS;
        var isTimed = Recipe.mode == LevelMode.Time;
        var start = Recipe.start > 0
            ? Recipe.start
            : Math.Max((int)(roadBalls * (isTimed ? TimeStartShare : StartShare)), FewestStartBalls(Recipe.level));
        var idleSeconds = (float)(roadBalls - start + 1) * Engine.BALLSIZE_POS / Pace(speed - StrongestBuff);
        var seconds = isTimed ? Math.Max(Recipe.seconds, RoundUp(idleSeconds + IdleMargin, 5)) : Recipe.seconds;
        var supply = Survey.RoadCount * (start + ((float)seconds * Pace(speed) / Engine.BALLSIZE_POS));
        var level = new LevelJson
        {
            track1 = board.track1,
            track2 = board.track2,
            fortPos = board.fortPos,
            treasureSites = board.treasureSites,
            levelType = (int)Recipe.mode,
            time = isTimed ? seconds : 0,
            isDifficult = Recipe.hard,
            ballSpeed = speed,
            levelStartBall = start,
            totalBallNum = RoundUp(supply * (isTimed ? TimeSurplus : 1), 5),
            ballColorNum = Recipe.colors,
            ballColorsAry = Recipe.IsHandmade ? null : DrawColors(random),
            ballPros = [Recipe.pairs, Recipe.pairs >= 99 ? 20 : Recipe.pairs * 3 / 5, 22, 12, 6, 0, 0],
        };
        new ElementPlacer(level, Recipe, random).PlaceAll();
        return level;
    }

    private static int RoundUp(float value, int unit) => (int)MathF.Ceiling(value / unit) * unit;

    private int[] DrawColors(Random random) =>
        [.. Enumerable.Range(0, RollBallData.BASE_COLORS.Length).OrderBy(_ => random.Next()).Take(Recipe.colors).Order()];

    /// <summary>Tries proportions, each less daring than the last, until the board is sound.</summary>
    private BoardSurvey LayRoads(RoadShape shape, Random random)
    {
        var mirror = new Vector2(Recipe.mirrored ? -1 : 1, Recipe.flipped ? -1 : 1);
        string? fault = null;
        for (var attempt = 0; attempt < LayoutAttempts; attempt++)
        {
            var daring = Recipe.IsHandmade ? 0 : MathF.Pow(0.85f, attempt);
            var scale = new Vector2(1 - (daring * random.Between(0, 0.05f)), 1 - (daring * random.Between(0, 0.09f)));
            var taper = daring * random.Between(-0.12f, 0.12f);
            var lean = shape.upright ? 0 : daring * random.Between(-0.08f, 0.08f);

            // The game can overlook a crossing that slips between the cells of its grid, which a nudge puts right.
            var nudge = attempt == 0 ? default : new Vector2(random.Between(-0.02f, 0.02f), random.Between(-0.02f, 0.02f));
            shape.Lay(board, point =>
            {
                var width = 1 - (Math.Abs(taper) / 2) + (taper * point.Y / 10);
                return (new Vector2(point.X * width, point.Y + (lean * point.X)) * scale * mirror) + nudge;
            });
            var survey = new BoardSurvey(board);
            if ((fault = survey.FindFault()) == null)
                return survey;
        }

        throw new InvalidDataException($"Level {Recipe.level}, shape {shape.name}: {fault}.");
    }
}
