namespace Tumbleway.Game;

/// <summary>How the medal contest is played.</summary>
[FormAsset(UIFromEnum.DialogMedalContestHelp)]
public sealed class DialogMedalContestHelp() : ContestHelp(
    ContestLook.Medal,
    new(ContestArt.Help("Level"), "MedalContest.Help.Win"),
    new(ContestArt.Help("Medals"), "MedalContest.Help.Stars"),
    new(ContestArt.Help("Podium"), "Contest.Help.Climb"),
    new(ContestArt.Help("Prize"), "Contest.Help.Prize"));
