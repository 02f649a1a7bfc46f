namespace Tumbleway.Runtime;

/// <summary>The orthographic camera that the board and the interface share.</summary>
public sealed class Camera
{
    private readonly Node canvas;

    internal Camera(Node canvas)
    {
        this.canvas = canvas;
        OrthographicSize = 7;
    }

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            canvas.UniformScale = 1 / PixelsPerUnit;
        }
    }

    /// <summary>The world point in the middle of the screen. The canvas moves with it.</summary>
    public Vector2 Position { get => canvas.Position; set => canvas.Position = value; }

    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    public Vector2 WorldToCanvas(Vector2 world) => (world - Position) * PixelsPerUnit;

    public Vector2 CanvasToWorld(Vector2 point) => point / PixelsPerUnit + Position;

    public Vector2 WorldToScreen(Vector2 world) => WorldToCanvas(world) + Screen.Centre;

    public Vector2 ScreenToWorld(Vector2 screen) => CanvasToWorld(screen - Screen.Centre);
}
