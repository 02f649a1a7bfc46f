namespace Tumbleway.Game.Tests;

public class PackagedLevelTests
{
    private const int ComboPage = 34;

    private static readonly LevelPlan Plan = LevelPlan.Load();
    private static readonly List<LevelRecipe> Recipes = Progression.Of(Plan);
    private static readonly GuideConfig[] Guides = Array.FindAll(
        Json.Parse<GuideConfigJson>(new AssetStore(Repository.Data).ReadText("DataTables/GameGuideConfig.json")).configs,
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

    [Fact]
    public void TheFilesAreWhatThePlanGives() => Assert.All(
        Recipes.Where(recipe => recipe.IsHandmade || recipe.level % 37 == 0),
        recipe => Assert.Equal(LevelsCommand.TextOf(Plan, recipe), Packaged(recipe.level)));

    [Fact]
    public void EveryElementComesFirstAloneAndWithItsPageAndLaterAmongOthers()
    {
        var debuts = Enum.GetValues<Element>().Select(kind => Recipes.First(recipe => recipe.Elements.Contains(kind))).ToList();

        var pages = Guides.Where(row => row is { Type: GuideConfig.NewElement, Id: not ComboPage }).Select(row => row.LevelId);
        Assert.Equal(pages.Order(), debuts.Select(recipe => recipe.level));
        Assert.All(debuts, debut =>
        {
            var kind = Assert.Single(debut.Elements);
            Assert.Contains(Recipes, recipe => recipe.Elements.Contains(kind) && recipe.Elements.Count() > 2);
        });
    }

    [Theory]
    [MemberData(nameof(ShootGuideLevels))]
    public void AShootGuideFindsWhatItLooksForAndItsTapDoesWhatItTeaches(int level)
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            using var game = Trial.Begin(level, Packaged(level), seed);
            game.RunUntil(() => game.Play.isStart, 40);
            if (game.LevelGuide!.isNewElementGuideing)
                game.FollowGuide();
            game.RunUntil(() => game.WaitingGuide != null, 3);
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
        Assert.Equal(LevelEnd.Won, Trial.Run(level, Packaged(level), 1, PlayerBot.Play).End);
        Assert.Equal(LevelEnd.Lost, Trial.Run(level, Packaged(level), 1, PlayerBot.Watch).End);
    }

    private static string Packaged(int level) => File.ReadAllText(LevelFile.PathOf(level));
}
