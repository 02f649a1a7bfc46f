/*
 * Slides a banner down from above the screen, holds it, slides it back up and then opens the next
 * dialog. OnOpenInit sets the colours and runs the whole sequence, and LeadOn, its last step,
 * chooses between a gift and the revive.
 */
namespace Tumbleway.Game;

/// <summary>The banner that says a chain has reached the hole. It leads on to the revive, every second time by way of a gift.</summary>
[FormAsset(UIFromEnum.GameLevelFailTipFrom)]
public sealed class GameLevelFailTipFrom : FloatingForm
{
    private const float MoveSeconds = 0.65f;
    private const float StaySeconds = 1.5f;

    private readonly BannerStrip bgboxObj;
    private readonly Label tipLabel;

    public GameLevelFailTipFrom() => Add(bgboxObj = new BannerStrip(360)
    {
        Children =
        {
            new Image("Textures/Play/failBall.svg") { Position = new(-320, 14) },
            (tipLabel = new TitleText("Game.FailTip") { X = 140, Size = new(640, 200), FontSize = 84, Wrap = true }),
        },
    });

    /// <summary>
    /// The strip is 360 high, so its lower edge rests 80 above the top of the screen, enough to
    /// hide its lip too.
    /// </summary>
    private static float Above => U.GetHeight() / 2 + 260;

    protected override void OnOpenInit(object? userData)
    {
        bgboxObj.SetAccent(LevelLook.IsHard ? Palette.Hard : Palette.Berry);
        tipLabel.Outline = LevelLook.IsHard ? U.Color(116, 2, 2) : U.Color(116, 2, 99);
        bgboxObj.Y = Above;
        SM.PlaySound("ui_pageShow");
        Tween.Sequence(this)
            .Append(bgboxObj.MoveYTo(0, MoveSeconds, Ease.OutBack))
            .Call(() => SM.PlaySound("FailTip"))
            .Wait(StaySeconds)
            .Append(bgboxObj.MoveYTo(Above, MoveSeconds, Ease.InBack))
            .Then(LeadOn);
    }

    /// <summary>
    /// Tries the gifts in a fixed order, the first match winning; null means that none can be
    /// offered.
    /// </summary>
    private static UIFromEnum? FirstGiftOnOffer()
    {
        if (GiftMgr.I.IsBeginnerGiftForSale())
            return UIFromEnum.DialogBeginnerGift;
        if (GiftMgr.I.IsDailyGiftForSale())
            return UIFromEnum.DialogDailyGift;
        if (SysOpenMgr.IsOpenBySysType(SysOpenType.DebutBounty) && DebutBountyMgr.I.IsOpen() && !DebutBountyMgr.I.IsBuyBottomGift())
            return UIFromEnum.DialogDebutBounty;
        return null;
    }

    private static void OfferRevive() => UIMgr.OpenUI(UIFromEnum.DialogLevelReviveFrom, UIGroupEnum.Dialog);

    private void LeadOn()
    {
        // The count rises at each failure, gift or not: 1 goes to the revive, 2 looks for a gift.
        // The gift dialog receives the revive as its callback, so the player can still get there.
        if (++GameMgr.levelReviveCount % 2 == 0 && FirstGiftOnOffer() is { } gift)
            UIMgr.OpenUI(gift, UIGroupEnum.Dialog, (Action)OfferRevive);
        else
            OfferRevive();
        Close();
    }
}
