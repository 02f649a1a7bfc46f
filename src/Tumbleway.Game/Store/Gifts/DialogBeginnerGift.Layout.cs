/*
 * Builds the beginner gift's panel: the pack on top, the buy row or the purchased mark under it,
 * and the two day rewards at the foot. The constructor also adds the clip that stamps the discount
 * seal on. Prices, props and states come later, from OnInit and OnOpen in the other half of the
 * class. The panel's timer is switched off, as no code here counts an offer down.
 */
namespace Tumbleway.Game;

public sealed partial class DialogBeginnerGift
{
    /// <summary>
    /// The resting places of the rows in their clipping node, which is 470 high and so reaches from
    /// -235 to 235. A row is 176 high, so day 2 covers 8 to 184 and day 3 covers -204 to -28, with
    /// 36 between them.
    /// </summary>
    private const float Day2Y = 96;
    private const float Day3Y = -116;

    private readonly CoinHeap coins;
    /// <summary>
    /// Takes the pack's props after the coins. The no-ads icon and text below it are fixed parts of
    /// the layout and do not follow the config row.
    /// </summary>
    private readonly PropStrip props;
    /// <summary>
    /// Shares its place with purchased, so UpdateDayItemStatusShow must show just one of the two.
    /// </summary>
    private readonly Node forSale;
    private readonly Node purchased;
    private readonly PriceButton btnBuy;
    private readonly FormerPrice originalPrice;
    /// <summary>
    /// Carries the clip, while the clip's tracks move the seal inside it.
    /// </summary>
    private readonly Rig spTag;
    private readonly DiscountSeal seal;
    private readonly DayRewardRow day2Obj;
    private readonly DayRewardRow day3Obj;

    public DialogBeginnerGift()
    {
        Children.Add(
        [
            new Backdrop(),
            new OfferPanel(Palette.Teal, "Beginner Gift", "Gifts/beginnerHeader", Close, 1010, footer: 40)
            {
                Timer = { Active = false },
                Body =
                {
                    Children =
                    {
                        (coins = new CoinHeap(CoinHeap.BySize(2)) { Position = new(-280, -160) }),
                        (props = new PropStrip(136) { Position = new(155, -130), Size = new(540, 200) }),
                        new Image(GameResManager.GetPropSpriteById(ShopMgr.NoAdsPropId)) { Position = new(-70, -284), Size = new(80) },
                        new BodyText("BeginnerGift.NoAds")
                        {
                            Position = new(196, -284),
                            Size = new(440, 70),
                            FontSize = 40,
                            Wrap = false,
                        },
                        (forSale = new Node
                        {
                            Y = -424,
                            Children =
                            {
                                (originalPrice = new FormerPrice(44) { X = -326 }),
                                (btnBuy = new PriceButton(OnClickBtnBuyEvent) { Size = new(440, 136) }),
                            },
                        }),
                        (purchased = new Pill(Icons.Tick, 440, 96) { Y = -424, Label = { Key = "Purchased" } }),
                        new Node
                        {
                            Y = -764,
                            Size = new(900, 470),
                            ClipsChildren = true,
                            Children =
                            {
                                (day3Obj = new DayRewardRow("BeginnerGift.Day3", OnClickBtnDay3ItemEvent)),
                                (day2Obj = new DayRewardRow("BeginnerGift.Day2", OnClickBtnDay2ItemEvent)),
                            },
                        },
                        (spTag = new Rig { Position = new(340, 170), Children = { (seal = new DiscountSeal()) } }),
                    },
                },
            },
        ]);
        // The seal fades in from 0.15 s while it shrinks from 2.4 times its size to 0.9 and turns
        // from 40 to 0, then swells to 1.08 and settles at 1. The last key is at 0.8, the clip's
        // length.
        spTag.Clips.Add(new Clip("animation", 0.8f)
        {
            Track.Alpha(seal, (0.15f, 0), (0.3f, 1)),
            Track.Scale(seal, (0.15f, 2.4f), (0.45f, 0.9f), (0.6f, 1.08f), (0.8f, 1)),
            Track.Rotation(seal, (0.15f, 40), (0.45f, 0)),
        });
    }
}
