/*
 * Feeds FramePacer made-up display times and checks how many logic frames it hands out.
 */
namespace Tumbleway.Runtime.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void LogicRunsAtSixtyFramesASecondOnAnyDisplay(double displayRate)
    {
        var pacer = new FramePacer();

        // Both ends of the ten seconds are included, so 24 Hz makes 241 calls.
        var frames = Enumerable.Range(0, (int)(10 * displayRate) + 1)
            .Sum(refresh => pacer.TakeDueFrames(TimeSpan.FromSeconds(refresh / displayRate)));

        Assert.InRange(frames, 600, 601);
    }

    [Fact]
    public void TheTimeOfAStallIsDropped()
    {
        var pacer = new FramePacer();
        var later = TimeSpan.FromMinutes(1);

        // A minute would hold 3600 frames, but at most 5 may be caught up.
        Assert.InRange(pacer.TakeDueFrames(later), 1, 5);
        Assert.Equal(0, pacer.TakeDueFrames(later));
    }
}
