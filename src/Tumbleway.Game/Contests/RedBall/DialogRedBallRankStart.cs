namespace Tumbleway.Game;

/// <summary>Invites the player into a red-ball room. It asks for the room on opening, so that the button need not wait.</summary>
[FormAsset(UIFromEnum.DialogRedBallRankStart)]
public sealed partial class DialogRedBallRankStart : GuiForm
{
    private bool isJoinRoom;

    private static CollectRedBallMgr Room => CollectRedBallMgr.I;

    public void OnClickBtnStartEvent()
    {
        if (!TimedTap.IsOn(Room.ActivityIsValid(), this))
            return;

        if (isJoinRoom)
        {
            EnterRoom();
            return;
        }

        ShowWaiting(true);
        NetMgr.I.RedBallActivityJoinRoom(WhileOpen<string>(OnJoinAnswered), WhileOpen<string>(_ => OnJoinRefused()));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ShowWaiting(false);
        isJoinRoom = false;
        NetMgr.I.RedBallActivityJoinRoom(WhileOpen<string>(roomId => isJoinRoom = Room.SetRoomId(roomId)));
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timeLabel.Text = TimeUtil.TimeStringDHMS_3(TimeUtil.GetNextDayTimeOffset());
    }

    private void ShowWaiting(bool isWaiting) => (loadingObj.Active, btnStart.Active) = (isWaiting, !isWaiting);

    private void OnJoinAnswered(string roomId)
    {
        if (Room.SetRoomId(roomId))
            EnterRoom();
        else
            OnJoinRefused();
    }

    private void OnJoinRefused()
    {
        ShowWaiting(false);
        InputMgr.UnBlock();
        U.TipLocalizationMsg("network anomaly");
    }

    private void EnterRoom()
    {
        Room.EnterRoom();

        // The queue's last act would put the level-start dialog in the way of the room's.
        popExecute?.SkipEndCall();
        Close();
        UIMgr.ShowReward(CollectRedBallMgr.JoinReward, () => UIMgr.OpenUI(UIFromEnum.DialogRedBallRank, UIGroupEnum.Dialog));
    }
}
