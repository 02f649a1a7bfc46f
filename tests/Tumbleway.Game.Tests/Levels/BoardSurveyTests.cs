/*
 * Lays roads and a cannon from short text into an empty level and checks which fault BoardSurvey
 * finds first: null for the sound board, one fault for each broken one.
 */
namespace Tumbleway.Game.Tests;

public class BoardSurveyTests
{
    private const string Horseshoe = "-3.85,4.7 R2.6@0.5,2.1 R3.1@0,-1.6 -3.1,2";
    private const string SquatEight = "-1.6,4.8 R2.1@0.35,2.75 L2.1@-0.35,-2.75 L2.1@0.35,-2.75 -2.8,1.6";

    [Theory]
    [InlineData(null, "0,0", Horseshoe)]
    [InlineData("the cannon has no room", "2,0", Horseshoe)]
    [InlineData("the road leaves the board", "0,0", "-3.85,5.4 R2.6@0.5,2.8 R3.1@0,-1.6 -3.1,2")]
    [InlineData("the hole is not in full view", "0,0", "-3.85,4.7 R2.6@0.5,2.1 R3.1@0,-1.6 -3.3,2")]
    [InlineData("the hole is crowded", "0,0", "-3.85,4.7 R2.6@0.5,2.1 3.1,-2", "-3.85,-4.7 L1@1,-3.7 2,-2.2")]
    [InlineData("the road bends too tightly", "0,0", "-3.85,4.7 R0.3@2.8,4.4 -3,3")]
    [InlineData("the road comes too close to itself", "0,0", "-3.85,4.7 R1@2,3.7 R1@-2,3 2,3.9")]
    [InlineData("the road passes itself far from a right angle", "0,2.7", SquatEight)]
    [InlineData("the roads come too close to each other", "0,0", Horseshoe, "-3.85,-3 3.1,-3")]
    public void AnUnsoundBoardIsRefused(string? fault, string cannon, params string[] roads)
    {
        var level = new LevelJson();
        // The identity mapping leaves each point where the text puts it, so the coordinates in the
        // rows are the ones surveyed.
        new RoadShape { roads = roads, cannons = [cannon] }.Lay(level, point => point);

        // A fault may go on to give its place after " at (", which is cut off so that a row names
        // the fault alone. With no fault, ?. skips the split and null is compared with null.
        Assert.Equal(fault, new BoardSurvey(level).FindFault()?.Split(" at (")[0]);
    }
}
