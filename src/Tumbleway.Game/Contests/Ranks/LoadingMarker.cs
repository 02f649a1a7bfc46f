/*
 * Builds one clip in which each ball starts to rise as the ball before it reaches its peak, and
 * plays it whenever the marker is enabled.
 */
namespace Tumbleway.Game;

/// <summary>Three balls that hop in turn while the server's answer is awaited.</summary>
public sealed class LoadingMarker : Rig
{
    private const float HopSeconds = 0.22f;

    public LoadingMarker()
    {
        Name = "loadingObj";
        // The last ball lands after 4 of the 5 steps, at 0.88 of 1.1 seconds, which leaves a short
        // rest.
        var hop = new Clip("hop", 5 * HopSeconds);
        foreach (var (i, colour) in Enumerable.Index(["Red", "Yellow", "Blue"]))
        {
            var ball = Add(new Image($"Textures/Game/Icons/Ball{colour}.svg") { X = (i - 1) * 96, Size = new(104) });
            hop.Add(Track.Y(ball, (i * HopSeconds, 0), ((i + 1) * HopSeconds, 44), ((i + 2) * HopSeconds, 0)));
        }

        Clips.Add(hop);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Play("hop");
    }
}
