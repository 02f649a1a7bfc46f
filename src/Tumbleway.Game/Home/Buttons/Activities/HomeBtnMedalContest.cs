namespace Tumbleway.Game;

/// <summary>Leads to the medal contest, and shows the player's rank in it.</summary>
public sealed class HomeBtnMedalContest()
    : HomeRankContestBtn(SysOpenType.MedalChallenge, "MedalContest", Palette.Sky, MedalContestMgr.I, ContestArt.Medal)
{
    /// <summary>The invitation until the player has joined, and then the contest.</summary>
    public static UIFromEnum CurrentDialog =>
        MedalContestMgr.I.IsClaimBoxReward() ? UIFromEnum.DialogMedalContest : UIFromEnum.DialogMedalContestOpenHint;

    protected override UIFromEnum Dialog => CurrentDialog;
}
