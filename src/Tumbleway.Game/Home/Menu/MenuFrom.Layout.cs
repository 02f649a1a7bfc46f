/*
 * Creates the five pages, puts them into one scrolling row and adds the tab bar; the pages get
 * their sizes and places later, from InitPages.
 */
namespace Tumbleway.Game;

public sealed partial class MenuFrom
{
    public readonly ShopView shop = new();
    public readonly PetView pet = new();
    public readonly HomeView home = new();
    public readonly ActivitisView turntable = new();
    public readonly RankView rank = new();
    public readonly MenuBottomContent menuBottomContent;

    /// <summary>The pages from left to right.</summary>
    private readonly MenuBaseView[] baseView;
    private readonly ScrollViewExtend scroll;

    public MenuFrom()
    {
        (Name, Size) = (nameof(MenuFrom), Screen.Size);
        // Has to be filled before the tree below spreads it into the row. CurrentView indexes it
        // by ShopPage minus the page number, so the order must match the page constants.
        baseView = [shop, pet, home, turntable, rank];
        Children.Add(
        [
            scroll = new ScrollViewExtend(this) { Stretch = true, Content = { Children = { baseView } } },
            menuBottomContent = new MenuBottomContent(this),
        ]);
    }
}
