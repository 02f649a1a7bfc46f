/*
 * Builds a chest from two pictures, a light and a burst, and moves them with three clips named
 * after the statuses. SetBoxStatus plays the clip of a resting state by its name, while OpenBox
 * plays the opening and, if asked, moves on to Open when that clip's time is up.
 */
namespace Tumbleway.Game;

/// <summary>What an animated chest is doing.</summary>
public enum CBoxStatus
{
    None = 0,
    Idle = 1,
    Opening = 2,
    Open = 3,
}

/// <summary>A chest that can wait, wriggle, burst open and stand open.</summary>
public class CBox : Rig
{
    private readonly Image closed;
    private readonly Image open;
    private CBoxStatus status;

    public CBox()
    {
        (Name, Size) = ("CBox", new(200, 190));
        Node light, burst, body;
        // The body lies 80 down and its pictures 80 up, so they stay centred while the wriggle and
        // the squash work from a point near the chest's foot.
        Children.Add(
        [
            light = new Node { Active = false, Children = { Sparkle.Rays(420), Sparkle.Twinkles(new(240), 4) } },
            body = new Node { Y = -80, Children = { (closed = new Image { Y = 80 }), (open = new Image { Y = 80, Active = false }) } },
            burst = new Node { Y = 20, Active = false, Children = { Sparkle.Burst(170) } },
        ]);
        // The wriggle is over at 0.7 seconds, so the chest rests for 1.1 seconds of each loop.
        Clips.Add(new Clip(nameof(CBoxStatus.Idle), 1.8f)
        {
            Track.Active(light, (0, 1)),
            Track.Rotation(body, (0, 0), (0.1f, 7), (0.25f, -7), (0.4f, 5), (0.55f, -3), (0.7f, 0)),
            Track.Y(body, (0, 0), (0.2f, 16), (0.45f, 0)),
        });
        // The pictures swap at 0.22 seconds, between the squash at 0.18 and the stretch at 0.3,
        // together with the light and the burst.
        Clips.Add(new Clip(nameof(CBoxStatus.Opening), 0.7f)
        {
            Track.ScaleY(body, (0, 1), (0.18f, 0.78f), (0.3f, 1.15f), (0.48f, 1)),
            Track.ScaleX(body, (0, 1), (0.18f, 1.16f), (0.3f, 0.92f), (0.48f, 1)),
            Track.Active(closed, (0, 1), (0.22f, 0)),
            Track.Active(open, (0, 0), (0.22f, 1)),
            Track.Active(light, (0, 0), (0.22f, 1)),
            Track.Active(burst, (0, 0), (0.22f, 1)),
        });
        // Sets the pictures itself, so a chest can be shown open without playing the opening
        // first.
        Clips.Add(new Clip(nameof(CBoxStatus.Open), 0.1f)
        {
            Track.Active(closed, (0, 0)),
            Track.Active(open, (0, 1)),
            Track.Active(light, (0, 1)),
        });
    }

    public CBoxStatus GetBoxStatus() => status;

    /// <summary>A picture that is not given stays as it is.</summary>
    public void SetBoxSprite(Picture? sprite, Picture? openSprite)
    {
        closed.Show(sprite ?? closed.Picture);
        open.Show(openSprite ?? open.Picture);
    }

    /// <summary>
    /// Opening is only noted here, as OpenBox starts its clip.
    /// </summary>
    public void SetBoxStatus(CBoxStatus status)
    {
        this.status = status;
        if (status == CBoxStatus.None)
            Stop();
        else if (status != CBoxStatus.Opening)
            Play(status.ToString(), loop: status == CBoxStatus.Idle);
    }

    public void OpenBox(Action? openEndCall) => OpenBox(autoSwitch: true, openEndCall);

    public void OpenBox(bool autoSwitch, Action? openEndCall)
    {
        SM.PlaySound("openBox", SoungGroup.Effect);
        status = CBoxStatus.Opening;
        Play(nameof(CBoxStatus.Opening), loop: false);
        if (!autoSwitch)
            return;

        // The wait is read from the clip, so it follows a change of its length. The callback runs
        // while the status is still Opening, and a status it sets is replaced by Open.
        U.DelayAction(GetClip(nameof(CBoxStatus.Opening)).Seconds, () =>
        {
            openEndCall?.Invoke();
            SetBoxStatus(CBoxStatus.Open);
        });
    }
}
