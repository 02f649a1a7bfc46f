/*
 * Goes through two stages divided by the purchase: before it a swinging sale badge and the gift's
 * name, after it a caption that follows the rewards.
 */
namespace Tumbleway.Game;

/// <summary>Offers the beginner's gift, and afterwards leads to its rewards of the following days.</summary>
public sealed class HomeBtnBeginnerGift : HomeColumnBtn
{
    private readonly Node saleObj;

    public HomeBtnBeginnerGift() : base(SysOpenType.BeginnerGift, "BeginnerGift", Palette.Pink) =>
        saleObj = Add(new Badge("Menu.Btn.Sale") { Position = new(-44, 78), Size = new(104, 42), Outline = 4, Label = { FontSize = 28 } });

    private static GiftMgr Gifts => GiftMgr.I;

    protected override bool IsOffered => Gifts.IsOpenBeginnerGift();

    protected override string Caption =>
        !Gifts.IsBuyBeginnerGift() ? Word("beginnergiftName")
        : Gifts.BeginnerGiftAllClaim() ? Word("End")
        : HasNews ? Word("Claim")
        : TimeToMidnight();

    protected override UIFromEnum Dialog => UIFromEnum.DialogBeginnerGift;

    /// <summary>
    /// If the stored purchase time is Monday 22:00, this is false for the rest of Monday and the
    /// caption counts down to midnight; from Tuesday on it is true, and the caption asks to claim
    /// until everything is claimed.
    /// </summary>
    protected override bool HasNews =>
        Gifts.IsBuyBeginnerGift() && !Gifts.BeginnerGiftAllClaim() && !TimeUtil.isSameDay(Gifts.GetBuyBeginnerGiftTime());

    public override void OnInit() => saleObj.RotateTo(8, 1).Yoyo();

    public override long GetActivityTime() => Gifts.GetBeginnerGiftActivityTime();

    public override void OnClickBtnEvent() => OpenAndRefresh();

    protected override void UpdateIsShowBtn() => saleObj.Active = !Gifts.IsBuyBeginnerGift();
}
