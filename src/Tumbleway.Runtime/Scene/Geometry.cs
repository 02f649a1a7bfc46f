namespace Tumbleway.Runtime;

/// <summary>Small sums on vectors and angles. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Geometry
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public static float Angle(this Vector2 direction) => float.Atan2Pi(direction.Y, direction.X) * 180;

    public static Vector2 Turned(this Vector2 point, float degrees)
    {
        var turn = Direction(degrees);
        return new(point.X * turn.X - point.Y * turn.Y, point.X * turn.Y + point.Y * turn.X);
    }

    /// <summary>The unit vector, or zero for a vector without length.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.Length() is > 1e-6f and var length ? vector / length : default;

    /// <summary>One frame of a critically damped approach that takes about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = current - target;
        var push = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * push) * decay;
        return target + (gap + push) * decay;
    }
}
