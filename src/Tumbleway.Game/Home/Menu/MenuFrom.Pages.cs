namespace Tumbleway.Game;

// Switching and sliding between the pages. A page's number is how many widths the row is moved to the right to show it.
public sealed partial class MenuFrom
{
    public const int ShopPage = 2;
    public const int PetPage = 1;
    public const int HomePage = 0;
    public const int ActivitiesPage = -1;
    public const int RankPage = -2;

    private const float SlideSeconds = 1;
    private const long LongestFlickMilliseconds = 500;
    private const float ShortestFlick = 300;

    private int curPage;

    /// <summary>How long the slide has run; above <see cref="SlideSeconds"/> there is none.</summary>
    private float moveTime;
    private bool isShowAllView;

    public MenuBaseView CurrentView => baseView[ShopPage - curPage];

    public int GetCurPage() => curPage;

    public void SetUpdateMoveTime(float t) => moveTime = t;

    /// <summary>Slides to a page, or jumps there with a move time of 1. False if that page is shown already.</summary>
    public bool ClickSwithPageEvent(int page, float setMoveTime)
    {
        if (page == curPage)
            return false;

        SM.PlaySound("menu_switchPage");
        (curPage, moveTime) = (page, setMoveTime);
        if (setMoveTime >= SlideSeconds)
            scroll.Content.X = Width * curPage;
        menuBottomContent.UpdatePageLayout(-curPage);
        CurrentView.SwitchPageEvent();
        return true;
    }

    private void InitPages()
    {
        menuBottomContent.UpdatePageLayout(Width, HomePage);
        scroll.ContentLength = baseView.Length * Width;
        scroll.menuScrollEventDelegate += MenuScrollEndEvent;
        foreach (var (index, page) in baseView.Index())
        {
            page.SetMneuFrom(this);
            page.OnInit(Width, Height, Width * (index - ShopPage), 0);
        }
    }

    private void UpdateSlide(float seconds)
    {
        var isSliding = moveTime <= SlideSeconds;
        if (isShowAllView != (isSliding || scroll.IsDragging))
        {
            isShowAllView = !isShowAllView;
            foreach (var page in baseView)
                page.Active = isShowAllView || page == CurrentView;
        }

        if (isSliding)
        {
            moveTime += seconds;
            scroll.Content.X = float.Lerp(scroll.Content.X, Width * curPage, Math.Min(moveTime, 1));
        }
    }

    private void MenuScrollEndEvent(float scrollTime, float scrollDistance, float posX)
    {
        var page = (int)MathF.Ceiling(posX / Width - 0.5f);
        if (page == curPage && scrollTime < LongestFlickMilliseconds && Math.Abs(scrollDistance) > ShortestFlick)
            page += Math.Sign(scrollDistance);

        moveTime = 0;
        ClickSwithPageEvent(Math.Clamp(page, RankPage, ShopPage), 0);
    }
}
