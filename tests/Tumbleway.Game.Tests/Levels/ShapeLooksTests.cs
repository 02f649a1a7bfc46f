/*
 * Checks how many different looks ShapeLooks counts among shapes of the plan: shapes that look
 * alike count once, so Snail with Fern gives 1.
 */
namespace Tumbleway.Game.Tests;

public class ShapeLooksTests
{
    private static readonly LevelPlan Plan = LevelPlan.Load();

    [Theory]
    [InlineData(1, "Heart", "Heart")]
    [InlineData(2, "Heart", "Serpent")]
    [InlineData(1, "Snail", "Fern")]
    [InlineData(1, "Rainbow", "Twinbow")]
    [InlineData(3, "Rainbow", "Serpent", "Daisy")]
    public void ShapesThatCoverTheSamePartsOfTheBoardLookTheSame(int looks, params string[] names) =>
        Assert.Equal(looks, ShapeLooks.Count([.. names.Select(Plan.Shape)]));
}
