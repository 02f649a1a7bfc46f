namespace Tumbleway.Game;

/// <summary>The coin counter of the top bars, which leads to the shop. By default it stands in the top left corner.</summary>
public class CoinBox : CustomButton
{
    private const float updateTime = 1;

    public readonly Label coinLabel;
    public readonly Node coinIcon;

    private readonly Node addBtnObj;
    private readonly Node freeReddot;
    private bool isHomeReddotShow;
    private float time;

    public CoinBox()
    {
        (Name, Size, Anchor, Position, Click) = ("CoinBox", new(340, 100), Anchors.TopLeft, new(220, -90), OnClickAddCoinEvent);
        var pill = Add(new Pill(Icons.Coin, 300, 76));
        (coinLabel, coinIcon) = (pill.Label, pill.Icon);
        (coinLabel.X, coinLabel.SizeDelta) = (10, new(-130, 0));
        addBtnObj = Add(new Slab(Palette.Go)
        {
            Position = new(134, 2),
            Size = new(68),
            Radius = 22,
            Lip = 6,
            Outline = 5,
            Children = { new Image(Icons.Plus) { Size = new(56) } },
        });
        freeReddot = Add(new Image(Icons.Reddot) { Position = new(170, 34), Size = new(46), Active = false });
    }

    public void HideAddBtn() => addBtnObj.Active = Interactive = false;

    public void ShowAddBtn() => addBtnObj.Active = Interactive = true;

    public void OnClickAddCoinEvent()
    {
        if (addBtnObj.Active)
            UIMgr.OpenUI(UIFromEnum.DialogShop, UIGroupEnum.Dialog);
    }

    public void SetHomeShowFreeReddot()
    {
        if (!isHomeReddotShow)
            freeReddot.MoveBy(new(0, 20), 1, Ease.Linear).Yoyo();
        isHomeReddotShow = true;
    }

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

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        if (!isHomeReddotShow || (time += seconds) < updateTime)
            return;

        time = 0;
        freeReddot.Active = ShopMgr.I.GetShopFreeAdsIsCanOpen() && ADM.IsLoadVideoAd();
    }

    private void OnCoinChange(GameCoinChangeEventArys e) => ShowCoins();

    private void ShowCoins() => coinLabel.Text = PropData.GetCoin().ToString();
}
