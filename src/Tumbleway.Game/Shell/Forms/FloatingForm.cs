namespace Tumbleway.Game;

/// <summary>A piece that floats over the game: no open effect, its own rectangle, and no part in the input lock.</summary>
public abstract class FloatingForm : GuiForm
{
    public override void SetTouch(bool isTouch) => openUISuccess = true;

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void SetTransformSize()
    {
    }
}
