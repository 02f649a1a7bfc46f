/*
 * Presents the final places and settles the room as a consequence of drawing them. OnOpen calls
 * ShowOrRequestList, which reaches UpdateRankShow at once or when an answer comes. From there the
 * player's rank goes to RewardSettlement, which acts only on a room not yet settled.
 */
namespace Tumbleway.Game;

/// <summary>The result of an ended red-ball room. Showing it settles the room, and pays the player who won.</summary>
[FormAsset(UIFromEnum.DialogRedBallRankReward)]
public sealed class DialogRedBallRankReward : RedBallRoomDialog
{
    private const string NoPlace = "-";

    private readonly Label rankIndex;

    public DialogRedBallRankReward()
    {
        Add(new Backdrop());
        var panel = Add(new ContestPanel(ContestLook.RedBall, 1410, Close, help: null) { Timer = { Label = { Key = "End" } } });
        AddRows(panel);
        panel.Add(new Node
        {
            Y = panel.SheetBottom + 82,
            Children =
            {
                new BodyText("RedBall.YourPlace") { X = -130, Size = new(400, 90), FontSize = 56, Align = TextAlign.Right },
                (rankIndex = new NumberText { X = 190, Size = new(190, 120), FontSize = 96, Color = Palette.Sunlight }),
            },
        });
        panel.AddButton("btnContinue", "Contest.Continue", Close);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Has to precede ShowOrRequestList, which can write the real rank before it returns.
        rankIndex.Text = NoPlace;
        ShowOrRequestList();
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
        base.OnClose(isShutdown);
    }

    protected override void UpdateRankShow(List<LoopListItemModel> list)
    {
        base.UpdateRankShow(list);
        // FindIndex gives -1 when no row is the player's, so an absent player gets 0 and the top
        // row gets 1.
        var rank = list.FindIndex(row => row.IsSelf) + 1;
        rankIndex.Text = rank > 0 ? $"#{rank}" : NoPlace;
        RewardSettlement(rank);
    }

    private static void RewardSettlement(int rank)
    {
        if (Room.IsSettlement())
            return;

        // Runs for every rank, 0 included, so a room the player did not win is settled too.
        Room.ActivitySettlement();
        if (rank == 1)
            UIMgr.ShowReward(Room.GetRankReward());
    }
}
