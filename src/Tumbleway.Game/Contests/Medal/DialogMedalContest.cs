namespace Tumbleway.Game;

/// <summary>The medal contest's rank list.</summary>
[FormAsset(UIFromEnum.DialogMedalContest)]
public sealed class DialogMedalContest() : RobotContestDialog(
    MedalContestMgr.I, ContestLook.Medal, UIFromEnum.DialogMedalContestHelp, () => new RankItem(), hasFooter: false);

/// <summary>A row of the medal contest's rank list.</summary>
public sealed class RankItem() : ContestRankRow(MedalContestMgr.I, ContestArt.Medal);
