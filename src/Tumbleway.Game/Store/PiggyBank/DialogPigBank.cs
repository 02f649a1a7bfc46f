/*
 * Fills the dialog from PigBankMgr when it opens, refreshes the countdown on each update, and
 * passes a tap on the buy button to the manager's Sell.
 */
namespace Tumbleway.Game;

/// <summary>Shows how full the piggy bank is, and sells it.</summary>
[FormAsset(UIFromEnum.DialogPigBank)]
public sealed partial class DialogPigBank : OfferDialog
{
    public void OnClickBtnBuyEvent()
    {
        if (!TimedTap.IsOn(PigBankMgr.I.ActivityIsValid(), this))
            return;

        // The callback runs after the reward was shown, so the dialog stays open until then and
        // also when Sell refuses.
        PigBankMgr.I.Sell("PigBank", () =>
        {
            EventMgr.DispatchEvent(new GameShopBuyDoneEvent());
            Close();
        });
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var bank = PigBankMgr.I.GetConfig();
        stage1LevelLabel.Text = $"{bank.Stage1}";
        stage2LevelLabel.Text = $"{bank.Stage2}";
        // With Stage1 at 3000 and Stage2 at 4000 the mark goes to 700 * (0.75 - 0.5) = 175.
        // Without the cast, integer division would give 0 and pin it to the left end.
        stage1Mark.X = pro.Width * ((float)bank.Stage1 / bank.Stage2 - 0.5f);
        collectCoinLabel.Text = $"{PigBankMgr.I.GetCollectCoinShow()}";
        pro.Fill = (float)PigBankMgr.I.GetCollectCount() / bank.Stage2;
        btnBuy.ShowPrice(bank.SKU, bank.Current_price);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        panel.Timer.Label.Text = PigBankMgr.I.GetActivityTimeLabel();
    }
}
