/*
 * Builds the dialog's node tree once, in the constructor, and keeps in fields the nodes that the
 * other part of the class changes later. The panel shows the life count, the wait for the next
 * life and three offer rows; the gift strip hangs below it as a node of its own. What varies, such
 * as counts, times, coin prices and the gift's contents, is filled in by OnOpen and
 * UpdateLabelShow.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLifeBuyFrom
{
    /// <summary>
    /// Where the gift strip comes to rest. OnOpen first puts it LifeGiftRise lower, at -720 - 565.5
    /// = -1285.5, and slides it up to here.
    /// </summary>
    private const float lifeGiftPosy = -720;
    private const float LifeGiftRise = 565.5f;

    private readonly Label curLifeLabel;
    private readonly Label lifeTimeLabel;
    private readonly Label unlimitcoinLifeLabel = OfferText();
    private readonly CoinButton coinLifeButton;
    private readonly CoinButton unlimitLifeButton;
    /// <summary>
    /// The video button and the text that stands in for it while the wait runs. ShowAdsLife
    /// switches them as a pair, so that one of them shows at a time.
    /// </summary>
    private readonly Node adsLifeObj;
    private readonly Node adsLifeRest;
    /// <summary>
    /// A sibling of the panel's box and not its child, so that it can slide and be hidden without
    /// moving the panel.
    /// </summary>
    private readonly Node lifeGiftObj;
    private readonly PropStrip giftProps;
    private readonly PriceButton giftButton;

    public DialogLifeBuyFrom()
    {
        // Made ahead of the tree because its label is needed for a field, while the pill itself
        // goes into the panel's children below.
        var timer = new TimerPill(340, 84) { Position = new(150, 240) };
        lifeTimeLabel = timer.Label;
        coinLifeButton = new() { Name = "btnCoinLife", Click = OnClickCoinLifeBtnEvent };
        unlimitLifeButton = new() { Name = "btnUnlimitLife", Click = OnClickUnLimitLifeBtnEvent };
        adsLifeObj = new SlabButton(Palette.Gold, "Free", Icons.Video)
        {
            Name = "btnAdsLife",
            Click = OnClickFreeLifeBtnEvent,
            Children = { new Image(Icons.Reddot) { Position = new(134, 36), Size = new(50) }.Bobbing(20, 1) },
        };
        // Lies over the video button's place: that button sits at (240, 4) in a row centred on
        // -400, which is (240, -396) in the panel.
        adsLifeRest = new BodyText("LifeBuy.Later") { Position = new(240, -400), Size = new(280, 120), FontSize = 38 };
        Children.Add(
        [
            new Backdrop(),
            new Node
            {
                Name = "bgbox",
                Y = 40,
                Children =
                {
                    new Image(LevelStartArt.Folder + "Lives/crest.svg") { Y = 680 },
                    new DialogPanel(Palette.Pink, new(940, 1120), "LifeBuy.Title", OnClickCloseBtnEvent)
                    {
                        Children =
                        {
                            new Node
                            {
                                Position = new(-220, 290),
                                Children = { Sparkle.Rays(340), new Image(LevelStartArt.Life) { Size = new(260) } },
                            },
                            (curLifeLabel = new NumberText { Position = new(-220, 298), FontSize = 112, Outline = Palette.Berry.Dark }),
                            new BodyText("LifeBuy.NextLife") { Position = new(135, 350), Size = new(420, 70), FontSize = 48 },
                            timer,
                            Offer(20, LevelStartArt.Folder + "Lives/basket.svg", OfferText("LifeBuy.Pack"), coinLifeButton),
                            Offer(-190, LevelStartArt.EndlessLife, unlimitcoinLifeLabel, unlimitLifeButton),
                            Offer(-400, LevelStartArt.Life, OfferText("LifeBuy.OneLife"), adsLifeObj),
                            adsLifeRest,
                        },
                    },
                },
            },
            lifeGiftObj = new Slab(Palette.Berry)
            {
                Size = new(940, 250),
                Gloss = false,
                Children =
                {
                    new Slab(Palette.Cream) { Size = new(904, 214), Radius = 32, Lip = 0, Gloss = false, Edge = Palette.Berry.Dark },
                    new Node
                    {
                        X = -325,
                        Children = { Sparkle.Glow(280), new Image(LevelStartArt.Folder + "Lives/gift.svg") { Y = 14 } },
                    },
                    (giftProps = new PropStrip(120) { X = -20, Size = new(330, 180), CornerRadius = 30 }),
                    new TitleText(ShopMgr.I.GetLifeGift().Name)
                    {
                        Position = new(298, 62),
                        Size = new(280, 70),
                        FontSize = 48,
                        Outline = Palette.Berry.Dark,
                    },
                    (giftButton = new PriceButton(OnClickBtnBuyLifeGiftEvent) { Position = new(298, -30), Size = new(260, 104) }),
                },
            },
            new CoinBox(),
        ]);
    }

    /// <summary>
    /// The key is left out for the unlimited offer, whose text OnOpen writes because it contains
    /// the number of hours.
    /// </summary>
    private static BodyText OfferText(string key = "") => new(key) { X = -60, Size = new(290, 160), Align = TextAlign.Left };

    /// <summary>
    /// Makes one row of the panel, centred on y. It overwrites the position and size of the button
    /// passed in, so setting these where the button is created has no effect.
    /// </summary>
    private static Well Offer(float y, Picture picture, Label text, Node button)
    {
        (button.Position, button.Size) = (new(240, 4), new(290, 112));
        return new Well { Y = y, Size = new(810, 190), Children = { new Image(picture) { X = -310, Size = new(160) }, text, button } };
    }
}
