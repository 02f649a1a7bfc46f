namespace Tumbleway.Game;

/// <summary>How the red-ball room is played.</summary>
[FormAsset(UIFromEnum.DialogRedBallRankHelp)]
public sealed class DialogRedBallRankHelp() : ContestHelp(
    ContestLook.RedBall,
    new(ContestArt.Help("RedBallLevel"), "RedBall.Help.Pop"),
    new(ContestArt.Help("Hourglass"), "RedBall.Help.Hour"),
    new(ContestArt.Help("Podium"), "RedBall.Help.Rivals"),
    new(ContestArt.Help("Prize"), "RedBall.Help.Prize"));
