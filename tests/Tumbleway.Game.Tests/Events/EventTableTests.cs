/*
 * Checks that a configuration table is refused once an edit has given it a value its event cannot
 * work with. A row gives the table, the text to replace, the replacement and the complaint
 * expected, and TableEdit.AssertRefused does the rest.
 */
namespace Tumbleway.Game.Tests;

public sealed class EventTableTests
{
    /// <summary>
    /// The fragments quote table text down to its spacing, so a table written differently needs its
    /// row here changed too.
    /// </summary>
    [Theory]
    [InlineData("StarBox", "\"Stars\": 15", "\"Stars\": 12", "row 1, field Stars")]
    [InlineData("StarBox", "\"Box\": 4", "\"Box\": 9", "row 4, field Box")]
    [InlineData("StarBoxRewardPool", "\"Id\": 4, \"Rewardid\": 401", "\"Id\": 5, \"Rewardid\": 401", "group 5")]
    [InlineData("WeekendTaskConfig", "\"propNum\": 20", "\"propNum\": 5", "book 1 must offer 120 points")]
    [InlineData("WeekendTaskProRewardConfig", "\"Stage\": 2, \"Box\": 1", "\"Stage\": 3, \"Box\": 1", "same number of chests")]
    [InlineData("ExchangeShop", "\"Limit\": 1", "\"Limit\": 0", "row 1, field Limit")]
    [InlineData("PassCheck", "\"Demand\": 3", "\"Demand\": 0", "row 1, field Demand")]
    [InlineData("PassCheck", "\"Type\": 2, \"Retype\": 1, \"Chestid\": 0", "\"Chestid\": 1", "row 31, field Chestid")]
    [InlineData("Sign", "\"Id\": 7", "\"Id\": 8", "row 7, field Id")]
    public void ATableThatWouldBreakItsEventIsRefused(string table, string good, string bad, string problem) =>
        TableEdit.AssertRefused(table, good, bad, problem);
}
