/*
 * Puts a clickable picture and a hidden red dot on the win screen's row, and leaves each subclass
 * to decide when it shows, when the dot lights and which dialog a click opens. The beginner gift
 * sets its dot on every update, the coin offer sets it in OnInit, and the sign-in leaves it off.
 */
namespace Tumbleway.Game;

/// <summary>A push that is only a picture with a red dot, and opens a dialog.</summary>
public abstract class GameLevelWinOfferPush : GameLevelWinBaseBottomPush
{
    /// <summary>
    /// Click is bound here, before a subclass's constructor body runs, and still reaches the
    /// subclass's override.
    /// </summary>
    protected GameLevelWinOfferPush(string icon) => Children.Add(
    [
        new CustomButton
        {
            Size = new(180),
            Click = OnClickBtnEvent,
            Children = { (Icon = new Image($"Textures/Home/Buttons/{icon}.svg")) },
        },
        Reddot = new Image(Icons.Reddot) { Position = new(70), Active = false },
    ]);

    protected Image Icon { get; }

    protected Node Reddot { get; }

    protected abstract void OnClickBtnEvent();
}

/// <summary>Offers the beginner gift, with a red dot until it has been looked at today.</summary>
public sealed class GameLevelWinBeginnerGiftPush() : GameLevelWinOfferPush("BeginnerGift")
{
    private const string ClickTimeKey = "DialogBeginnerGiftCLICKREDDOTTIME";
    private const int FirstLevel = 9;

    private static bool WasClickedToday => TimeUtil.isSameDay(SaveU.GetLong(ClickTimeKey));

    public override SysOpenType GetOpenType() => SysOpenType.BeginnerGift;

    /// <summary>
    /// Buying the pig bank withdraws this offer just as buying the gift itself does.
    /// </summary>
    public override bool IsNeedShow() =>
        LevelNum >= FirstLevel && SysOpenMgr.IsOpenBySysType(GetOpenType()) && !GiftMgr.I.IsBuyBeginnerGift() && !PigBankMgr.I.IsBuy();

    public override void OnUpdateEvent() => Reddot.Active = !WasClickedToday;

    protected override void OnClickBtnEvent()
    {
        if (!WasClickedToday)
            SaveU.SetLong(ClickTimeKey, TimeUtil.GetServerTime());
        // The action hides the push if the gift has been bought by the time it runs.
        UIMgr.OpenUI(UIFromEnum.DialogBeginnerGift, UIGroupEnum.Dialog, (Action)(() => Active = !GiftMgr.I.IsBuyBeginnerGift()));
    }
}

/// <summary>Offers today's second sign-in, by video.</summary>
public sealed class GameLevelWinSignPush() : GameLevelWinOfferPush("Sign")
{
    public override SysOpenType GetOpenType() => SysOpenType.SignIn;

    public override bool IsNeedShow() => SysOpenMgr.IsOpenBySysType(GetOpenType()) && !SignMgr.I.ToDayIsAdsSign() && ADM.IsLoadVideoAd();

    protected override void OnClickBtnEvent() => UIMgr.OpenUI(UIFromEnum.DialogSign, UIGroupEnum.Dialog);
}

/// <summary>Offers the day's coins for videos.</summary>
public sealed class GameLevelWinAdsCoinsPush() : GameLevelWinOfferPush("AdsCoins")
{
    public override SysOpenType GetOpenType() => SysOpenType.AdsCoin;

    public override bool IsNeedShow()
    {
        AdsCoinMgr.I.CheckResetAdsCoin();
        return AdsCoinMgr.I.ActivityIsValid();
    }

    public override void OnInit()
    {
        base.OnInit();
        // OnInit runs before IsNeedShow and its reset, so this index relies on the reset that the
        // win screen's UpdateAdsItemShow has made just before.
        Reddot.Active = AdsCoinMgr.I.GetToDayAdsIndex() == 0;
    }

    protected override void OnClickBtnEvent() => UIMgr.OpenUI(UIFromEnum.DialogAdsCoins, UIGroupEnum.Dialog);
}
