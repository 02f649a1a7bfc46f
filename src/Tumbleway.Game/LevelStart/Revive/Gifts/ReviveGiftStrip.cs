/*
 * All pages are created once with the strip, and LosePushGift decides at each opening which of
 * them take part. It asks each page whether it has something to sell, drops some at random if
 * there are too many, and fills only those that remain. A page reaches back to the strip through
 * the PageView it got from OnInit, to stop the scrolling on a tap and to reset the pages when it
 * leaves.
 */
namespace Tumbleway.Game;

/// <summary>The strip below a revive dialog, which pages through at most two gifts that are on sale.</summary>
public sealed class ReviveGiftStrip : Node
{
    private const int MostPages = 2;
    private const float RestY = -690;
    private const float Rise = 600;

    private readonly RevivePushGiftBase[] pages =
    [
        new RevivePushBeginnerGift(),
        new RevivePushDailyGift(),
        new RevivePushDebutBountyGift(isTopGift: true),
        new RevivePushDebutBountyGift(isTopGift: false),
        new RevivePushPigBank(),
    ];

    /// <summary>
    /// Tag i stands for the i-th page on show, not for the i-th entry of pages.
    /// </summary>
    private readonly Box[] tags = [.. Enumerable.Range(0, MostPages).Select(_ => new Box { Size = new(28), CornerRadius = 14 })];
    private readonly PageView _pageView;
    private readonly Node pageViewTags;

    public ReviveGiftStrip()
    {
        Name = "pushGift";
        Children.Add(
        [
            _pageView = new PageView
            {
                Size = new(Screen.Width, 540),
                Content = { Children = { pages } },
                switchPageAction = UpdatePageViewTagShow,
                resetDataAction = OnPageViewResetAction,
            },
            pageViewTags = new Row(52) { Name = "PageViewTags", Y = -262, Children = { tags } },
        ]);
        // Must happen before a page can be tapped, since its buy handler uses the view at once.
        Array.ForEach(pages, page => page.OnInit(_pageView));
    }

    /// <summary>Chooses the gifts, and lets the strip rise into view if there are any.</summary>
    public void LosePushGift()
    {
        // Turned into a list because asking can have effects: the debut bounty checks for its
        // opening there.
        var offered = pages.Where(page => page.IsNeedShow()).ToList();
        // With four gifts on sale, two random removals leave two, still in the order of pages.
        while (offered.Count > MostPages)
            offered.RemoveAt(RandomUtils.RanInt(offered.Count));

        Array.ForEach(pages, page => page.Active = offered.Contains(page));
        offered.ForEach(page => page.OnOpen());
        Active = offered.Count > 0;
        _pageView.curPage = 0;
        // Comes after the Active flags are set and the offered pages are filled, so that the view
        // starts from the final choice.
        _pageView.OnInit(isAutoScroll: true);
        _pageView.JumpTo(0);
        UpdatePageViewTagShow(0);
        // Starts at -1290, waits half a second and rises by 600 to -690.
        Y = RestY - Rise;
        this.MoveYTo(RestY, 0.5f, Ease.OutSine).Delay(0.5f);
    }

    private void UpdatePageViewTagShow(int page)
    {
        foreach (var (i, tag) in tags.Index())
            tag.Color = i == page ? Palette.Sunlight : Color.White.WithAlpha(0.4f);
    }

    private void OnPageViewResetAction(int pageCount)
    {
        // A single page needs no dots.
        pageViewTags.Active = pageCount > 1;
        _pageView.SwithPage();
    }
}
