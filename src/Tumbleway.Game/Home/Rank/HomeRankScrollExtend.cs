namespace Tumbleway.Game;

/// <summary>The global rank's list, which can run to a row and tells when it has scrolled.</summary>
public sealed class HomeRankScrollExtend(Action<HomeRankItem, int> fillCell)
    : RecyclingList<HomeRankItem>(RankRow.Pitch, () => new HomeRankItem(), fillCell)
{
    private const float JumpSeconds = 0.5f;

    public Action? scrollRectAction;
    private float reportedOffset;

    public void SetToPageIndex(int index)
    {
        if (index >= 0 && index < Count)
            Nevigate(index, JumpSeconds, null);
    }

    public void Nevigate(int index, float moveTime, Action? endCall)
    {
        this.StopTweens();

        // A long run passes more rows in a frame than there are spare cells, so they are refilled at every step.
        ScrollTo(OffsetOfRow(index), moveTime).OnUpdate(() => Show(Count)).OnUpdate(ScrollRectListener).Then(endCall);
    }

    /// <summary>Where a row stands at the moment, from the middle of the window.</summary>
    public Vector2 GetPosByIndex(int index) => new(0, Height / 2 + Offset - Padding - (index + 0.5f) * RankRow.Pitch);

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        if (Offset != reportedOffset)
            ScrollRectListener();
    }

    private void ScrollRectListener()
    {
        reportedOffset = Offset;
        scrollRectAction?.Invoke();
    }
}
