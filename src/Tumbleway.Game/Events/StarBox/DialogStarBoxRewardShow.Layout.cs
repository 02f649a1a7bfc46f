/*
 * Builds the chest-opening scene once: the chest with its two clips, the cards, the tray for
 * picked ones, the prompts and the offer buttons. OnOpen resets it and times the chest's clips,
 * and ShowCard then deals the cards. The number of picks so far chooses both the row of Deals and
 * the resting place in getRewardPos, so the two must keep an entry for each of 0, 1 and 2 picks.
 */
namespace Tumbleway.Game;

public sealed partial class DialogStarBoxRewardShow
{
    /// <summary>The places of six, five and four cards.</summary>
    private static readonly StarBoxCard.Place[][] Deals =
    [
        [new(-315, 200, 4), new(0, 220, 0), new(315, 200, -4), new(-315, -220, 4), new(0, -200, 0), new(315, -220, -4)],
        [new(-315, 200, 4), new(0, 220, 0), new(315, 200, -4), new(-160, -210, 2), new(160, -210, -2)],
        [new(-165, 210, 3), new(165, 210, -3), new(-165, -210, 3), new(165, -210, -3)],
    ];

    /// <summary>
    /// Matches the tray's slots: the tray's Y of -590 and the slot's -20 give -610. A 260 x 360
    /// card flown here at scale 0.5 measures 130 x 180 and just covers its 128 x 178 slot.
    /// </summary>
    private static readonly StarBoxCard.Place[] getRewardPos = [new(-170, -610, 0), new(0, -610, 0), new(170, -610, 0)];

    private readonly StarBoxCard[] cards;
    private readonly Rig box;
    private readonly Image chest;
    private readonly Node burst;
    private readonly Node tray;
    private readonly Node tipLabel;
    private readonly Node offerLabel;
    private readonly Node clickTipObj;
    private readonly Row offers;
    /// <summary>
    /// Its Active flag is also state: GameAdsEndCall accepts a finished video only while this
    /// button is shown.
    /// </summary>
    private readonly SlabButton btnAds;
    private readonly CoinButton btnCoin;
    private readonly SlabButton btnDone;

    public DialogStarBoxRewardShow()
    {
        // Each card reports its own index into this array, so the order must not change; a picked
        // card is marked by IsPicked and never removed.
        cards = [.. Enumerable.Range(0, StarBoxMgr.CardCount).Select(i => new StarBoxCard { Click = () => OnClickCardEvent(i) })];
        Children.Add(
        [
            new Image(StarBoxArt.Night) { Hittable = true },
            new Ribbon("StarBox.Title", Palette.Hard) { Y = 730, Width = 680 },
            new CoinBox(),
            box = new Rig
            {
                Name = "bgbox",
                Children =
                {
                    Sparkle.Rays(1100),
                    Sparkle.Glow(800),
                    (chest = new Image { Pivot = Anchors.Bottom, Y = -290, UniformScale = 1.7f }),
                    (burst = Sparkle.Burst(520, 22)),
                },
            },
            tray = new Box
            {
                Y = -590,
                Size = new(580, 280),
                CornerRadius = 40,
                Color = Palette.Night.Dark.WithAlpha(0.65f),
                Children =
                {
                    new TitleText("StarBox.YourPrizes") { Y = 108, Size = new(520, 56), FontSize = 40, Outline = Palette.Night.Dark },
                    getRewardPos.Select(place => new Box
                    {
                        Position = new(place.X, -20),
                        Size = new(128, 178),
                        CornerRadius = 16,
                        Color = Color.White.WithAlpha(0.14f),
                    }),
                },
            },
            new Node { Children = { cards } },
            tipLabel = Prompt("StarBox.Pick"),
            offerLabel = Prompt("StarBox.PickAgain"),
            offers = new Row(480)
            {
                Y = -850,
                Children =
                {
                    (btnAds = new SlabButton(Palette.Sky, "Common.Free", Icons.Video) { Width = 440, Click = OnClickAdsMoreEvent }),
                    (btnCoin = new CoinButton { Name = "btnCoin", Width = 440, Click = OnClickCoinMoreEvent }),
                    (btnDone = new SlabButton(Palette.Gold, "StarBox.Collect") { Width = 440, Click = OnClickBtnDoneEvent }),
                },
            },
            clickTipObj = new PointingHand(),
        ]);

        tipLabel.FadeTo(0.25f, 0.8f, Ease.Linear).Yoyo();
        // Starts and ends upright at full height, so rounds join without a jump; OnOpen lets it
        // run for 2 seconds, two rounds, before the chest opens.
        box.Clips.Add(new Clip("idle", 1)
        {
            Track.Rotation(chest, (0, 0), (0.4f, 0), (0.5f, 5), (0.62f, -5), (0.74f, 4), (0.86f, -3), (1, 0)),
            Track.ScaleY(chest, (0, 1), (0.3f, 0.92f), (0.5f, 1.06f), (1, 1)),
        });
        // Tied to the delays in OnOpen, which plays it at 2 seconds: the chest's hop ends at 2.35,
        // when the first deal starts, and the clip at 3.5, when the box is switched off and the
        // tray appears. Change the times together.
        box.Clips.Add(new Clip("open", 1.5f)
        {
            Track.ScaleY(chest, (0, 0.8f), (0.15f, 1.15f), (0.35f, 1)),
            Track.Alpha(box, (0, 1), (0.6f, 1), (1.1f, 0)),
        });
    }

    /// <summary>
    /// Both prompts can share one place, as a tap hides the first before the offer appears.
    /// </summary>
    private static TitleText Prompt(string key) =>
        new(key) { Y = 530, Size = new(960, 100), FontSize = 68, Outline = Palette.Night.Dark };
}
