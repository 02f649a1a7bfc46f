/*
 * Judges the packaged level files against the plan that gives them and against the game's own data
 * tables. The plan, its recipes and the in-level guide rows are loaded once and shared by the
 * tests. Some tests need only the files, for their text, elements, colours and shares; others
 * begin a game through Trial and let a guide or a bot play it. Both kinds fetch a file by its
 * level number through the two helpers at the end.
 */
namespace Tumbleway.Game.Tests;

public class PackagedLevelTests
{
    private const int ComboPage = 34;

    // Something new comes at least this often, up to the last level that brings one.
    private const int LongestWaitForNew = 15;
    private const int LastLevelOfNews = 200;

    // The shoot guides that look for a pair of which one ball has a vine, glowworm or ice. The pair is the last ball of
    // the level's scripted chain and the first of its own, which is plain-coloured like it only when the chance is sure.
    private static readonly int[] LayeredPairGuides = [5, 8, 18];
    private const int SurePair = 99;

    /// <summary>
    /// Static fields are set in the order they are written, so Plan must stay above Recipes and
    /// Assets above Guides; otherwise the later one would be built from null.
    /// </summary>
    private static readonly LevelPlan Plan = LevelPlan.Load();
    private static readonly List<LevelRecipe> Recipes = Progression.Of(Plan);
    private static readonly AssetStore Assets = new(Repository.Data);
    private static readonly GuideConfig[] Guides = Array.FindAll(
        Json.Parse<GuideConfigJson>(Assets.ReadText("DataTables/GameGuideConfig.json")).configs,
        row => row.Pos == GuideConfig.InLevel);

    public static TheoryData<int> ShootGuideLevels =>
        [.. Guides.Where(row => row.Type == GuideConfig.Shoot).Select(row => row.LevelId)];

    [Fact]
    public void EveryLevelHasAFileThatTheGameAccepts()
    {
        Assert.Equal(
            [.. Enumerable.Range(1, GameMgr.MAXLEVEL), .. Enumerable.Range(10001, 6)],
            Recipes.Select(recipe => recipe.level));
        Assert.All(Recipes, recipe =>
            Assert.True(LevelJson.TryParse(recipe.level, Packaged(recipe.level), out _, out var error), error));
    }

    /// <summary>
    /// Besides the handmade levels, those divisible by 37 (37, 74, 111 and so on) are made again
    /// from the plan and compared text for text. A change that alters any of them fails here until
    /// the files are written anew.
    /// </summary>
    [Fact]
    public void TheFilesAreWhatThePlanGives() => Assert.All(
        Recipes.Where(recipe => recipe.IsHandmade || recipe.level % 37 == 0),
        recipe => Assert.Equal(LevelsCommand.TextOf(Plan, recipe), Packaged(recipe.level)));

    // The whole run of levels verify judges these too, but only in a full run; the files alone suffice for them.
    [Fact]
    public void TheMainLevelsKeepTheirSharesAndVariety()
    {
        // The levels from 10001 on are left out. No level is played here, so the last two lists of
        // the report stay empty.
        var main = Trial.OnAllCores(Recipes.FindAll(recipe => recipe.level <= GameMgr.MAXLEVEL), recipe =>
        {
            var level = Level(recipe.level);
            return new LevelReport(recipe, Packaged(recipe.level), level, new BoardSurvey(level).HasBridge, [], []);
        });

        Assert.Empty(SetRules.FindRepeats(main, SetRules.ShapeLooksOf(main, Plan)));
        Assert.All(SetRules.Shares(main), figure => Assert.InRange(figure.Value, figure.Range.Least, figure.Range.Most));
    }

    // Treasure is left out where the board has no room for a box, as on a few crowded ones.
    [Fact]
    public void EachFileHoldsTheElementsOfItsRecipeAndNoOthers() => Assert.All(Recipes, recipe =>
    {
        var held = FileElements.In(Level(recipe.level));
        // Treasure in the recipe but not in the file is forgiven; treasure in the file but not in
        // the recipe still fails. Both sides are sorted because the comparison goes by position.
        Assert.Equal(recipe.Elements.Where(kind => kind != Element.Treasure || held.Contains(kind)).Order(), held.Order());
    });

    [Fact]
    public void EveryElementComesFirstAloneAndWithItsPageAndLaterAmongOthers()
    {
        var files = Recipes.ConvertAll(recipe => (Number: recipe.level, Elements: FileElements.In(Level(recipe.level))));
        // The first file that holds a kind is its debut. The list follows the order of the Element
        // enum, not that of the levels.
        var debuts = Enum.GetValues<Element>().Select(kind => files.First(file => file.Elements.Contains(kind))).ToList();

        var pages = Guides.Where(row => row is { Type: GuideConfig.NewElement, Id: not ComboPage }).Select(row => row.LevelId);
        // Only the pages are sorted, so this also demands that Element declares its kinds in the
        // order of their debuts. The waits measured below rely on that order.
        Assert.Equal(pages.Order(), debuts.Select(debut => debut.Number));
        Assert.All(debuts, debut =>
        {
            var kind = Assert.Single(debut.Elements);
            // More than two elements means that the kind comes back with at least two others
            // beside it.
            Assert.Contains(files, file => file.Elements.Contains(kind) && file.Elements.Count > 2);
        });

        // Level 1 and the last level of news close the list at both ends, so the waits before the
        // first debut and after the last one count too. Debuts at 1, 9 and 20 would give waits of
        // 0, 8 and 11 before the next.
        List<int> news = [1, .. debuts.Select(debut => debut.Number).Where(level => level < LastLevelOfNews), LastLevelOfNews];
        Assert.All(news.Zip(news.Skip(1)), wait => Assert.InRange(wait.Second - wait.First, 0, LongestWaitForNew));
    }

    [Fact]
    public void TheFirstThirtyEveryTutorialAndEveryScriptedChainAreSetByHand()
    {
        var scripted = Json.Parse<CustBallConfigJson>(Assets.ReadText("DataTables/CustBallConfig.json")).configs;
        HashSet<int> byHand = [.. Recipes.Where(recipe => recipe.IsHandmade).Select(recipe => recipe.level)];

        // The first argument is the set that must be contained, so further levels may be handmade
        // without failing this.
        Assert.Superset(new HashSet<int>([.. Enumerable.Range(1, 30), .. Guides.Select(row => row.LevelId), .. scripted.Select(row => row.Id)]), byHand);
        Assert.All(scripted, row =>
        {
            // The chain's colours are the level's first few, which the level keeps by naming none of its own.
            var level = Level(row.Id);
            Assert.Null(level.ballColorsAry);
            // Each character is a colour counted from 1: '3' gives 3, which passes in a level of
            // three or more colours and fails in one of two.
            Assert.All(row.ball + row.Battery, digit => Assert.InRange(digit - '0', 1, level.ballColorNum));
            if (Guides.Any(guide => guide.LevelId == row.Id && LayeredPairGuides.Contains(guide.Id)))
                Assert.True(level.ballPros![0] >= SurePair, $"Level {row.Id} may lose its guide's pair.");
        });
    }

    [Theory]
    [MemberData(nameof(ShootGuideLevels))]
    public void AShootGuideFindsWhatItLooksForAndItsTapDoesWhatItTeaches(int level)
    {
        for (var seed = 1; seed <= LevelReport.Seeds; seed++)
        {
            using var game = Trial.Begin(level, Packaged(level), seed);
            game.RunUntil(() => game.Play.isStart, 40);
            // The page for a new element comes before the shoot guide and must be dismissed first,
            // or the guide awaited below would not be the one meant.
            if (game.LevelGuide!.isNewElementGuideing)
                game.FollowGuide();
            game.RunUntil(() => game.WaitingGuide != null, 3);
            // A guide that points at the shooter itself teaches the switch of balls, any other a
            // shot. This is read before the tap, while the guide still has its target. A switch
            // has worked once blue is loaded, a shot once there is a score.
            var isSwitch = Vector2.Distance(game.WaitingGuide!.targetRect!.WorldPosition, game.Play.GetShooterPos()) < 0.1f;

            game.FollowGuide();

            game.RunUntil(() => isSwitch ? IsBlueLoaded() : game.Play.levelData.score > 0, 2);

            bool IsBlueLoaded() => game.Play.shooter!.GetShooterCurBallColor() == (int)BaseColorType.Blue;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void TheBotWinsWhatAPlayerWhoNeverShootsLoses(int level)
    {
        // Level, file and seed are the same in both runs, so only the player makes the difference.
        Assert.Equal(LevelEnd.Won, Trial.Run(level, Packaged(level), 1, PlayerBot.Play).End);
        Assert.Equal(LevelEnd.Lost, Trial.Run(level, Packaged(level), 1, PlayerBot.Watch).End);
    }

    [Fact]
    public void ATryHelpedByAPropFromTheStockIsToldApart()
    {
        const int Level = 60;
        // The prop is added and tapped before the bot takes over. The second run below goes
        // without it, which shows that the bot alone does not count as help.
        var outcome = Trial.Run(Level, Packaged(Level), 1, game =>
        {
            game.RunUntil(() => game.Play.isStart, 40);
            PropData.AddPropNum(PropSkillItem.Cannon, 1);
            game.Tap(game.Play.gameFrom!.All<GamePropSkill>().First(button => button.propItem == PropSkillItem.Cannon));
            return PlayerBot.Play(game);
        });

        Assert.True(outcome.IsAided);
        Assert.False(Trial.Run(Level, Packaged(Level), 1, PlayerBot.Play).IsAided);
    }

    private static string Packaged(int level) => File.ReadAllText(LevelFile.PathOf(level));

    /// <summary>
    /// Parsed anew at each call, so a caller gets the level as the file has it.
    /// </summary>
    private static LevelJson Level(int number) => LevelFile.Parse(number, Packaged(number));
}
