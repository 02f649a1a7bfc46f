namespace Tumbleway.Game;

/// <summary>Leads to the candy contest, and shows the player's rank in it.</summary>
public sealed class HomeBtnCandyContest()
    : HomeRankContestBtn(SysOpenType.CandyChallenge, "CandyContest", Palette.Pink, CandyContestMgr.I, ContestArt.Candy)
{
    /// <summary>The invitation until the player has joined, and then the contest.</summary>
    public static UIFromEnum CurrentDialog =>
        CandyContestMgr.I.IsClaimOpenHintReward() ? UIFromEnum.DialogCandyContest : UIFromEnum.DialogCandyContestOpenHint;

    protected override UIFromEnum Dialog => CurrentDialog;
}
