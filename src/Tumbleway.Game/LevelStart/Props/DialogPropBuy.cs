/*
 * Coins, through OnBuyEvent, and a video, through AdsBuyPropEndCall, both end in HandOver, which
 * shows the reward and then closes the dialog. OnOpen has to run first, since it sets data, which
 * the price, the payment and the closing read. OnClose answers the opener through custData, so a
 * player who just closes the dialog is reported too, with isBuyOk still false.
 */
namespace Tumbleway.Game;

/// <summary>Sells a prop for coins or for a video, and tells its opener how that went.</summary>
[FormAsset(UIFromEnum.DialogBuyProp)]
public sealed partial class DialogPropBuy : GuiForm
{
    private const string Placement = "GameStartAdsBuyProp";
    private const string AutoSelectKey = "DialogPropBuy_ISAUTOSELECT";

    private BuyPropConfig data;
    private bool isBuyOk;

    private int Price => PropData.GetPropData(data.propId).sellPrice;

    public static bool GetIsNeedAutoSelect() => SaveU.GetBool(AutoSelectKey, true);

    public static void SetIsNeedAutoSelect(bool isOn) => SaveU.SetBool(AutoSelectKey, isOn);

    public void OnBuyEvent()
    {
        if (!DialogShop.TryPay(Price))
            return;

        // The price goes on the level's coin count only while a level is being played; the dialog
        // can also be opened outside one.
        if (GameEntry.Procedure.Current is ProcedureGame level)
            level.levelData.useCoinCount += Price;
        HandOver(data.propCount);
    }

    public void OnClickBtnAdsEvent() => ADM.ShowVideoAdOrTip(Placement);

    public void OnClickBtnCloseEvent() => Close();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        data = (BuyPropConfig)userData!;
        isBuyOk = false;

        var prop = PropData.GetPropData(data.propId);
        (titleLabel.Key, propDesc.Key, propNumLabel.Text) = (prop.propName, prop.propDesc, $"x{prop.sellNum}");
        propIcon.Picture = adsPropIcon.Picture = GameResManager.GetPropSpriteById(data.propId);
        toggle.IsOn = GetIsNeedAutoSelect();
        // A video for an ice block depends on LevelStartPropItem.IsInAdsWindow, while the two
        // bombs offer one at each opening.
        ShowLayout(offersVideo: (PropSkillItem)data.propId switch
        {
            PropSkillItem.RoadBomb or PropSkillItem.StartBomb => true,
            PropSkillItem.IceBlock => LevelStartPropItem.IsInAdsWindow,
            _ => false,
        });
        btnCoin.ShowPrice(Price);
        EventMgr.AddEventListener<GameAdsEndCallEvent>(AdsBuyPropEndCall);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        btnCoin.ShowPrice(Price);
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameAdsEndCallEvent>(AdsBuyPropEndCall);
        base.OnClose(isShutdown);
        // Auto-select is reported only if the prop was bought, the toggle is shown and the saved
        // setting is on.
        data.custData?.Invoke(isBuyOk, isBuyOk && toggle.Active && GetIsNeedAutoSelect());
    }

    private void AdsBuyPropEndCall(GameAdsEndCallEvent e)
    {
        // The event also carries the results of other placements, so these are passed over.
        if (!e.IsShowOk(Placement))
            return;

        // IsInAdsWindow measures from this stamp. A video hands over one prop, whatever
        // data.propCount says.
        SaveU.SetLong(LevelStartPropItem.GAMELEVELSTARTADSCDKEY, TimeUtil.GetServerTime());
        HandOver(1);
    }

    /// <summary>
    /// isBuyOk is set before Close because OnClose passes it on.
    /// </summary>
    private void HandOver(int count) => UIMgr.ShowReward(data.propId, count, WhileOpen(() =>
    {
        isBuyOk = true;
        Close();
    }));
}
