/*
 * Runs achievement tasks inside a started test game: claiming through the dialog, counting losses
 * and ball colours, and refusing a faulty task table. Progress is fed straight into the
 * achievement manager or sent as an event, then read back from the manager. That manager is
 * reached through a static instance, so a test has to start its game before using it.
 */
namespace Tumbleway.Game.Tests;

public sealed class AchievementTests
{
    private static AchievementMgr Achievements => AchievementMgr.I;

    [Theory]
    [InlineData(AchievementTaskType.EliminateRedBall, 30)]
    [InlineData(AchievementTaskType.UseProp, 0)]
    public void AClaimPaysOnceAndLeadsToTheNextTask(AchievementTaskType type, int carriedOver)
    {
        using var game = TestGame.Start(new() { Level = 30 });
        var task = Achievements.GetTaskConfigByType((int)type);
        // Overshoots the requirement by 30. The surplus moves on to the next red-ball task, while
        // the next UseProp task starts from 0.
        Achievements.AddTaskProByType(type, task.Require + 30);
        var coins = PropData.GetCoin();

        game.Open<DialogAchievement>(UIFromEnum.DialogAchievement);
        game.Tap("btnClaim");
        Assert.Null(game.FindButton("btnClaim"));

        game.Restart();
        Assert.Equal(coins + task.props.Coins(), PropData.GetCoin());
        Assert.Equal((task.Next, carriedOver), (Achievements.GetTaskIdByType((int)type), Achievements.GetTaskProByType(type)));
    }

    [Fact]
    public void LossesCountOnlyWhileTheyAreOfOneLevel()
    {
        using var game = TestGame.Start(new() { Level = 40 });
        // Select is lazy, so the events are sent only when ToList runs, and each count is read
        // right after its own event. Three losses at 40 give 1, 2, 3, and the first at 41 starts
        // again at 1.
        var counts = ((int[])[40, 40, 40, 41]).Select(level =>
        {
            EventMgr.NowDispatchEvent(new GameLevelFailEvent(level));
            return Achievements.GetTaskProByType(AchievementTaskType.SameLevelFail);
        });
        Assert.Equal([1, 2, 3, 1], counts.ToList());
    }

    [Theory]
    [InlineData(30, 4, 5)]
    [InlineData(9, 0, 0)]
    public void BallsCountByColourOnceTheFeatureIsOpen(int level, int green, int purple)
    {
        using var game = TestGame.Start(new() { Level = level });
        // Each colour is credited with its own number of balls, so the totals show which index
        // feeds which task: 4 for green, 5 for purple. At level 9 both stay at 0.
        for (var colour = 0; colour <= 6; colour++)
            Achievements.AddTaskBaseColorBall(colour, colour);

        Assert.Equal(green, Achievements.GetTaskProByType(AchievementTaskType.EliminateGreenBall));
        Assert.Equal(purple, Achievements.GetTaskProByType(AchievementTaskType.EliminatePurpleBall));
    }

    [Theory]
    [InlineData(1, 1, "without end")]
    [InlineData(13, 0, "without end")]
    [InlineData(2, 7, "same type")]
    public void AChainThatLoopsOnKeptProgressOrLeadsNowhereIsRefused(int type, int next, string problem)
    {
        // The only row has ID 1, so Next 1 points back at the row itself and Next 7 at no row in
        // the table.
        var table = $$"""{"configs":[{"ID":1,"Type":{{type}},"Require":50,"Next":{{next}},"props":[{"propId":1,"propNum":5}]}]}""";
        var refusal = Assert.Throws<AssetException>(() => Tables.Parse<AchievementConfigJson>("AchievementConfig", table));
        Assert.Contains(problem, refusal.Message);
    }
}
