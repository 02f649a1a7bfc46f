namespace Tumbleway.Game;

/// <summary>How the red-ball room is played.</summary>
[FormAsset(UIFromEnum.DialogRedBallRankHelp)]
public sealed class DialogRedBallRankHelp() : ContestHelp(
    ContestLook.RedBall,
    ContestArt.HelpStep("RedBallLevel", "RedBall.Help.Pop"),
    ContestArt.HelpStep("Hourglass", "RedBall.Help.Hour"),
    ContestArt.HelpStep("Podium", "RedBall.Help.Rivals"),
    ContestArt.HelpStep("Prize", "RedBall.Help.Prize"));
