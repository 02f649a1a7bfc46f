namespace Tumbleway.Game;

/// <summary>How the candy contest is played.</summary>
[FormAsset(UIFromEnum.DialogCandyContestHelp)]
public sealed class DialogCandyContestHelp() : ContestHelp(
    ContestLook.Candy,
    ContestArt.HelpStep("CandyLevel", "CandyContest.Help.Pop"),
    ContestArt.HelpStep("Candies", "CandyContest.Help.Keep"),
    ContestArt.HelpStep("PodiumCandy", "Contest.Help.Climb"),
    ContestArt.HelpStep("PrizeCandy", "Contest.Help.Prize"));
