/*
 * Builds the purchase dialog once, in its constructor: a backdrop and a panel with the time left,
 * three perks, the goods handed over at once and the buy button. Two nodes are kept in fields
 * because they change later: OnOpen writes the price on btnBuy, and OnUpdate rewrites the timer.
 * The buy button leads to OnBuyEvent and the panel's close action to OnClickBtnCloseEvent.
 */
namespace Tumbleway.Game;

public sealed partial class DialogPassCheckBuy
{
    private readonly TimerPill timer;
    private readonly SlabButton btnBuy;

    /// <summary>
    /// PurchaseReward is read here, so the pass table must be loaded before the form is created. It
    /// is the same list that OnBuyDone presents after the purchase.
    /// </summary>
    public DialogPassCheckBuy()
    {
        var glow = Sparkle.Glow(520, Color.White);
        Children.Add(
        [
            new Backdrop(),
            new EventPanel(Palette.Hard, 1640, "PassCheck.GoldenPass", PassCheckArt.Folder + "BuyHeader.png", OnClickBtnCloseEvent)
            {
                TitleAccent = Palette.Gold,
                Corners = Corners.Riches,
                Children =
                {
                    (timer = new TimerPill(320) { Y = 254 }),
                    new Column(136)
                    {
                        Y = 4,
                        Children =
                        {
                            Perk(ResUtils.GetGameAssetPropBox(6), "PassCheck.Perk.Rewards"),
                            Perk(ResUtils.GetGamePropIconAsset((int)PropItem.Life), "PassCheck.Perk.Lives"),
                            Perk("Textures/Prop/prop23.png", "PassCheck.Perk.NoAds"),
                        },
                    },
                    new Slab(Palette.Gold)
                    {
                        Y = -400,
                        Size = new(840, 260),
                        Lip = 8,
                        Gloss = false,
                        ClipsChildren = true,
                        Children =
                        {
                            glow,
                            new Row(158)
                            {
                                Y = -4,
                                Children = { DialogPassCheck.PurchaseReward.Select(prop => new PropRewardItem(prop, 126)) },
                            },
                        },
                    },
                    new Badge("PassCheck.Bonus") { Y = -270, Size = new(480, 66), Label = { FontSize = 38 } },
                    (btnBuy = EventPanel.FooterButton(Palette.Go, "", OnBuyEvent)),
                },
            },
        ]);
        btnBuy.Name = "btnBuy";
        glow.FadeTo(0.55f, 0.65f).Yoyo();
    }

    /// <summary>
    /// With X as the centre, the picture spans -396 to -284 and the text -264 to 396, which leaves
    /// a gap of 20 and equal margins of 24 in the 840 wide well.
    /// </summary>
    private static Well Perk(string picture, string key) => new()
    {
        Size = new(840, 122),
        CornerRadius = 34,
        Children =
        {
            new Image(picture) { X = -340, Size = new(112) },
            new BodyText(key) { X = 66, Size = new(660, 110), FontSize = 40, Align = TextAlign.Left },
        },
    };
}
