/*
 * Poses the tabs and refreshes their red dots. A tap moves nothing by itself: it asks the menu to
 * switch, and the menu calls back UpdatePageLayout, which slides the plate and the tabs to the
 * places that PoseOf computes. The overload with a width has to run first, since it sets the
 * nodeWidth that PoseOf multiplies by.
 */
namespace Tumbleway.Game;

/// <summary>The tab bar. It is six units wide, of which the selected tab takes two.</summary>
public sealed partial class MenuBottomContent : Node
{
    private const int HomeTab = 2;
    private const float SwitchSeconds = 0.3f;
    private const float ReddotSeconds = 0.5f;
    private const float SelectedY = 60;
    private const float RestingY = -15;
    private const float RestingScale = 0.65f;

    private readonly MenuFrom menuFrom;
    private float nodeWidth;
    private float time_;

    public Node GetBtnPetRect() => TabOf(MenuFrom.PetPage);

    public void ClickBtnEvent(int clickIndex) => menuFrom.ClickSwithPageEvent(clickIndex, 0);

    /// <summary>Lays the bar out at once. The page index counts from the home tab, positive to the right.</summary>
    public void UpdatePageLayout(float w, int pageIndex)
    {
        // The number of lines doubles as the number of units, so adding a line would narrow the
        // tabs too.
        nodeWidth = w / lines.Length;
        selectRect.Width = 2 * nodeWidth - 2;
        foreach (var (i, line) in lines.Index())
            line.X = nodeWidth * (i - HomeTab);

        var selected = pageIndex + HomeTab;
        selectRect.X = PoseOf(selected, selected).Place.X;
        foreach (var (i, tab) in btns.Index())
        {
            (tab.Position, tab.UniformScale) = PoseOf(i, selected);
            tab.Caption.Active = i == selected;
        }
    }

    /// <summary>Moves the tabs to their places for another page.</summary>
    public void UpdatePageLayout(int pageIndex)
    {
        var selected = pageIndex + HomeTab;
        selectRect.StopTweens();
        selectRect.MoveXTo(PoseOf(selected, selected).Place.X, SwitchSeconds);
        foreach (var (i, tab) in btns.Index())
        {
            var (place, scale) = PoseOf(i, selected);
            // A switch can come while the last slide still runs; its tweens would compete with the
            // new ones for the same place and scale.
            tab.StopTweens();
            tab.MoveTo(place, SwitchSeconds);
            tab.ScaleTo(scale, SwitchSeconds);
            tab.Caption.Active = i == selected;
        }
    }

    public void OnUpdateEvent(float elapseSeconds)
    {
        if ((time_ += elapseSeconds) < ReddotSeconds)
            return;

        // Dots are refreshed only on this beat, so after a page switch they can lag by about half
        // a second.
        time_ = 0;
        OnUpdate();
    }

    private void OnUpdate()
    {
        ShowReddot(MenuFrom.ShopPage, ShopMgr.I.GetShopFreeAdsIsCanOpen() && ADM.IsLoadVideoAd() && !SDKOrbix.I.isIOS);
        ShowReddot(MenuFrom.PetPage, PetMgr.I.IsOpen() && ReddotMgr.I.PetUpgradleReddot(menuFrom));
        ShowReddot(MenuFrom.ActivitiesPage, menuFrom.IsShowActivityReddot());
        ShowReddot(MenuFrom.RankPage, SysOpenMgr.IsShowBySysType(SysOpenType.Rank) && !RankMgr.I.IsFristOpenRank());
    }

    private void ShowReddot(int page, bool hasNews) => TabOf(page).Reddot.Active = hasNews && page != menuFrom.GetCurPage();

    /// <summary>
    /// Page numbers fall from left to right while indices rise: the shop, page 2, is tab 0, and the
    /// rank page, -2, is tab 4.
    /// </summary>
    private MenuTab TabOf(int page) => btns[HomeTab - page];

    private (Vector2 Place, float Scale) PoseOf(int tab, int selected)
    {
        // Tabs beside the selected one move half a unit away from it, which makes room for its
        // second unit. With units of 200 and the home tab selected, the centres are -500, -300, 0,
        // 300 and 500.
        var x = nodeWidth * (tab - HomeTab + Math.Sign(tab - selected) / 2f);
        return tab == selected ? (new(x, SelectedY), 1) : (new(x, RestingY), RestingScale);
    }
}
