/*
 * Builds the dialog from a manager, which supplies the goods, and a theme, which supplies colours,
 * texts and icons. The set of goods is fixed at construction; later refreshes change only how the
 * items look.
 */
namespace Tumbleway.Game;

public abstract partial class CurrencyShopDialog
{
    private readonly CurrencyShopItem[] items;
    private readonly TimerPill timer;
    private readonly Pill purse;

    protected CurrencyShopDialog(CurrencyShopMgr mgr, CurrencyShopTheme theme)
    {
        (Shop, Theme) = (mgr, theme);
        // Shop and Theme must be set before this line, because each item's constructor reads both
        // from the dialog. ToList-like copying into an array also matters: the grid and
        // RefreshShopItemStatus then work on the same items.
        items = [.. mgr.GetConfigList().Select(MakeItem)];
        Children.Add(
        [
            new Backdrop(),
            new EventPanel(theme.Accent, 1820, theme.TitleKey, theme.Header, Close, footer: 40)
            {
                TitleAccent = theme.Ribbon,
                Corners = theme.Corners,
                Children =
                {
                    (timer = new TimerPill(310) { Position = new(-245, 342) }),
                    (purse = new Pill(theme.CurrencyIcon, 250) { Position = new(215, 342) }),
                    new SlabButton(Palette.Go, icon: Icons.Plus)
                    {
                        Name = "btnAdd",
                        Position = new(380, 346),
                        Size = new(88, 80),
                        Click = OnClickBtnAddCoin,
                    },
                    new BodyText(theme.HintKey) { Y = 252, Size = new(860, 88), FontSize = 34 },
                    new Grid(3, new(292, 346)) { Name = "grids", Y = -312, Children = { items } },
                },
            },
        ]);
    }
}
