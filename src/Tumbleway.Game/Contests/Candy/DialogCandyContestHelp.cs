namespace Tumbleway.Game;

/// <summary>How the candy contest is played.</summary>
[FormAsset(UIFromEnum.DialogCandyContestHelp)]
public sealed class DialogCandyContestHelp() : ContestHelp(
    ContestLook.Candy,
    new(ContestArt.Help("CandyLevel"), "CandyContest.Help.Pop"),
    new(ContestArt.Help("Candies"), "CandyContest.Help.Keep"),
    new(ContestArt.Help("Podium"), "Contest.Help.Climb"),
    new(ContestArt.Help("Prize"), "Contest.Help.Prize"));
