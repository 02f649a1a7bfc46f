/*
 * Stores the lower left corner and the size, and derives the rest; the tests expect a size that is
 * not negative.
 */
namespace Tumbleway.Runtime;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Touching edges do not overlap, though Contains counts them as inside.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that lie apart give a size of zero, not a negative one.
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, default));
    }

    public Rect Inflate(float by) => new(Min - new Vector2(by), Size + new Vector2(2 * by));

    internal Rect Transformed(in Matrix3x2 m)
    {
        // Sums the extents of both turned sides: 4 by 2 turned 90 degrees gives (0, 4) + (2, 0) =
        // (2, 4).
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * Size.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * Size.Y);
        return Around(Vector2.Transform(Centre, m), size);
    }
}
