namespace Tumbleway.Game;

/// <summary>Leads to the candy contest, and shows the player's rank in it.</summary>
public sealed class HomeBtnCandyContest : HomeCollectBtn
{
    private readonly Label rankLabel;

    public HomeBtnCandyContest()
        : base(SysOpenType.CandyChallenge, "CandyContest", Palette.Pink, CandyContestMgr.I, ContestArt.Candy) =>
        rankLabel = AddTag(Palette.Gold).Label;

    /// <summary>The invitation until the player has joined, and then the contest.</summary>
    public static UIFromEnum CurrentDialog =>
        CandyContestMgr.I.IsClaimOpenHintReward() ? UIFromEnum.DialogCandyContest : UIFromEnum.DialogCandyContestOpenHint;

    protected override string Caption => CandyContestMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => CurrentDialog;

    public override void OnUpdateEvent()
    {
        base.OnUpdateEvent();
        rankLabel.Text = $"{CandyContestMgr.I.GetCacheRank()}";
    }
}
