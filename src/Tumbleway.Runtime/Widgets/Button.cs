namespace Tumbleway.Runtime;

/// <summary>A rectangle that can be pressed. What it looks like is up to its children.</summary>
public class Button : Node, IPressHandler
{
    public Button() => Hittable = true;

    public Action? Click { get; set; }

    public Action? Down { get; set; }

    public Action? Up { get; set; }

    /// <summary>Called every frame of a press, with the seconds it has lasted.</summary>
    public Action<float>? Hold { get; set; }

    /// <summary>A button that is not enabled still keeps touches from what lies behind it.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsPressed { get; private set; }

    public virtual void OnPress()
    {
        if (!Enabled)
            return;

        IsPressed = true;
        Down?.Invoke();
        if (Hold != null)
            GameHost.Current.Routines.Start(Holding(), this);
    }

    public virtual void OnRelease()
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        Up?.Invoke();
    }

    public virtual void OnClick()
    {
        if (Enabled)
            Click?.Invoke();
    }

    private IEnumerable<Wait> Holding()
    {
        for (var seconds = 0f; IsPressed; seconds += GameHost.FrameSeconds)
        {
            Hold?.Invoke(seconds);
            yield return Wait.NextFrame;
        }
    }
}
