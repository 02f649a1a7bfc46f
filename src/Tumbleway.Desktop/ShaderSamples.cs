/*
 * Yields sample nodes that between them cover the renderer's ways of painting. GameView queues
 * them when the window has an atlas and has one drawn with each frame after the first, which
 * spreads the cost of compiling over many frames.
 */
namespace Tumbleway.Desktop;

/// <summary>A node for each way in which the game paints. Drawing one has the driver compile the shader for it.</summary>
internal static class ShaderSamples
{
    private static readonly Vector2 Small = new(40);
    private static readonly Vector2 Large = new(600);

    /// <summary>
    /// A way of painting that has no node here is not prepared by these samples, so a new one needs
    /// a line of its own.
    /// </summary>
    public static IEnumerable<Node> All()
    {
        var (small, large) = (new Picture("small sample", Small, _ => { }), new Picture("large sample", Large, _ => { }));
        // Two sizes in three modes make six nodes; the seven below bring the total to 13.
        foreach (var picture in (Picture[])[small, large])
        {
            yield return new Image(picture) { Rotation = 10 };
            yield return new Image(picture) { Rotation = 10, Additive = true };
            yield return new Image(picture) { Rotation = 10, Grey = true };
        }

        yield return new Box { Size = Large };
        yield return new Box { Size = Large, Alpha = 0.5f };
        yield return new TexturedLine { Picture = small, Thickness = Small.Y, Points = [default, Large] };
        yield return new Dimmer { Stretch = false, Size = Large };
        yield return new Dimmer { Stretch = false, Size = Large, HoleExtent = Small };
        yield return new Dimmer { Stretch = false, Size = Large, HoleExtent = Small, RoundHole = true };
        yield return new Image(small) { Fill = 0.3f, FillMode = FillMode.Clockwise };
    }
}
