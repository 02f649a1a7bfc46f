/*
 * Builds the tab bar once: the wooden bar, its dividing lines, the plate behind the selected tab,
 * and the tabs, whose taps go to the menu. Lines, plate and tabs get no horizontal place here; the
 * UpdatePageLayout overload that takes a width gives them one when the menu sets up its pages.
 */
namespace Tumbleway.Game;

public sealed partial class MenuBottomContent
{
    public const float BarHeight = 200;

    private const int LineCount = 6;

    /// <summary>How far above the bar's middle the selected tab still takes taps.</summary>
    private const float Reach = 150;

    private readonly MenuTab[] btns;
    private readonly Node[] lines = [.. Enumerable.Range(0, LineCount).Select(_ => Line())];
    private readonly Node selectRect;

    public MenuBottomContent(MenuFrom menu)
    {
        (menuFrom, Size, Anchor, Y, Hittable) = (menu, new(Screen.Width, BarHeight), Anchors.Bottom, BarHeight / 2, true);
        // The selected tab is 300 high and stands at 60, so its top is at 210; taps above 150 are
        // left out.
        HitFilter = world => ToLocal(world).Y < Reach;
        // Must keep the left-to-right order of the menu's baseView, because TabOf works out the
        // index from the page number.
        btns =
        [
            Tab("Shop", MenuFrom.ShopPage),
            Tab("Pet", MenuFrom.PetPage),
            Tab("Home", MenuFrom.HomePage),
            Tab("Activities", MenuFrom.ActivitiesPage),
            Tab("Rank", MenuFrom.RankPage),
        ];
        Children.Add(
        [
            new WoodenBar { Y = -30, Hittable = false },
            .. lines,
            selectRect = new Node
            {
                Height = BarHeight,
                Children =
                {
                    new Slab(Palette.Gold) { Stretch = true, SizeDelta = new(0, 76), Y = -20, Radius = 40, Lip = 0, Outline = 8 },
                },
            },
            .. btns,
        ]);

        MenuTab Tab(string name, int page) => new(name, () => ClickBtnEvent(page));
    }

    private static Box Line() => new() { Y = -14, Size = new(5, 130), CornerRadius = 3, Color = Palette.Wood.Dark.WithAlpha(0.45f) };
}
