/*
 * Lays out the life shop: the current lives and the wait for the next one at the top, and below
 * them two offers side by side, a full refill for coins and one life for a video. The texts that
 * change are left empty here. ShowOffers fills them when the dialog opens and again on each
 * update, through the fields that the constructor sets while it builds the tree.
 */
namespace Tumbleway.Game;

public sealed partial class DialogTreasureHuntBuyLife
{
    private readonly Label lifeLabel;
    private readonly Label timeLabel;
    /// <summary>
    /// Built without a price; ShowOffers puts it on.
    /// </summary>
    private readonly CoinButton coinButton;
    /// <summary>
    /// Has an icon but no caption here, because its text switches between the word for free and a
    /// countdown.
    /// </summary>
    private readonly SlabButton adslifeObj;
    private readonly Node reddot;

    public DialogTreasureHuntBuyLife()
    {
        TimerPill timer;
        Children.Add(
        [
            new Backdrop(),
            new CoinBox(),
            new DialogPanel(HuntLook.Jungle, new(920, 1100), "TreasureHunt.Lives", Close)
            {
                TitleAccent = Palette.Wood,
                Children =
                {
                    new Well
                    {
                        // The rays are made at 520 and the well is only 380 high, so clipping
                        // keeps them from spilling over the rows below.
                        Y = 200,
                        Size = new(740, 380),
                        ClipsChildren = true,
                        Children =
                        {
                            new Node { X = 130, Children = { Sparkle.Rays(520, Color.White) } },
                            new Image(HuntLook.Pictures + "explorer.svg") { Position = new(-190, -4), UniformScale = 1.6f },
                            new Image(HuntLook.Life) { X = 130, UniformScale = 1.6f },
                            (lifeLabel = new NumberText { Position = new(230, -80), FontSize = 130, Outline = HuntLook.Jungle.Dark }),
                        },
                    },
                    new BodyText("TreasureHunt.NextLife") { Position = new(-170, -70), Size = new(380, 80), Wrap = false },
                    (timer = new TimerPill { Position = new(210, -70) }),
                    new Well { Position = new(-190, -310), Size = new(360, 310) },
                    new BodyText("TreasureHunt.Refill")
                    {
                        Position = new(-190, -225),
                        Size = new(320, 80),
                        FontSize = 52,
                        Wrap = false,
                    },
                    (coinButton = new CoinButton
                    {
                        Name = "btnCoin",
                        Position = new(-190, -350),
                        Size = new(310, 124),
                        Click = OnClickBtnCoinBuyLife,
                    }),
                    new Well { Position = new(190, -310), Size = new(360, 310) },
                    new BodyText("TreasureHunt.OneLife")
                    {
                        Position = new(190, -225),
                        Size = new(320, 80),
                        FontSize = 52,
                        Wrap = false,
                    },
                    (adslifeObj = new SlabButton(Palette.Sky, icon: Icons.Video)
                    {
                        Name = "btnVideo",
                        Position = new(190, -350),
                        Size = new(310, 124),
                        Click = OnClickBtnAdsLife,
                        Children = { (reddot = new Image(Icons.Reddot) { Position = new(140, 46), Size = new(52) }) },
                    }),
                },
            },
        ]);
        // Only the pill's label is kept, as nothing else in it changes after this.
        timeLabel = timer.Label;
        // The bob is started once here and repeats by itself; ShowOffers only switches the dot on
        // and off.
        reddot.MoveBy(new(0, 20), 1, Ease.Linear).Yoyo();
    }
}
