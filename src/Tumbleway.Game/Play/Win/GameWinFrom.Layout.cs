/*
 * Builds the win screen's nodes once, in the constructor, and sets the heights that depend on what
 * is shown. PlacePushes chooses where the pushes go and ends by calling CloseRanks, which places
 * the coin offer and the button beneath them. CloseRanks works from content.Y, hasPushBelow and
 * whether the coin offer is active, so it has to run again after any of these changes.
 */
namespace Tumbleway.Game;

public sealed partial class GameWinFrom
{
    /// <summary>
    /// The height by which each strip shown above the button moves it down.
    /// </summary>
    private const float StripPitch = 160;

    private readonly Image scenery;
    private readonly Rig winSp;
    /// <summary>
    /// Holds the panel and what belongs to it. The coin offer and the button are its siblings, so
    /// moving it does not carry them along.
    /// </summary>
    private readonly Node content;
    private readonly DialogPanel panel;
    private readonly WinStars winStars;
    private readonly ChallengeTag challengeTag;
    /// <summary>
    /// This well and scoreWithCards overlap and each has its own score label, so they are
    /// alternatives: this one for a win without cards, the other leaving room for cardBox.
    /// </summary>
    private readonly Node scoreAlone;
    private readonly Node scoreWithCards;
    private readonly Label scoreLabel;
    private readonly Label scoreLabel2;
    private readonly WinCardGrid cardBox;
    private readonly Node bottomNode;
    private readonly GameLevelWinPetPush petTip;
    private readonly Node adsCoinObj;
    private readonly Image adsCoin;
    private readonly Label freeCoinLabel;
    /// <summary>
    /// btnFree and btnAdsFree share one place, size and click handler, and differ in the video
    /// icon, so only one should be active at a time.
    /// </summary>
    private readonly Node btnFree;
    private readonly Node btnAdsFree;
    private readonly Node btnPlayCg;
    private readonly SlabButton btnContinue;
    private readonly Node clickTipObj;
    /// <summary>
    /// Kept from the last PlacePushes, so that CloseRanks can be called alone when only the coin
    /// offer changes.
    /// </summary>
    private bool hasPushBelow;

    public GameWinFrom()
    {
        // Locals, because after the tree is built only the clip below needs them.
        Node rays, title;
        Children.Add(
        [
            scenery = new Image { Stretch = true },
            new Backdrop { Color = Palette.Dusk.WithAlpha(0.62f) },
            content = new Node
            {
                Children =
                {
                    (winSp = new Rig
                    {
                        Children = { (rays = new Node { Y = 470, Children = { Sparkle.Rays(1500, Palette.Sunlight.WithAlpha(0.7f)) } }) },
                    }),
                    (panel = new DialogPanel(Palette.Sky, new(900, 820), "", null) { Y = -10, Title = { Active = false } }),
                    (title = new Ribbon("Game.Victory") { Y = 730, Size = new(740, 170), Label = { FontSize = 104 } }),
                    (winStars = new WinStars { Y = 450 }),
                    (challengeTag = new ChallengeTag { Y = 292 }),
                    (scoreAlone = new Well
                    {
                        Y = 90,
                        Size = new(680, 250),
                        Children =
                        {
                            new BodyText("Game.Score") { Y = 66, Size = new(600, 70), FontSize = 54 },
                            (scoreLabel = new NumberText { Y = -34, Size = new(600, 130), FontSize = 116, Color = Palette.Sunlight }),
                        },
                    }),
                    (scoreWithCards = new Well
                    {
                        Y = 186,
                        Size = new(712, 104),
                        Children =
                        {
                            new BodyText("Game.Score") { X = -170, Size = new(300, 70), FontSize = 50, Align = TextAlign.Left },
                            (scoreLabel2 = new NumberText
                            {
                                X = 150,
                                Size = new(340, 84),
                                FontSize = 70,
                                Align = TextAlign.Right,
                                Color = Palette.Sunlight,
                            }),
                        },
                    }),
                    (cardBox = new WinCardGrid { Y = -124 }),
                    (bottomNode = new Node
                    {
                        Children =
                        {
                            (petTip = new GameLevelWinPetPush()),
                            new GameLevelWinWinStreakPush(),
                        },
                    }),
                },
            },
            adsCoinObj = new Slab(Palette.Night)
            {
                Size = new(820, 130),
                Gloss = false,
                Lip = 6,
                Children =
                {
                    (adsCoin = new Image { Position = new(-310, 20), Size = new(170) }),
                    (freeCoinLabel = new NumberText { X = -90, Size = new(270, 70), FontSize = 56, Color = Palette.Sunlight }),
                    (btnFree = new SlabButton(Palette.Gold, "Game.Free")
                    {
                        Name = "btnFree",
                        Position = new(230, 5),
                        Size = new(310, 92),
                        Click = OnClickBtnCoinAds,
                    }),
                    (btnAdsFree = new SlabButton(Palette.Gold, "Game.Free", Icons.Video)
                    {
                        Name = "btnAdsFree",
                        Position = new(230, 5),
                        Size = new(310, 92),
                        Click = OnClickBtnCoinAds,
                    }),
                },
            },
            btnPlayCg = new Node
            {
                Children =
                {
                    (btnContinue = new SlabButton(Palette.Go) { Name = "BtnContinue", Size = new(540, 150), Click = OnClickBtnContinu }),
                    (clickTipObj = new Node
                    {
                        X = -360,
                        Rotation = -90,
                        Children = { new Image(Icons.Arrow) { Rotation = 90 }.Bobbing(24, 0.4f) },
                    }),
                },
            },
            Sparkle.Confetti(),
        ]);
        // The clip belongs to winSp but also drives the title and the panel, which lie outside it.
        // Its length matches the longest track, the rays' 0.6 seconds. The stars, the score and
        // the cards are children of content, not of the panel, so the panel's scaling leaves them
        // alone.
        winSp.Clips.Add(new Clip("win", 0.6f)
        {
            Track.Scale(rays, (0, 0), (0.6f, 1)).Eased(Ease.OutCubic),
            Track.Scale(title, (0, 0), (0.45f, 1)).Eased(Ease.OutBack),
            Track.Scale(panel, (0, 0.7f), (0.3f, 1)).Eased(Ease.OutBack),
        });
    }

    /// <summary>The pushes stand below the panel, or in it, under the score, while there is little else to show.</summary>
    private void PlacePushes(bool inPanel)
    {
        scoreAlone.Y = inPanel ? 90 : -50;
        // Reads the height set just above, so the order matters: in the panel the pushes stand at
        // 90 - 290 = -200.
        bottomNode.Y = inPanel ? scoreAlone.Y - 290 : -560;
        // Without pushes no room is kept for them, even when they would stand below.
        hasPushBelow = !inPanel && pushNodeList.Count > 0;
        CloseRanks();
    }

    /// <summary>Draws the coin offer and the button up under whatever is shown above them.</summary>
    private void CloseRanks()
    {
        // Pushes inside the panel do not count, since they take no room beneath it.
        var strips = (hasPushBelow ? 1 : 0) + (adsCoinObj.Active ? 1 : 0);
        // content.Y is added by hand because the button is not a child of content. With content at
        // 0 the button stands at -570 with no strip, -730 with one and -890 with two.
        btnPlayCg.Y = content.Y - 570 - strips * StripPitch;
        // Measured from the button, so it must come after it: with two strips the offer stands at
        // -890 + 184 = -706, below the pushes at -560. It is set even while the offer is inactive,
        // but activating the offer calls for another run, as the button must then move down.
        adsCoinObj.Y = btnPlayCg.Y + 184;
    }
}
