namespace Tumbleway.Game;

/// <summary>The help page of a contest that is played in the main levels. Its button leads to the next of them.</summary>
public abstract class ContestHelp : GuiForm
{
    protected ContestHelp(ContestLook look, params HelpStep[] steps)
    {
        var play = new SlabButton(Palette.Go, "Contest.Play") { Name = "btnContinue", Click = OnClickBtnContinueEvent };
        Add(new HelpPage(look.TitleKey, look.Accent, play, Close, steps));
    }

    public void OnClickBtnContinueEvent()
    {
        // The retry dialog of a hunt or championship level leads here too, and no main level can start from inside one of those.
        if (GameEntry.Procedure.Current is ProcedureGame && GameMgr.curTypeLevel != TypeLevel.MainLevel)
            Close();
        else
            GoToMgr.Goto(GoToType.DialogStartLevel);
    }

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayUISound("medalPop");
    }
}
