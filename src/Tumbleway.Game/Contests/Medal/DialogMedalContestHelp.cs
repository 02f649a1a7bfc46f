namespace Tumbleway.Game;

/// <summary>How the medal contest is played.</summary>
[FormAsset(UIFromEnum.DialogMedalContestHelp)]
public sealed class DialogMedalContestHelp() : ContestHelp(
    ContestLook.Medal,
    ContestArt.HelpStep("Level", "MedalContest.Help.Win"),
    ContestArt.HelpStep("Medals", "MedalContest.Help.Stars"),
    ContestArt.HelpStep("PodiumMedal", "Contest.Help.Climb"),
    ContestArt.HelpStep("Prize", "Contest.Help.Prize"));
