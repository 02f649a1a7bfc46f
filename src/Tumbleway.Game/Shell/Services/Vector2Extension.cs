namespace Tumbleway.Game;

/// <summary>The rotation that level files are written for.</summary>
public static class Vector2Extension
{
    /// <summary>Turns the vector and then mirrors it in x. Every road depends on that mirroring.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * 0.017453292f);
        return new(v.Y * sin - v.X * cos, v.X * sin + v.Y * cos);
    }
}
