/*
 * Parses one packaged level, breaks it with a small action and checks that FileRules finds just
 * the matching fault. The row without a fault shows that the file is sound before it is broken.
 */
namespace Tumbleway.Game.Tests;

public class FileRulesTests
{
    // A hard Collect level of two roads, with stones and bees to collect, some of them iced.
    private const int Fixture = 30;

    /// <summary>
    /// The whole list of faults is compared, so an action must upset one rule and no other. Setting
    /// an ice site to 4, for example, goes one over the 3 layers allowed but leaves the number of
    /// entries as it was.
    /// </summary>
    public static TheoryData<string?, Action<LevelJson>> Breaches => new()
    {
        { null, _ => { } },
        { "too few balls roll in at the start", l => l.levelStartBall = 8 },
        { "the first balls roll into the danger zone", l => l.levelStartBall = 20 },
        { "ballPros must have 7 entries", l => l.ballPros = l.ballPros![..6] },
        { "ballColorsAry is empty, where it should be left out", l => l.ballColorsAry = [] },
        { "an ice list must give 0 to 3 layers for each of its sites", l => l.stoneIceSites = l.stoneIceSites![1..] },
        { "an ice list must give 0 to 3 layers for each of its sites", l => l.birdBallIceSites![0] = 4 },
        { "sites must be ascending and as many as their count", l => l.birdBallSites = [.. l.birdBallSites!.Reverse()] },
        { "sites must be ascending and as many as their count", l => l.stoneBallNum++ },
        { "sites must lie within the supply and not be shared", l => l.stoneSites![0] = l.birdBallSites![0] },
        { "sites must lie within the supply and not be shared", l => l.totalBallNum = l.birdBallSites![^1] - 1 },
        { "only a Collect level may have goals", l => l.levelType = (int)LevelMode.Clear },
        { "a treasure site is on the road or out of reach", l => l.treasureSites = l.fortPos },
    };

    [Theory]
    [MemberData(nameof(Breaches))]
    public void APackagedFileMustKeepToTheRules(string? fault, Action<LevelJson> breach)
    {
        Assert.True(LevelJson.TryParse(Fixture, File.ReadAllText(LevelFile.PathOf(Fixture)), out var level, out var error), error);
        breach(level);

        // The survey is made after the breach, so it sees the level as changed.
        Assert.Equal(fault is null ? [] : [fault], FileRules.FindFaults(Fixture, level, new BoardSurvey(level)));
    }
}
