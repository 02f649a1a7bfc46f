namespace Tumbleway.Game;

/// <summary>Base of what the native layer shows. It is no form: it lies over the whole game and outlives a change of scene.</summary>
public abstract class NativeWindow : Node
{
    private const int AboveOverlay = GameUI.OverlayOrder + 1000;

    private readonly Action<bool> answer;

    protected NativeWindow(Action<bool> answer) => (this.answer, Stretch, Order, Hittable) = (answer, true, AboveOverlay, true);

    public void Show() => GameHost.Current.Scene.Canvas.Add(this);

    /// <summary>Takes the window away and gives its one answer.</summary>
    protected void Finish(bool accepted)
    {
        if (IsDestroyed)
            return;

        Destroy();
        answer(accepted);
    }
}
