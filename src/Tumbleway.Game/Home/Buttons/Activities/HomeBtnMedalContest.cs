namespace Tumbleway.Game;

/// <summary>Leads to the medal contest, and shows the player's rank in it.</summary>
public sealed class HomeBtnMedalContest : HomeCollectBtn
{
    private readonly Label rankLabel;

    public HomeBtnMedalContest()
        : base(SysOpenType.MedalChallenge, "MedalContest", Palette.Sky, MedalContestMgr.I, ContestArt.Medal) =>
        rankLabel = AddTag(Palette.Gold).Label;

    /// <summary>The invitation until the player has joined, and then the contest.</summary>
    public static UIFromEnum CurrentDialog =>
        MedalContestMgr.I.IsClaimBoxReward() ? UIFromEnum.DialogMedalContest : UIFromEnum.DialogMedalContestOpenHint;

    protected override string Caption => MedalContestMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => CurrentDialog;

    public override void OnUpdateEvent()
    {
        base.OnUpdateEvent();
        rankLabel.Text = $"{MedalContestMgr.I.GetCacheRank()}";
    }
}
