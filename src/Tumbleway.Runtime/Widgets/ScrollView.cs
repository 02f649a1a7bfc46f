namespace Tumbleway.Runtime;

/// <summary>The way something scrolls or is laid out.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A window onto <see cref="Content"/>, which can be dragged, flung and wheeled along one axis.</summary>
public class ScrollView : Node, IDragHandler
{
    private const float NotchLength = 170;
    private const float Friction = 3.2f;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float RestSpeed = 6;

    private float dragStart;
    private float offsetAtDragStart;
    private float lastOffset;
    private float speed;
    private float wheelLeft;

    /// <summary>The content hangs from the top or the left edge, and spans the view the other way. Give it its length.</summary>
    public ScrollView(Axis axis = Axis.Vertical)
    {
        Axis = axis;
        Hittable = ClipsChildren = true;
        Content = Add(axis == Axis.Vertical
            ? new Node { Name = "Content", AnchorMin = Anchors.TopLeft, AnchorMax = Anchors.TopRight, Pivot = Anchors.Top }
            : new Node { Name = "Content", AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.TopLeft, Pivot = Anchors.Left });
    }

    public Axis Axis { get; }

    public Node Content { get; }

    /// <summary>The content's size along the axis.</summary>
    public float ContentLength
    {
        get => Along(Content.Size);
        set => Content.SizeDelta = Axis == Axis.Vertical ? Content.SizeDelta with { Y = value } : Content.SizeDelta with { X = value };
    }

    /// <summary>False leaves the content where a drag lets go of it, for a view that snaps it into place itself.</summary>
    public bool Glides { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the view has moved from the content's top or left end.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.Y - Slack : -Content.X - Slack;
        set => Content.Position = Axis == Axis.Vertical ? new(Content.X, value + Slack) : new(-value - Slack, Content.Y);
    }

    public float MaxOffset => Math.Max(ContentLength - Along(Size), 0);

    // Lets a subclass anchor its content by the centre and still count offsets from the start.
    private float Slack => Axis == Axis.Vertical
        ? (Content.Pivot.Y - 1) * ContentLength - (Content.AnchorMax.Y - 1) * Height
        : Content.AnchorMin.X * Width - Content.Pivot.X * ContentLength;

    /// <summary>The offset that brings a node of the content as near to the middle as the ends allow.</summary>
    public float OffsetOf(Node item)
    {
        // Not by way of the world: a panel that is still popping in has no scale to divide by.
        var centre = item.Rect.Centre;
        for (Node? node = item; node != null && node != this; node = node.Parent)
            centre = Vector2.Transform(centre, node.LocalMatrix);

        var away = centre - Rect.Centre;
        return Math.Clamp(Offset + (Axis == Axis.Vertical ? -away.Y : away.X), 0, MaxOffset);
    }

    public void JumpTo(float offset)
    {
        StopMovement();
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    public Tween ScrollTo(float offset, float seconds, Ease ease = Tween.DefaultEase)
    {
        StopMovement();
        return Tween.Value(this, Offset, Math.Clamp(offset, 0, MaxOffset), seconds, value => Offset = value, ease);
    }

    public void StopMovement() => speed = wheelLeft = 0;

    public virtual bool TakesDrag(Vector2 direction) => Math.Abs(direction.Y) > Math.Abs(direction.X) == (Axis == Axis.Vertical);

    public virtual void OnDragBegin(Vector2 point)
    {
        StopMovement();
        (IsDragging, dragStart, offsetAtDragStart, lastOffset) = (true, Along(ToLocal(point)), Offset, Offset);
    }

    public virtual void OnDrag(Vector2 point)
    {
        var moved = Along(ToLocal(point)) - dragStart;
        var wanted = offsetAtDragStart + (Axis == Axis.Vertical ? moved : -moved);
        Offset = float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, OverdragShare);
    }

    public virtual void OnDragEnd() => IsDragging = false;

    public virtual bool OnWheel(float notches)
    {
        if (!Glides || MaxOffset <= 0)
            return false;

        speed = 0;
        wheelLeft = Math.Clamp(Offset + wheelLeft - notches * NotchLength, 0, MaxOffset) - Offset;
        return true;
    }

    protected override void OnDisabled() => StopMovement();

    protected override void OnFrame(float seconds)
    {
        if (IsDragging)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, 0.4f);
            lastOffset = Offset;
        }
        else if (Glides)
        {
            Glide(seconds);
        }
    }

    private void Glide(float seconds)
    {
        var pull = 1 - MathF.Exp(-SpringRate * seconds);
        var beyond = Offset - Math.Clamp(Offset, 0, MaxOffset);
        speed = Math.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-(beyond == 0 ? Friction : 2 * SpringRate) * seconds);
        var wheeled = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * pull;
        wheelLeft -= wheeled;
        var move = speed * seconds + wheeled - (Math.Abs(beyond) < 1 ? beyond : beyond * pull);
        if (move != 0)
            Offset += move;
    }

    private float Along(Vector2 vector) => Axis == Axis.Vertical ? vector.Y : vector.X;
}
