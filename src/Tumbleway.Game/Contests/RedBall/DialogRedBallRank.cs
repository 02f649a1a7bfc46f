/*
 * Keeps the standings and countdown of a room on screen while it runs. Opening draws the list at
 * hand through the base class, which requests one if there is none. The first visit then brings up
 * the help, and later ones open the leader's box if that row is showing.
 */
namespace Tumbleway.Game;

/// <summary>The running red-ball room: its five players and the time left.</summary>
[FormAsset(UIFromEnum.DialogRedBallRank)]
public sealed class DialogRedBallRank : RedBallRoomDialog
{
    private readonly Label timeLabel;

    public DialogRedBallRank()
    {
        Add(new Backdrop());
        var panel = Add(new ContestPanel(ContestLook.RedBall, 1190, Close, OnClickBtnHelp, hasFooter: false));
        AddRows(panel);
        panel.Add(new BodyText("RedBall.Goal") { Y = panel.SheetBottom + 74, Size = new(760, 116), FontSize = 42 });
        timeLabel = panel.Timer.Label;
    }

    public void OnClickBtnHelp() => UIMgr.OpenUI(UIFromEnum.DialogRedBallRankHelp, UIGroupEnum.Dialog);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // True means the rows came from the list already held, so a newer one is requested without
        // a redraw callback. On false the base class has already sent the request.
        if (ShowOrRequestList())
            Room.GetRedBallRankCache();
    }

    protected override void OpenUIDoneCall()
    {
        if (!Room.GetIsOpenHint())
        {
            Room.SetOpenHint();
            OnClickBtnHelp();
        }
        else if (Leader.Active)
        {
            Leader.OnShowBoxContent();
        }
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timeLabel.Text = Room.GetActivityTimeLabel();
    }
}
