/*
 * Fills a single help page with four steps, titled and coloured from ContestLook.Championship; the
 * last two steps use text keys under "Contest" instead of "Championship", and the page's continue
 * handler just closes the dialog.
 */
namespace Tumbleway.Game;

/// <summary>How the championship is played.</summary>
[FormAsset(UIFromEnum.DialogChampoinShipHelp)]
public sealed class DialogChampoinShipHelp : GuiForm
{
    public DialogChampoinShipHelp() => Add(new HelpPage(
        ContestLook.Championship.TitleKey,
        ContestLook.Championship.Accent,
        OnClickBtnContinueEvent,
        ContestArt.HelpStep("LevelCrown", "Championship.Help.Play"),
        ContestArt.HelpStep("Crowns", "Championship.Help.Crowns"),
        ContestArt.HelpStep("PodiumCrown", "Contest.Help.Climb"),
        ContestArt.HelpStep("PrizeCrown", "Contest.Help.Prize")));

    public void OnClickBtnContinueEvent() => Close();

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;
}
