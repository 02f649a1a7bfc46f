namespace Tumbleway.Runtime;

public partial class Node
{
    private Vector2 position;
    private Vector2 stepStart;

    /// <summary>From the anchor to the pivot, y up. With the default anchors that is from the parent's centre.</summary>
    public Vector2 Position { get => position; set => position = value; }

    public float X { get => position.X; set => position.X = value; }

    public float Y { get => position.Y; set => position.Y = value; }

    /// <summary>Depth on the board, added to the parent's: smaller is nearer. The canvas ignores it.</summary>
    public float Z { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float UniformScale { get => Scale.X; set => Scale = new(value); }

    /// <summary>A further scale that only drawing sees: it moves no world position and no touch.</summary>
    public float DrawScale { get; set; } = 1;

    /// <summary>The point of the rectangle that the node is placed, turned and scaled by; see <see cref="Anchors"/>.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    public Vector2 AnchorMin { get; set; } = Anchors.Centre;

    public Vector2 AnchorMax { get; set; } = Anchors.Centre;

    /// <summary>The point of the parent's rectangle that <see cref="Position"/> counts from.</summary>
    public Vector2 Anchor { set => AnchorMin = AnchorMax = value; }

    /// <summary>True makes the rectangle follow the parent's.</summary>
    public bool Stretch
    {
        set
        {
            (AnchorMin, AnchorMax) = value ? (Anchors.BottomLeft, Anchors.TopRight) : (Anchors.Centre, Anchors.Centre);
            if (value)
                (position, SizeDelta) = (default, default);
        }
    }

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size { get => AnchorSpan + SizeDelta; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Size.X; set => Size = new(value, Size.Y); }

    public float Height { get => Size.Y; set => Size = new(Size.X, value); }

    /// <summary>The rectangle in the node's own coordinates, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>From the parent's pivot to this node's, whatever the anchors.</summary>
    public Vector2 LocalPosition { get => position + AnchorOffset; set => position = value - AnchorOffset; }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldZ { get => Z + (Parent?.WorldZ ?? 0); set => Z = value - (Parent?.WorldZ ?? 0); }

    public Vector3 WorldPosition3
    {
        get => new(WorldPosition, WorldZ);
        set => (WorldPosition, WorldZ) = (new(value.X, value.Y), value.Z);
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = SafeDivide(value, Parent?.WorldScale ?? Vector2.One);
    }

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>Set on what moves by fixed steps: it is then drawn between its last two places, and so glides.</summary>
    public bool Interpolated
    {
        get;
        set
        {
            if (value && !field)
                GameHost.Current.Scene.Interpolate(this);
            field = value;
        }
    }

    /// <summary>How far the last fixed step moved the node.</summary>
    internal Vector2 StepMove { get; private set; }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
            var (place, scale) = (LocalPosition, Scale);
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, place.X, place.Y);
        }
    }

    internal Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent == null ? default : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorOffset
    {
        get
        {
            var offset = AnchorMin + (AnchorMax - AnchorMin) * Pivot - (Parent?.Pivot ?? default);
            return Parent == null || offset == default ? default : offset * Parent.Size;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Undoes one level at a time, so that a parent scaled to nothing gives a finite answer.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        var point = (Parent?.ToLocal(world) ?? world) - LocalPosition;
        return SafeDivide(Rotation == 0 ? point : point.Turned(-Rotation), Scale);
    }

    internal void BeginStep() => stepStart = position;

    internal void EndStep(float longestGlide)
    {
        var move = position - stepStart;
        StepMove = move.LengthSquared() > longestGlide * longestGlide ? default : move;
    }

    private static Vector2 SafeDivide(Vector2 value, Vector2 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y);
}
