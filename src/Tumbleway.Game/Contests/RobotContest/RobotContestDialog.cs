/*
 * Gives both contests' main dialogs their common layout and behaviour. A derived class passes in
 * the contest, look, help form and row factory, from which the constructor builds the panel and
 * then the board inside it. A refresh of the ranks also schedules a tip on the first prize, once
 * per contest instance.
 */
namespace Tumbleway.Game;

/// <summary>The main dialog of the candy or the medal contest.</summary>
public abstract class RobotContestDialog : RankDialog
{
    private const float FirstPrizeTipDelay = 1.5f;
    private const float TimerRoom = 116;

    private readonly IRobotContest contest;
    private readonly UIFromEnum helpForm;

    protected RobotContestDialog(IRobotContest contest, ContestLook look, UIFromEnum helpForm, Func<RankRow> makeRow, bool hasFooter)
        : base(contest)
    {
        (this.contest, this.helpForm) = (contest, helpForm);
        Add(new Backdrop());
        Panel = Add(new ContestPanel(look, ContestPanel.Tall, OnClickBtnCloseEvent, OnClickBtnHelpEvent, hasFooter));
        Board = Panel.AddBoard(TimerRoom, makeRow);
    }

    /// <summary>
    /// Still null while the base constructor runs, as is Board, because both are assigned in this
    /// class's constructor body.
    /// </summary>
    protected override ContestPanel Panel { get; }

    protected override RankBoard Board { get; }

    public void OnClickBtnHelpEvent() => UIMgr.OpenUICovered(helpForm, UIGroupEnum.Dialog, pauseCoveredUIForm: true);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayUISound("medalPop");
    }

    protected override void UpdateItemRankShow()
    {
        base.UpdateItemRankShow();
        if (contest.IsFristOpenRank())
            return;

        // Set before the delay, so that another refresh within the 1.5 seconds schedules no second
        // tip. ResetActivityData clears it.
        contest.SetFristOpenRank();
        this.After(FirstPrizeTipDelay, WhileOpen(Board.ShowFirstPrize));
    }
}
