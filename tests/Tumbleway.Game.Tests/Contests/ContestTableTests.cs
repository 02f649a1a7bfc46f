/*
 * Hands TableEdit.AssertRefused one bad edit for each of three contest tables, with the problem
 * expected in the refusal, so that wrong ranks or task fields cannot reach a payout.
 */
namespace Tumbleway.Game.Tests;

public sealed class ContestTableTests
{
    [Theory]
    [InlineData("CandyContestConfig", "\"Id\": 30,", "\"Id\": 50,", "the last paid rank must be below 50")]
    [InlineData("ChampionRewardConfig", "\"Id\": 5, \"Box\": 3", "\"Id\": 6, \"Box\": 3", "must begin with the ranks 1 to 10")]
    [InlineData("MedalTaskConfig", "\"Task\": 16", "\"Task\": 15", "field Task")]
    public void ATableThatWouldPayTheWrongPlayerIsRefused(string table, string good, string bad, string problem) =>
        TableEdit.AssertRefused(table, good, bad, problem);
}
