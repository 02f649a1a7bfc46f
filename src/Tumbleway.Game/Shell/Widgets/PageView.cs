/*
 * Keeps Offset moving towards Width * curPage. OnInit or OnResetData collects the pages; the end
 * of a drag or the automatic timer then picks curPage, and SwithPage restarts moveTime at 0.
 * OnFrame carries out the turn until moveTime reaches 1. Since viewList is a snapshot, OnResetData
 * must run again after pages are added, shown or hidden, or after Width changes.
 */
namespace Tumbleway.Game;

/// <summary>A sideways scroll view that snaps to its pages, the active children of its content, and can turn them itself.</summary>
public class PageView : ScrollView
{
    private const long LongestFlickMilliseconds = 500;
    private const float ShortestFlick = 300;
    private const float AutoScrollSpeed = 0.5f;

    public float autoScrollIntervalTime = 3;

    /// <summary>Told the new page's index.</summary>
    public Action<int>? switchPageAction;

    /// <summary>Told the number of pages.</summary>
    public Action<int>? resetDataAction;
    public List<Node> viewList = [];
    public int curPage;

    private float scrollSpeedX = 1;
    private bool isAutoScroll;
    private bool isMoving;
    private long startScrollTime;
    private float startScrollX;
    private float moveTime;
    private float autoTime;

    public PageView()
        : base(Axis.Horizontal) => Glides = false;

    public void OnInit(bool isAutoScroll)
    {
        this.isAutoScroll = isAutoScroll;
        OnResetData();
    }

    public void OnResetData()
    {
        viewList = [.. Content.Children.Where(page => page.Active)];
        ContentLength = Width * viewList.Count;
        for (var i = 0; i < viewList.Count; i++)
            viewList[i].LocalPosition = viewList[i].LocalPosition with { X = Width * (i + 0.5f) };
        // Fewer pages may remain than before, so the index is pulled into range before listeners
        // hear of the count. The switchPageAction isn't told of this change.
        curPage = ClampPage(curPage);
        resetDataAction?.Invoke(viewList.Count);
    }

    public bool SwithPage(float speedX = 1)
    {
        moveTime = 0;
        // A speed of 1 leaves scrollSpeedX alone; OnFrame puts it back to 1 once a turn completes.
        if (speedX != 1)
            scrollSpeedX = speedX;
        switchPageAction?.Invoke(curPage);
        return true;
    }

    public void OnCancelAutoScroll() => isAutoScroll = false;

    /// <summary>
    /// Setting moveTime to 2 keeps OnFrame from pulling Offset away from the finger. A drag also
    /// ends automatic turning until OnInit switches it on again.
    /// </summary>
    public override void OnDragBegin(Vector2 point)
    {
        base.OnDragBegin(point);
        (startScrollTime, startScrollX) = (TimeUtil.GetNow(), Content.X);
        (moveTime, isMoving, isAutoScroll) = (2, true, false);
    }

    public override void OnDragEnd()
    {
        base.OnDragEnd();
        ScrollEndEvent(TimeUtil.GetNow() - startScrollTime, Content.X - startScrollX);
    }

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        // The timer is the last condition, so it stands still during a turn and the interval
        // counts from the turn's end.
        if (!isMoving && isAutoScroll && viewList.Count >= 2 && (autoTime += seconds) >= autoScrollIntervalTime)
        {
            curPage += curPage == viewList.Count - 1 ? -1 : 1;
            (autoTime, isMoving) = (0, true);
            SwithPage(AutoScrollSpeed);
        }

        if (moveTime >= 1)
            return;

        moveTime += seconds * scrollSpeedX;
        if (moveTime >= 1)
            (moveTime, scrollSpeedX, isMoving) = (1, 1, false);
        // Interpolates from the current Offset, not from where the turn began, so the movement is
        // quick at first and then settles. At moveTime 1 it lands exactly on the page.
        Offset = float.Lerp(Offset, Width * curPage, moveTime);
    }

    private void ScrollEndEvent(long scrollTime, float scrollDistance)
    {
        var tempPage = curPage;
        // Rounds to the nearest page, with an exact half going to the lower: 1.5 widths gives 1,
        // 1.6 gives 2.
        curPage = ClampPage((int)MathF.Ceiling(Offset / Width - 0.5f));
        // A short, quick drag that rounds back to the same page still turns one. From page 1,
        // moving the content by -350 in 200 ms leads to page 2.
        if (curPage == tempPage && scrollTime < LongestFlickMilliseconds && Math.Abs(scrollDistance) > ShortestFlick)
            curPage = ClampPage(curPage - Math.Sign(scrollDistance));
        SwithPage();
    }

    /// <summary>
    /// Without the inner Max, an empty list would make the upper bound -1 and Math.Clamp would
    /// throw.
    /// </summary>
    private int ClampPage(int page) => Math.Clamp(page, 0, Math.Max(viewList.Count - 1, 0));
}
