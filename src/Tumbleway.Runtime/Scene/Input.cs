/*
 * Queues what the host reports and turns it into presses, drags, clicks, wheel turns and typing
 * when a logic frame begins. BeginFrame drains the queue through Press, Drag, Release and Roll,
 * and EndFrame must follow it, since the queue stays shut while Ended is set. A press remembers
 * the nearest press handler, which a drag handler may later replace, so one touch ends as a click
 * or a drag but not both.
 */
namespace Tumbleway.Runtime;

/// <summary>The one touch and the keyboard. A host reports to it at any time; the next logic frame acts.</summary>
public sealed class Input(Scene scene)
{
    private const float DragThreshold = 18;

    private readonly Queue<Report> reports = new();
    private Vector2 pressPosition;
    private Node? pressedNode;
    private IPressHandler? pressed;
    private IDragHandler? dragged;
    private bool mayDrag;

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
        Text,
    }

    /// <summary>The touch counts as down until the end of the frame that releases it.</summary>
    public bool IsDown { get; private set; }

    public bool Began { get; private set; }

    public bool Ended { get; private set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>
    /// Worked out on each read, so it follows the camera even while the touch is still.
    /// </summary>
    public Vector2 WorldPosition => scene.Camera.ScreenToWorld(Position);

    /// <summary>The field that takes typing, while it is live.</summary>
    public TextInput? Focus { get => field is { IsLive: true } ? field : null; set; }

    public void PointerDown(Vector2 screen) => reports.Enqueue(new(Kind.Down, screen));

    public void PointerMove(Vector2 screen) => reports.Enqueue(new(Kind.Move, screen));

    public void PointerUp(Vector2 screen) => reports.Enqueue(new(Kind.Up, screen));

    public void Wheel(Vector2 screen, float notches) => reports.Enqueue(new(Kind.Wheel, screen, notches));

    /// <summary>Typed text, in which '\b' is the backspace key and '\n' the return key.</summary>
    public void Type(string text) => reports.Enqueue(new(Kind.Text, default, Text: text));

    /// <summary>Stops after a release, so that two quick clicks get a frame each.</summary>
    internal void BeginFrame()
    {
        // With down, up, down, up queued, this frame takes the first two and the next frame the
        // rest.
        while (!Ended && reports.TryDequeue(out var report))
        {
            if (report.Kind == Kind.Text)
            {
                // Text carries no position, so it must skip the assignment below; without a focus
                // it is dropped.
                Focus?.Type(report.Text);
                continue;
            }

            Position = report.Position;
            if (report.Kind == Kind.Wheel)
                Roll(report.Notches);
            else if (report.Kind == Kind.Down && !IsDown)
                Press();
            else if (report.Kind == Kind.Move && IsDown)
                Drag();
            else if (report.Kind == Kind.Up && IsDown)
                Release();
        }
    }

    internal void EndFrame()
    {
        // A touch that came and went within one frame has shown IsDown, Began and Ended together
        // until here.
        IsDown &= !Ended;
        Began = Ended = false;
    }

    private void Press()
    {
        IsDown = Began = mayDrag = true;
        pressPosition = Position;
        pressedNode = scene.HitTest(WorldPosition);
        pressed = pressedNode?.Closest<IPressHandler>();
        pressed?.OnPress();
    }

    private void Drag()
    {
        // Exactly 18 pixels is still a press. The first move beyond that settles the matter for
        // the whole touch, even if no handler takes the drag.
        if (mayDrag && Vector2.Distance(Position, pressPosition) > DragThreshold)
        {
            mayDrag = false;
            dragged = FindDragHandler(pressedNode, handler => handler.TakesDrag(Position - pressPosition));
            if (dragged != null)
            {
                // The press handler is let go and forgotten, so no click follows a drag.
                pressed?.OnRelease();
                pressed = null;
                // The drag begins where the press was, and the OnDrag below then covers the
                // distance already moved.
                dragged.OnDragBegin(scene.Camera.ScreenToWorld(pressPosition));
            }
        }

        dragged?.OnDrag(WorldPosition);
    }

    private void Release()
    {
        Ended = true;
        // The fields are emptied before any handler runs, so the callbacks work from these copies.
        var (button, handle) = (pressed, dragged);
        (pressed, dragged, pressedNode) = (null, null, null);
        // Tested before the callbacks, which could move or hide what lies under the touch.
        var clicked = button != null && scene.HitTest(WorldPosition)?.Closest<IPressHandler>() == button;
        handle?.OnDragEnd();
        button?.OnRelease();
        if (clicked)
            button!.OnClick();
    }

    private void Roll(float notches) => FindDragHandler(scene.HitTest(WorldPosition), handler => handler.OnWheel(notches));

    private static IDragHandler? FindDragHandler(Node? node, Func<IDragHandler, bool> accepts)
    {
        for (; node != null; node = node.Parent)
        {
            // The node may have left the scene since the press, hence IsLive. For the wheel,
            // accepts is OnWheel itself, so asking also scrolls.
            if (node is IDragHandler handler && node.IsLive && accepts(handler))
                return handler;
        }

        return null;
    }

    private readonly record struct Report(Kind Kind, Vector2 Position, float Notches = 0, string Text = "");
}
