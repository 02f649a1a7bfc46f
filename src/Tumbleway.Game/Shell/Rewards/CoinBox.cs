/*
 * Shows the player's coins and rewrites them at each coin change event while enabled; a tap opens
 * the shop as long as the add button is shown.
 */
namespace Tumbleway.Game;

/// <summary>The coin counter of the top bars, which leads to the shop. By default it stands in the top left corner.</summary>
public class CoinBox : CounterBox
{
    public CoinBox()
        : base("CoinBox", Icons.Coin) => (Anchor, Position, Click) = (Anchors.TopLeft, new(220, -90), OnClickAddCoinEvent);

    /// <summary>
    /// The whole counter takes the tap, so it is switched off along with the button.
    /// </summary>
    public void HideAddBtn() => addBtnObj.Active = Interactive = false;

    public void ShowAddBtn() => addBtnObj.Active = Interactive = true;

    public void OnClickAddCoinEvent()
    {
        if (addBtnObj.Active)
            UIMgr.OpenUI(UIFromEnum.DialogShop, UIGroupEnum.Dialog);
    }

    protected override bool IsTicking => isHomeReddotShow;

    /// <summary>
    /// Coins may have changed while nothing was listening, so the label is written before the
    /// listener is added.
    /// </summary>
    protected override void OnEnabled()
    {
        ShowCoins();
        EventMgr.AddEventListener<GameCoinChangeEventArys>(OnCoinChange);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventMgr.RemoveEventListener<GameCoinChangeEventArys>(OnCoinChange);
    }

    protected override void OnSecond() => freeReddot.Active = ShopMgr.I.GetShopFreeAdsIsCanOpen() && ADM.IsLoadVideoAd();

    private void OnCoinChange(GameCoinChangeEventArys e) => ShowCoins();

    private void ShowCoins() => label.Text = PropData.GetCoin().ToString();
}
