/*
 * Sells the coins saved in the piggy bank. It has no side props, so the constructor puts a hint in
 * the well where other gifts show their grid.
 */
namespace Tumbleway.Game;

/// <summary>The piggy bank below a revive dialog, once it holds enough to be bought.</summary>
public sealed class RevivePushPigBank : RevivePushGiftBase
{
    public RevivePushPigBank()
        : base(Palette.Pink) => propBox.Add(new BodyText("Shop.PiggyBank.Hint") { Size = new(510, 240), FontSize = 48 });

    protected override bool IsForSale => Bank.IsForSale();

    protected override string TimeLeft => Bank.GetActivityTimeLabel();

    private static PigBankMgr Bank => PigBankMgr.I;

    public override void OnOpen()
    {
        var config = Bank.GetConfig();
        // The empty list clears the grid, which shares its place with the hint.
        ShowOffer(config.Name, config.SKU, config.Current_price, []);
        coins.Show(Bank.GetCollectCoinShow(), "Textures/Store/PiggyBank/pig.svg");
    }

    /// <summary>
    /// The config is read at the tap, while the grant runs only after payment.
    /// </summary>
    protected override void Buy() => Sell(Bank.GetConfig().SKU, "RevivePushPigBankGift", () =>
    {
        Bank.BuySuccess();
        UIMgr.ShowReward(PropItem.Coin, Bank.GetCollectCoinShow());
    });
}
