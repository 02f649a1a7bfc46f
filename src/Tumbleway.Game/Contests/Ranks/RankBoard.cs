/*
 * Switches between a loading marker and a filled list. ShowLoading hides the rows until Show
 * receives them, and Show copies them into dataList, from which NormalCallBack fills each cell
 * that the recycling list asks for. The player's own row is passed in separately, so it stays
 * visible even when the list does not contain it.
 */
namespace Tumbleway.Game;

/// <summary>A scrolling rank list with the player's own row pinned below it, or a loading marker in their place.</summary>
public sealed class RankBoard : Node
{
    private const float OwnRowRoom = 164;
    private const float Rim = 8;

    public readonly RankRow selfItem;
    public readonly Node loadingObj;

    private readonly RecyclingList<RankRow> scrollList;
    private List<LoopListItemModel> dataList = [];

    /// <summary>
    /// The factory is called for the list's cells and once more for the pinned row, so it must
    /// return a new row each time.
    /// </summary>
    public RankBoard(float height, Func<RankRow> makeRow)
    {
        Size = new(868, height);
        var listSize = Size - new Vector2(0, OwnRowRoom);
        var windowSize = listSize - new Vector2(0, 2 * Rim);
        Children.Add(
        [
            new Well
            {
                Y = OwnRowRoom / 2,
                Size = listSize,
                CornerRadius = 30,
                Children =
                {
                    (scrollList = new(RankRow.Pitch, makeRow, NormalCallBack) { Size = windowSize, Padding = 2 }),
                    (loadingObj = new LoadingMarker
                    {
                        Y = 30,
                        Children = { new BodyText("Contest.Loading") { Y = -110, Size = new(760, 70), FontSize = 40 } },
                    }),
                },
            },
            selfItem = makeRow(),
        ]);
        // Centres the row in the room below the list: at a height of 1000 it sits at -418, which
        // is 82 above the bottom edge.
        selfItem.Y = (OwnRowRoom - height) / 2;
    }

    public bool IsLoaded => !loadingObj.Active;

    public void ShowLoading() => (loadingObj.Active, scrollList.Active, selfItem.Active) = (true, false, false);

    public void Show(IEnumerable<LoopListItemModel> rows, LoopListItemModel own)
    {
        (loadingObj.Active, scrollList.Active, selfItem.Active) = (false, true, true);
        // Numbered makes a new list, so a contest that later sorts its own list in place does not
        // change the rows shown here.
        dataList = RankRows.Numbered(rows);
        scrollList.JumpTo(0);
        scrollList.Show(dataList.Count);
        selfItem.FillData(own);
    }

    /// <summary>Opens the bubble of the winner's chest, unless that row has been scrolled away.</summary>
    public void ShowFirstPrize()
    {
        // Half a pitch is 76, so the bubble opens only while at least half of the first row's
        // pitch is in view.
        if (scrollList.Offset < RankRow.Pitch / 2)
            scrollList.All<RankRow>().Find(row => row.IsLive && row.data.index == 1)?.OnShowBoxContent();
    }

    private void NormalCallBack(RankRow cell, int row) => cell.FillData(dataList[row]);
}
