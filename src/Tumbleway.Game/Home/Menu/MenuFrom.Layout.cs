namespace Tumbleway.Game;

public sealed partial class MenuFrom
{
    public readonly ShopView shop = new();
    //@PetView public readonly PetView pet = new();
    public readonly HomeView home = new();
    //@ActivitisView public readonly ActivitisView turntable = new();
    //@RankView public readonly RankView rank = new();
    public readonly MenuBottomContent menuBottomContent;

    /// <summary>The pages from left to right.</summary>
    private readonly MenuBaseView?[] baseView = new MenuBaseView?[5];
    private readonly ScrollViewExtend scroll;

    public MenuFrom()
    {
        (Name, Size) = (nameof(MenuFrom), Screen.Size);
        baseView[0] = shop;
        //@PetView baseView[1] = pet;
        baseView[2] = home;
        //@ActivitisView baseView[3] = turntable;
        //@RankView baseView[4] = rank;
        Children.Add(
        [
            scroll = new ScrollViewExtend(this) { Stretch = true, Content = { Children = { Pages } } },
            menuBottomContent = new MenuBottomContent(this),
        ]);
    }

    private IEnumerable<MenuBaseView> Pages => baseView.OfType<MenuBaseView>();
}
