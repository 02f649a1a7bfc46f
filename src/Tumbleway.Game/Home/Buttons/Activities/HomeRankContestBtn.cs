namespace Tumbleway.Game;

/// <summary>Leads to a contest that ranks the player against others, and shows the player's rank in it.</summary>
public abstract class HomeRankContestBtn : HomeCollectBtn
{
    private readonly IRankContest contest;
    private readonly Label rankLabel;

    protected HomeRankContestBtn(SysOpenType gate, string picture, Accent accent, IRankContest contest, Picture token)
        : base(gate, picture, accent, contest, token) => (this.contest, rankLabel) = (contest, AddTag(Palette.Gold).Label);

    protected override string Caption => contest.GetActivityTimeLabel();

    public override void OnUpdateEvent()
    {
        base.OnUpdateEvent();
        rankLabel.Text = $"{contest.GetCacheRank()}";
    }
}
