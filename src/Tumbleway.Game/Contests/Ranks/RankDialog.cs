namespace Tumbleway.Game;

/// <summary>A contest's main dialog: its rank list and time left and, once it has ended, the reward for the player's rank.</summary>
public abstract class RankDialog(IRankContest contest) : GuiForm
{
    protected abstract ContestPanel Panel { get; }

    protected abstract RankBoard Board { get; }

    public void OnClickBtnCloseEvent() => Close(UIFromAnim.Alpha);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Panel.Timer.Label.Text = contest.GetActivityTimeLabel();
        Board.ShowLoading();
        if (contest.GetRankList() is { Count: > 0 })
        {
            // The last list is shown at once, and the fresh one serves the next opening.
            UpdateItemRankShow();
            contest.GetRankListCache();
        }
        else
        {
            contest.GetRankListCache(WhileOpen(UpdateItemRankShow));
        }
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        Panel.Timer.Label.Text = contest.GetActivityTimeLabel();
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
        base.OnClose(isShutdown);
    }

    protected virtual void UpdateItemRankShow()
    {
        // Reading the list is what brings the cached rank up to date.
        var rows = contest.GetRankList() ?? [];
        Board.Show(rows, LoopListItemModel.Self(contest.GetCacheRank(), contest.Score));
        CheckActivityEnd();
    }

    protected virtual void CheckActivityEnd()
    {
        if (!contest.ActivityIsValid() || !contest.ActivityIsEnd())
            return;

        // The reward is stored as taken in the frame in which it is owed, so that a game that dies meanwhile pays it once.
        var rank = contest.GetCacheRank();
        contest.SuccessRankReward();
        if (rank <= contest.GetLastRank())
            UIMgr.ShowReward(contest.GetRankRewardByRank(rank).props);
    }
}
