namespace Tumbleway.Game;

/// <summary>The candy contest's rank list.</summary>
[FormAsset(UIFromEnum.DialogCandyContest)]
public sealed class DialogCandyContest : RobotContestDialog
{
    public DialogCandyContest()
        : base(CandyContestMgr.I, ContestLook.Candy, UIFromEnum.DialogCandyContestHelp, () => new CandyRankItem(), hasFooter: true) =>
        Panel.AddButton("btnStart", "Contest.Play", OnClickBtnStartEvent);

    public void OnClickBtnStartEvent() => GoToMgr.Goto(GoToType.DialogStartLevel);
}

/// <summary>A row of the candy contest's rank list.</summary>
public sealed class CandyRankItem() : ContestRankRow(CandyContestMgr.I, ContestArt.Candy);
