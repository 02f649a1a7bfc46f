/*
 * Builds one card as a button that holds a picture and, above it in the child list, a face node
 * with the goods, prices, buy button and seals. The picture is swapped between back and face,
 * while the face node is switched on only for a turned card, so the buy button cannot show on the
 * back. The other part of the class fills these nodes.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLuckyStoreCardItem
{
    private const string BackPicture = "Textures/Store/LuckyStore/cardBack.svg";
    private const string FacePicture = "Textures/Store/LuckyStore/cardFace.svg";

    private readonly Image card;
    private readonly Node face;
    private readonly Graphic light;
    private readonly PropRewardItem goods;
    /// <summary>
    /// Shown together with hotSeal for a high quality; calmSeal stands in the same place as
    /// hotSeal, and UpdateCardUIShow activates just one of them.
    /// </summary>
    private readonly Node hot;
    private readonly DiscountSeal hotSeal;
    private readonly DiscountSeal calmSeal;
    private readonly FormerPrice originalPrice;

    public DialogLuckyStoreCardItem()
    {
        (Size, Click) = (new(280, 400), OnClickBtnOpenCard);
        Children.Add(
        [
            card = new Image(BackPicture),
            face = new Node
            {
                Children =
                {
                    new Node { Y = 66, Children = { (light = Sparkle.Rays(250, Color.White)), Sparkle.Glow(230, Color.White) } },
                    (goods = new PropRewardItem(140) { Y = 62 }),
                    (originalPrice = new FormerPrice(32) { Y = -74 }),
                    (BuyButton = new PriceButton(OnClickBtnBuy)
                    {
                        Y = -128,
                        Size = new(220, 70),
                        Icon = { Picture = Icons.Coin },
                        Face = { Lip = 7 },
                    }),
                    (hot = new Image("Textures/Store/LuckyStore/hot.svg") { Position = new(-104, 166), UniformScale = 0.75f }),
                    (hotSeal = new DiscountSeal(116) { Position = new(94, 156) }),
                    (calmSeal = new DiscountSeal(108, calm: true) { Position = new(94, 156) }),
                },
            },
        ]);
        // Started once here, so later fills only switch the seal on or off.
        U.SetRectScaleLoop(hotSeal, 0.85f, 1.05f, 0.65f);
    }

    public PriceButton BuyButton { get; }
}
