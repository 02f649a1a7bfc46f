namespace Tumbleway.Game;

/// <summary>A point of a level file, in design coordinates: hundredths of a world unit, with the centre at (360, 540).</summary>
public readonly record struct ZPoint(float x, float y)
{
    private const float SiteHeight = 1280;

    /// <summary>Where this lies in the world as a control point of a track, whose y grows downwards.</summary>
    public Vector2 AsTrackPoint() => U.PosToMapPos(new Vector2(x, y));

    /// <summary>Where this lies in the world as a cannon position or treasure site, whose y grows upwards.</summary>
    public Vector2 AsSite() => new ZPoint(x, SiteHeight - y).AsTrackPoint();
}
