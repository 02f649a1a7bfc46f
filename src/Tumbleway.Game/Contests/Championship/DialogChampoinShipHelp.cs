namespace Tumbleway.Game;

/// <summary>How the championship is played.</summary>
[FormAsset(UIFromEnum.DialogChampoinShipHelp)]
public sealed class DialogChampoinShipHelp : GuiForm
{
    public DialogChampoinShipHelp() => Add(new HelpPage(
        ContestLook.Championship.TitleKey,
        ContestLook.Championship.Accent,
        OnClickBtnContinueEvent,
        new(ContestArt.Help("Level"), "Championship.Help.Play"),
        new(ContestArt.Help("Crowns"), "Championship.Help.Crowns"),
        new(ContestArt.Help("Podium"), "Contest.Help.Climb"),
        new(ContestArt.Help("Prize"), "Contest.Help.Prize")));

    public void OnClickBtnContinueEvent() => Close();

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;
}
