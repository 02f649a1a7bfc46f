/*
 * Maps the room's status to a caption, a dialog and a red dot, all worked out afresh on each call.
 * The rank tag is filled only when the button decides to show, not on the refresh of each second.
 */
namespace Tumbleway.Game;

/// <summary>Leads into the red-ball room, to its ranks or to its result.</summary>
public sealed class HomeBtnRedBallRank : HomeCollectBtn
{
    private readonly Badge rank;

    public HomeBtnRedBallRank()
        : base(SysOpenType.CollectRedBall, "RedBallRank", Palette.Berry, CollectRedBallMgr.I, ContestArt.RedBall) =>
        rank = AddTag(Palette.Gold);

    private static CollectRedBallMgr Room => CollectRedBallMgr.I;

    /// <summary>
    /// A settled room still counts as having a result while its opening time passes the same-day
    /// test.
    /// </summary>
    private static bool HasResult =>
        Room.GetStatus() == RedBallRankActivityStatus.End || (Room.IsSettlement() && TimeUtil.isSameDay(Room.GetActivityOpenTime()));

    /// <summary>
    /// The order matters: an open room shows its own countdown, a result or an invalid activity
    /// shows the end word, and only what remains counts down to midnight.
    /// </summary>
    protected override string Caption =>
        Room.GetStatus() == RedBallRankActivityStatus.Open ? Room.GetActivityTimeLabel()
        : HasResult || !Room.ActivityIsValid() ? Word("End")
        : TimeToMidnight();

    protected override UIFromEnum Dialog =>
        Room.GetStatus() == RedBallRankActivityStatus.Open ? UIFromEnum.DialogRedBallRank
        : HasResult ? UIFromEnum.DialogRedBallRankReward
        : UIFromEnum.DialogRedBallRankStart;

    protected override bool HasNews => Room.GetStatus() == RedBallRankActivityStatus.End && !Room.IsSettlement();

    public override void OnClickBtnEvent()
    {
        // The start dialog is also the fallback when there is neither an open room nor a result,
        // so validity is checked before it opens.
        if (Dialog == UIFromEnum.DialogRedBallRankStart && !Room.ActivityIsValid())
            U.TipLocalizationMsg("activityend");
        else
            base.OnClickBtnEvent();
    }

    protected override void UpdateIsShowBtn()
    {
        rank.Active = Room.GetStatus() != RedBallRankActivityStatus.None;
        if (!rank.Active)
            return;

        ShowRank();
        // The rank at hand is shown first; ShowRank then goes along as the callback, to write the
        // label again.
        Room.GetRedBallRankCache(ShowRank);
    }

    private void ShowRank() => rank.Label.Text = $"{Room.GetRank()}";
}
