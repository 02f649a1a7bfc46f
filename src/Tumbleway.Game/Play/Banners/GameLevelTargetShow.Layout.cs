/*
 * Builds the card's tree once, in the constructor; the other half of the class fills and moves it
 * at each opening. The mask, the card and the layer for flying goals are siblings, so each can
 * fade or move without the others.
 */
namespace Tumbleway.Game;

public sealed partial class GameLevelTargetShow
{
    private readonly Node bgMask;
    private readonly Node bgBox;
    private readonly BannerStrip boxbg;
    private readonly Node goals;
    private readonly Label caption;
    /// <summary>
    /// Holds the prop picture, the tip and the tag, so switching this one node shows or hides all
    /// three.
    /// </summary>
    private readonly Node challengeTagObj;
    private readonly ChallengeTag tag;
    private readonly LocalizationText tagTip;
    /// <summary>
    /// Gets its height on the screen at each opening, since that depends on whether the challenge
    /// tag shows.
    /// </summary>
    private readonly Node btnAds;
    /// <summary>
    /// Goal icons move here from the card for their flight; left inside bgBox, they would fade out
    /// with it.
    /// </summary>
    private readonly Node flights;

    public GameLevelTargetShow() => Children.Add(
    [
        bgMask = new Backdrop(),
        bgBox = new Node
        {
            Children =
            {
                (boxbg = new BannerStrip(470)),
                new Ribbon("Game.Goal") { Y = 250, Size = new(520, 136) },
                new Node { Y = 36, Children = { Sparkle.Glow(460, Color.White), (goals = new Node()) } },
                (caption = new BodyText { Y = -130, Size = new(760, 80), FontSize = 56, Wrap = false }),
                (challengeTagObj = new Slab(Palette.Night)
                {
                    Y = -370,
                    Size = new(920, 130),
                    Gloss = false,
                    Children =
                    {
                        new Image(GameResManager.GetPropSpriteById(13)) { Position = new(-384, 0), Size = new(110) },
                        (tagTip = new TitleText
                        {
                            Position = new(50, -10),
                            Size = new(760, 80),
                            FontSize = 42,
                            Outline = Palette.Night.Dark,
                        }),
                        (tag = new ChallengeTag { Y = 72 }),
                    },
                }),
                (btnAds = new SlabButton(Palette.Gold, "Game.FreeProp", Icons.Video)
                {
                    Name = "btnAds",
                    Size = new(560, 130),
                    Click = OnClickBtnAdsEvent,
                }),
            },
        },
        flights = new Node(),
    ]);
}
