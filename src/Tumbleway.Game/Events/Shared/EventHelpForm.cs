namespace Tumbleway.Game;

/// <summary>An event's rules in a few pictures. A tap closes it, and its button leads on to the next level.</summary>
public abstract class EventHelpForm : GuiForm
{
    protected const string WinLevelPicture = "Textures/Events/Shared/WinLevel.png";

    protected void LayOut(string titleKey, Accent accent, Action close, Action play, params HelpStep[] steps) =>
        Add(new HelpPage(titleKey, accent, new SlabButton(Palette.Go, "Play") { Click = play }, close, steps));

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;
}
