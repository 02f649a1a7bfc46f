namespace Tumbleway.Game;

/// <summary>A dialog that shows the five players of the red-ball room, as soon as there is a list of them.</summary>
public abstract class RedBallRoomDialog : GuiForm
{
    private const float RoomAboveRows = 116;

    private readonly RedBallRankItem[] rows = [.. Enumerable.Range(0, CollectRedBallMgr.RoomSize).Select(i => new RedBallRankItem
    {
        Name = $"RedBallRankItem{i + 1}",
        Y = ((CollectRedBallMgr.RoomSize - 1) / 2f - i) * RankRow.Pitch,
    })];

    private readonly Node loadingObj = new LoadingMarker();

    protected static CollectRedBallMgr Room => CollectRedBallMgr.I;

    protected RedBallRankItem Leader => rows[0];

    /// <summary>Puts the rows in a panel, below its countdown.</summary>
    protected void AddRows(ContestPanel panel)
    {
        var height = rows.Length * RankRow.Pitch + 20;
        panel.Add(new Well
        {
            Name = "rank",
            Y = panel.SheetTop - RoomAboveRows - height / 2,
            Size = new(868, height),
            CornerRadius = 36,
            Children = { rows, loadingObj },
        });
    }

    /// <summary>Shows the list at hand and returns true, or else asks for one and shows it when it comes.</summary>
    protected bool ShowOrRequestList()
    {
        if (Room.GetRankList() is { Count: > 0 } list)
        {
            UpdateRankShow(list);
            return true;
        }

        Array.ForEach(rows, row => row.Active = false);
        loadingObj.Active = true;
        Room.GetRedBallRankCache(WhileOpen(() => UpdateRankShow(Room.GetRankList() ?? [])));
        return false;
    }

    protected virtual void UpdateRankShow(List<LoopListItemModel> list)
    {
        loadingObj.Active = false;
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].Active = i < list.Count;
            if (rows[i].Active)
                rows[i].FillData(list[i]);
        }
    }
}
