/*
 * Turns the wheel frame by frame once StartSpin has set the state to Start, the time to 0 and
 * prizeSector. The wheel gathers speed for three seconds, then glides to an angle worked out from
 * the prize, which was drawn beforehand. When it arrives, OnStopped shows the result.
 */
namespace Tumbleway.Game;

public sealed partial class TurntableView
{
    private const float SectorAngle = 360f / TurntableMgr.SectorCount;
    private const float AcceleateTime = 3;
    private const float velocity = 1500;
    private const float timerStop = 3;
    private const int turnsNum = 2;
    private const float Braking = 3.5f;
    private const float PointerKick = 16;

    private SpinState _spinstate;
    private float _time;
    private float _endAngle;

    private enum SpinState
    {
        None = 0,
        Start = 1,
        Prepared = 2,
        End = 3,
    }

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        RotateState(seconds);
    }

    // The wheel turns clockwise, so its angle only falls.
    private void RotateState(float seconds)
    {
        if (_spinstate == SpinState.None)
            return;
        _time += seconds;
        // Each frame covers a share of what is left, about 6% at 60 frames a second, so the wheel
        // slows down smoothly.
        if (_spinstate == SpinState.End)
            spin.Rotation = float.Lerp(spin.Rotation, _endAngle, seconds * Braking);
        else
            spin.Rotation = (spin.Rotation - Math.Min(_time / AcceleateTime, 1) * velocity * seconds) % 360;

        // Each spoke flicks the pointer aside as it passes.
        var pastSpoke = (SectorAngle / 2 - spin.Rotation) % SectorAngle;
        // At -30 the last spoke is 7.5 degrees past, so the pointer tilts by 8.5. With a sector's
        // middle under it, 22.5 past, it hangs straight. The sum relies on the angle not being
        // above zero.
        pointer.Rotation = Math.Max(PointerKick - pastSpoke, 0);

        switch (_spinstate)
        {
            // Sector index 3 ends at -135 - 720 = -855. The angle is still within one turn of zero
            // here, so the glide takes more than a full turn.
            case SpinState.Start when _time >= timerStop:
                (_spinstate, _endAngle) = (SpinState.Prepared, -prizeSector * SectorAngle - turnsNum * 360);
                break;
            case SpinState.Prepared:
                _spinstate = SpinState.End;
                break;
            // The glide only nears its end, so one degree counts as there. The state is cleared
            // first, so OnStopped runs once a spin.
            case SpinState.End when Math.Abs(spin.Rotation - _endAngle) <= 1:
                _spinstate = SpinState.None;
                OnStopped();
                break;
        }
    }
}
