/*
 * Runs the shared currency shop dialog on CandyShopMgr, with a holly theme whose name "CandyShop"
 * leads its text keys and header path, its own item class and an opening sound.
 */
namespace Tumbleway.Game;

/// <summary>The candy shop's dialog.</summary>
[FormAsset(UIFromEnum.DialogCandyShop)]
public sealed class DialogCandyShop()
    : CurrencyShopDialog(CandyShopMgr.I, new("CandyShop", Palette.Pink, Palette.Berry, Corners.Holly, Currency))
{
    private const string Currency = "Textures/Game/Icons/ChristmasCandy.png";

    protected override CurrencyShopItem MakeItem(CurrencyShopItemConfig good) => new DialogCandyShopItem(good, this);

    protected override void OnOpenInit(object? userData) => SM.PlaySound("christmasPageOpen", SoungGroup.Effect);
}
