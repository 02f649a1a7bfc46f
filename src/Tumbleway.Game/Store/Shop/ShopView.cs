namespace Tumbleway.Game;

/// <summary>The shop's list: special offers, gift packs and coin packs. It is a page of the menu and the body of a dialog.</summary>
public sealed partial class ShopView : MenuBaseView
{
    private const int EntranceReach = 10;
    private const int EntranceCount = 6;
    private const float EntranceDistance = 1100;
    private const float EntranceSeconds = 0.5f;
    private const float EntranceStagger = 0.06f;

    public readonly List<ShopGiftItem> shopGifts = [];
    public readonly List<ShopCoinItem> shopCoinGifts = [];

    private IEnumerable<ShopEntry> Entries => scroll.Content.Children.Cast<ShopEntry>();

    public ScrollView GetScroll() => scroll;

    public override void OnInit(float w, float h, float posX, float posY)
    {
        U.SetNodeTextLocalLanguage(this);
        (Size, Position) = (new(w, h), new(posX, posY));
        CreateShopItem();
    }

    public override void SwitchPageEvent()
    {
    }

    public override void OnOpen()
    {
        EventMgr.AddEventListener<GameShopBuyDoneEvent>(ShopBuyDoneEvent);
        coinBox.HideAddBtn();
        UpdateScrollShow();
        scroll.JumpTo(0);
        foreach (var slot in gamegift)
            slot.OnOpen();
    }

    public override void OnClose()
    {
        EventMgr.RemoveEventListener<GameShopBuyDoneEvent>(ShopBuyDoneEvent);
        foreach (var slot in gamegift)
            slot.OnClose();
    }

    public override void OnUpdateEvent(float dt)
    {
        foreach (var slot in gamegift)
        {
            if (slot.Active)
                slot.OnUpdate();
        }
    }

    public void CreateShopItem()
    {
        foreach (var (index, config) in ShopMgr.I.GetShopGifts().Index())
            shopGifts.Add(scroll.Content.Add(new ShopGiftItem(config, index)));

        scroll.Content.Add(removeAdsItem);
        foreach (var (index, config) in ShopMgr.I.GetShopCoins().Index())
            shopCoinGifts.Add(scroll.Content.Add(new ShopCoinItem(config, index)));
    }

    /// <summary>Shows the offers that apply now.</summary>
    public void UpdateScrollShow()
    {
        needCoinTipObj.Active = false;
        foreach (var slot in gamegift)
        {
            slot.Active = slot.IsNeedShow();
            if (slot.Active)
                slot.FillData();
        }

        removeAdsItem.Active = !GameMgr.IsBuyNoAds();
        if (removeAdsItem.Active)
            removeAdsItem.FillData(ShopMgr.I.GetRemoveAdsConfig());

        StackEntries();
    }

    /// <summary>Tells the player how many coins are missing, and slides the top of the list in.</summary>
    public void NeedByCoinShow(int coin)
    {
        needCoinTipObj.Active = true;
        needCoinLabel.Text = $"{coin}";
        StackEntries();
        foreach (var (index, entry) in Entries.Take(EntranceReach).Where(entry => entry.Active).Take(EntranceCount).Index())
            entry.SlideIn(EntranceDistance, EntranceSeconds, index * EntranceStagger);
    }

    public void OverOnClickBtnCloseEvent()
    {
        Closest<DialogShop>()?.OnClickBtnCloseEvent();
        OnClickBtnCloseEvent();
    }

    private void ShopBuyDoneEvent(GameShopBuyDoneEvent e)
    {
        UpdateScrollShow();

        // An offer sold here must lose its home button too, or that would sell it a second time.
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
    }
}
