namespace Tumbleway.Game;

/// <summary>The veil behind a dialog. With a tap action, a tap anywhere on it runs that.</summary>
public class Backdrop : Dimmer, IPressHandler
{
    public Backdrop(Action? tap = null) => (Name, Color, Tap) = ("bg", Palette.Dusk, tap);

    public Action? Tap { get; set; }

    public void OnPress()
    {
    }

    public void OnRelease()
    {
    }

    public void OnClick() => Tap?.Invoke();
}
