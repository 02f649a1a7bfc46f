namespace Tumbleway.Game;

/// <summary>How the red-ball room is played.</summary>
[FormAsset(UIFromEnum.DialogRedBallRankHelp)]
public sealed class DialogRedBallRankHelp() : ContestHelp(
    ContestLook.RedBall,
    ContestArt.HelpStep("RedBallLevel", "RedBall.Help.Pop"),
    ContestArt.HelpStep("Hourglass", "RedBall.Help.Hour"),
    ContestArt.HelpStep("PodiumRace", "RedBall.Help.Rivals"),
    ContestArt.HelpStep("PrizeRace", "RedBall.Help.Prize"));
