/*
 * Builds one item for each super-sale gift when the form is initialised, then on each opening
 * shows just the one that fits the player's spending. SuperSellMgr makes that choice, and the
 * items handle their own purchase and close this dialog afterwards.
 */
namespace Tumbleway.Game;

/// <summary>Shows the one super-sale gift that suits what the player has spent.</summary>
[FormAsset(UIFromEnum.DialogSuperSell)]
public sealed class DialogSuperSell : OfferDialog
{
    private readonly OfferPanel panel;
    private DialogSuperSellItem[] items = [];

    public DialogSuperSell() => Children.Add(
    [
        new Backdrop(),
        panel = new OfferPanel(Palette.Hard, "Super Sale", "SuperSale/header", Close, DialogSuperSellItem.BodyHeight)
        {
            TitleAccent = Palette.Orange,
            Corners = Corners.Riches,
        },
    ]);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // The items sit inside the body but their button belongs at the footer's height, so the
        // footer's Y is turned into the body's coordinates.
        var buttonY = panel.Footer.Y - panel.Body.Y;
        items = [.. SuperSellMgr.I.getGiftConfigs().Select(gift => new DialogSuperSellItem(gift, this, buttonY))];
        panel.Body.Children.Add(items);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayUISound("giftPop");
        // Asked at each opening, because spending may have moved the player to another bracket.
        // The answer -1 matches no item unless a row has that id.
        var shown = SuperSellMgr.I.GetShowGiftId();
        foreach (var item in items)
            item.Active = item.config.Id == shown;
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        panel.Timer.Label.Text = SuperSellMgr.I.GetActivityTimeLabel();
    }
}
