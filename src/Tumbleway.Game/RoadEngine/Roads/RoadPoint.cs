namespace Tumbleway.Game;

/// <summary>A point of a road in world units, with the direction of travel in degrees.</summary>
public readonly record struct RoadPoint(float x, float y, float angle)
{
    public Vector2 Position => new(x, y);
}
