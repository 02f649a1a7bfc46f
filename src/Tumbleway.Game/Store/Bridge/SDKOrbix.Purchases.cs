using System.Globalization;

namespace Tumbleway.Game;

public sealed partial class SDKOrbix
{
    private Action<string, string>? _buyDoneCall;
    private string? pendingSku;
    private string buyFrom = "";

    /// <summary>The price in cents, which is the last "_"-separated part of a product id; 0 when that is no number.</summary>
    public static int GetSkuPrice(string sku) =>
        int.TryParse(sku.Split('_')[^1], NumberStyles.None, CultureInfo.InvariantCulture, out var cents) ? cents : 0;

    /// <summary>A table's price as a text, such as "$2.99".</summary>
    public static string Dollars(float price) => "$" + price.ToString(CultureInfo.InvariantCulture);

    /// <summary>The store's price text of a product, or <paramref name="defaultStr"/> where it has none.</summary>
    public string GetPrice(string sku, string defaultStr) =>
        isAndroid ? Ask<string>("getPrice", sku, defaultStr) : isIOS ? SDKIOS.I.GetPrice(sku, defaultStr) : defaultStr;

    /// <summary>The store's price text of a product, or its table price in dollars.</summary>
    public string GetPrice(string sku, float price) => GetPrice(sku, Dollars(price));

    /// <summary>Starts a purchase, replacing any that is pending.</summary>
    /// <param name="sku">The product id.</param>
    /// <param name="buyDoneCall">Given the order id and the product id, only when this product was bought.</param>
    /// <param name="pos">The screen that sells it, for the statistics.</param>
    public void Buy(string sku, Action<string, string> buyDoneCall, string pos)
    {
        GameUI.I.ShowBuyLoading();
        if (isAndroid && !GetIsLinkGooglePay())
        {
            GameUI.I.HideBuyLoading();
            U.TipMsg("Error connecting to GooglePlay");
            return;
        }

        _buyDoneCall = buyDoneCall;
        pendingSku = sku;
        buyFrom = pos;
        EventMgr.AddEventListener<GameBuyDoneEventArgs>(OnBuyDoneEventListener);
        if (isAndroid)
            Native.Call("buy", sku, pos);
        else if (isIOS)
            SDKIOS.I.Buy(sku, pos);
        else
            BuyError("There is no store to ask.");
    }

    /// <summary>A purchase ended: "true|order id|product id" when it was paid.</summary>
    public void BuyEnd(string result)
    {
        GameUI.I.HideBuyLoading();
        EventMgr.DispatchEvent(result.Split('|') is [var outcome, var orderId, var sku, ..]
            ? new GameBuyDoneEventArgs(outcome == "true", orderId, sku)
            : new GameBuyDoneEventArgs(false, "", pendingSku ?? ""));
    }

    // The purchase stays pending after a cancel or an error, since a store may still complete it.
    public void CancelBuy(string res)
    {
        GameUI.I.HideBuyLoading();
        UIMgr.OpenUI(UIFromEnum.DialogBuyCancelTip, UIGroupEnum.Dialog, null);
    }

    public void BuyError(string res) => GameUI.I.HideBuyLoading();

    private void OnBuyDoneEventListener(GameBuyDoneEventArgs e)
    {
        // A late result of an earlier purchase must neither pay out nor end the one that is waiting now.
        if (e.sku == pendingSku)
            FinishPendingPurchase(e);

        if (e.isBuyOk)
            BookSpending(e.sku);
    }

    private void FinishPendingPurchase(GameBuyDoneEventArgs e)
    {
        var (grant, from) = (_buyDoneCall, buyFrom);
        _buyDoneCall = null;
        pendingSku = null;
        EventMgr.RemoveEventListener<GameBuyDoneEventArgs>(OnBuyDoneEventListener);
        if (!e.isBuyOk || grant == null)
            return;

        grant(e.orderId, e.sku);
        TA.UpLoadPayOrder(isGame: GameEntry.Procedure.Current is ProcedureGame, e.sku, e.orderId, from);
    }

    private void BookSpending(string sku)
    {
        var cents = GetSkuPrice(sku);
        if (cents >= 1)
        {
            GameMgr.AddUpPrice(cents);
            GameMgr.TodayAddUpPrice(cents);
            EventMgr.DispatchEvent(new TaskEvent(AchievementTaskType.Recharge, cents));
            LevelBufMgr.I.RechargeTriggerBuf(GameMgr.GetTodayAddUpPrice());
        }

        if (isIOS)
            SDKIOS.I.IOSBuyDoneLogEvent(cents / 100.0, sku);
    }
}
