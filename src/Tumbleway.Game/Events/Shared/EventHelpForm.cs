namespace Tumbleway.Game;

/// <summary>An event's rules in a few pictures. A tap closes it, and its button leads on to the next level.</summary>
public abstract class EventHelpForm : GuiForm
{
    protected const string WinLevelPicture = "Textures/Events/Shared/WinLevel.png";

    protected EventHelpForm(string titleKey, Accent accent, params HelpStep[] steps)
    {
        var page = Add(new HelpPage(titleKey, accent, Close, steps));
        page.All<TapHint>().ForEach(hint => hint.Y = -890);
        Add(new SlabButton(Palette.Go, "Play") { Y = -730, Click = () => GoToMgr.Goto(GoToType.DialogStartLevel) });
    }

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;
}
