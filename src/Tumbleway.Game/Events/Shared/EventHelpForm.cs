namespace Tumbleway.Game;

/// <summary>An event's rules in a few pictures. A tap closes it, and its button leads on to the next level.</summary>
public abstract class EventHelpForm : GuiForm
{
    protected const string WinLevelPicture = "Textures/Events/Shared/WinLevel.png";

    protected void LayOut(string titleKey, Accent accent, Action close, Action play, params HelpStep[] steps)
    {
        var page = Add(new HelpPage(titleKey, accent, close, steps));
        page.All<TapHint>().ForEach(hint => hint.Y = -890);
        Add(new SlabButton(Palette.Go, "Play") { Y = -730, Click = play });
    }

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;
}
