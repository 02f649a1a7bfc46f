namespace Tumbleway.Game;

/// <summary>The red-ball room above the level-start dialog: an invitation to join one, or its five players.</summary>
public sealed partial class DialogLevelStartRedBallRank : Button
{
    private static CollectRedBallMgr Room => CollectRedBallMgr.I;

    /// <summary>Shows whichever state fits the room, or hides the panel.</summary>
    public void Refresh()
    {
        Active = false;
        if (!Room.ActivityIsValid())
            return;

        if (Room.GetStatus() == RedBallRankActivityStatus.Open && Room.GetRankList() is { Count: > 0 } list)
            FillData(list);
        else if (Room.GetStatus() == RedBallRankActivityStatus.None)
            ActivityJoinShow();
    }

    public void ActivityJoinShow()
    {
        Active = joinState.Active = btnStart.Active = true;
        rankState.Active = loadingObj.Active = false;
    }

    public void FillData(List<LoopListItemModel> list)
    {
        Active = rankState.Active = true;
        joinState.Active = false;
        foreach (var (i, row) in rankItems.Index())
        {
            row.Active = i < list.Count;
            if (row.Active)
                row.FillData(list[i]);
        }

        OnUpdateEvent();
    }

    public void OnUpdateEvent() => timer.Label.Text = Room.GetActivityTimeLabel();

    public void OnClickBtnJoinEvent()
    {
        if (!TimedTap.IsOn(Room.ActivityIsValid(), Refresh))
            return;

        (btnStart.Active, loadingObj.Active) = (false, true);
        NetMgr.I.RedBallActivityJoinRoom(WhileShown<string>(OnJoinAnswered), WhileShown<string>(_ => OnJoinRefused()));
    }

    public void OnClickBtnRankEvent()
    {
        if (rankState.Active)
            UIMgr.OpenUI(UIFromEnum.DialogRedBallRank, UIGroupEnum.Dialog);
    }

    private static void OnJoinRefused()
    {
        InputMgr.UnBlock();
        U.TipLocalizationMsg("network anomaly");
    }

    /// <summary>Wraps a callback so that it does nothing once the dialog that holds the panel has closed.</summary>
    private Action<T> WhileShown<T>(Action<T> action) => Closest<GuiForm>() is { } form ? form.WhileOpen(action) : action;

    private void OnJoinAnswered(string roomId)
    {
        // Another answer may have entered a room while this one was on its way.
        if (Room.GetStatus() != RedBallRankActivityStatus.None)
        {
            Refresh();
            return;
        }

        if (!Room.SetRoomId(roomId))
        {
            OnJoinRefused();
            return;
        }

        Room.EnterRoom();
        UIMgr.ShowReward(CollectRedBallMgr.JoinReward, ShowRoom);
    }

    private void ShowRoom()
    {
        if (Room.GetRankList() is { Count: > 0 } list)
        {
            FillData(list);
            return;
        }

        var fill = WhileShown<List<LoopListItemModel>>(FillData);
        Room.GetRedBallRankCache(() => fill(Room.GetRankList()!));
    }
}
