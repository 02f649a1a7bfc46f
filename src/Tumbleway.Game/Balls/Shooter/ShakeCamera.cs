/*
 * Moves the camera to a random spot near its resting place on each frame while a timer runs, then
 * puts it back. Shake only sets the timer; OnFrame does the moving and tells listeners of Moved.
 */
namespace Tumbleway.Game;

/// <summary>Shakes the view of the board for explosions.</summary>
public sealed class ShakeCamera : Component
{
    private const float shakeIntensity = 0.5f;
    private const float shakeDuration = 0.5f;

    /// <summary>
    /// Read once, when the instance is built, so the camera must be at rest by then.
    /// </summary>
    private readonly Vector2 originalPos = GameEntry.Camera.Position;
    private float shakeTimer;

    public ShakeCamera() => GameHost.Current.Scene.World.Components.Add(this);

    public static ShakeCamera I => PerGame<ShakeCamera>.Value;

    /// <summary>Raised whenever the camera has been placed.</summary>
    public event Action? Moved;

    /// <summary>
    /// A second call restarts the half second and does not add to it.
    /// </summary>
    public void Shake() => shakeTimer = shakeDuration;

    protected override void OnFrame(float seconds)
    {
        var position = originalPos + (shakeTimer > 0 ? InsideUnitSphere().XY() * shakeIntensity : default);
        shakeTimer = Math.Max(shakeTimer - seconds, 0);
        // The first frame after the timer reaches 0 still passes here, to restore the camera;
        // later ones stop.
        if (position == GameEntry.Camera.Position)
            return;

        GameEntry.Camera.Position = position;
        Moved?.Invoke();
    }

    private static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            // Points in the cube outside the sphere are drawn again, which takes about two tries
            // on average.
            var point = new Vector3(RandomUtils.RanFloat(-1, 1), RandomUtils.RanFloat(-1, 1), RandomUtils.RanFloat(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
