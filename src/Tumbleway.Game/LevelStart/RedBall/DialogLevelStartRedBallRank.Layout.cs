/*
 * The panel holds two layers in the same place, joinState and rankState, and ActivityJoinShow and
 * FillData each turn one on and the other off. Within joinState, btnStart and loadingObj take
 * turns in the same way. The cards are made once and refilled, so a room with fewer players just
 * hides the rest.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLevelStartRedBallRank
{
    /// <summary>
    /// Cards 142 wide stand 152 apart, which leaves gaps of 10: the first is centred at -204, the
    /// second at -52, the fifth at 404. FillData matches them to the ranking by index, so a list
    /// longer than RoomSize loses its tail.
    /// </summary>
    private readonly DialogLevelStartRedBallRankItem[] rankItems =
        [.. Enumerable.Range(0, CollectRedBallMgr.RoomSize).Select(i => new DialogLevelStartRedBallRankItem { X = i * 152 - 204 })];

    private readonly Node joinState;
    private readonly Node btnStart;
    /// <summary>
    /// Replaces the join button once it is tapped, so that a second request cannot be sent while
    /// the first is on its way.
    /// </summary>
    private readonly Node loadingObj;
    private readonly Node rankState;
    private readonly TimerPill timer;

    /// <summary>
    /// The whole panel is the button for the full ranking, but OnClickBtnRankEvent acts only while
    /// rankState is shown, so a tap beside the join button does nothing.
    /// </summary>
    public DialogLevelStartRedBallRank()
    {
        (Name, Size, Click) = ("redBallRank", new(1000, 210), OnClickBtnRankEvent);
        Children.Add(
        [
            new Slab(Palette.Berry) { Stretch = true, Gloss = false, Lip = 8 },
            new Node
            {
                Position = new(-392, 16),
                Children = { Sparkle.Glow(240), new Image("Textures/Home/Buttons/RedBallRank.svg") { Size = new(170) } },
            },
            joinState = new Node
            {
                Name = "Start",
                Children =
                {
                    new TitleText("RedBall.Title")
                    {
                        // The text spans -290 to 170 and the join button starts at 190, so a wider
                        // text would run under the button.
                        Position = new(-60, 50),
                        Size = new(460, 70),
                        FontSize = 54,
                        Outline = Palette.Berry.Dark,
                    },
                    new BodyText("LevelStart.RedBallInvite")
                    {
                        Position = new(-60, -36),
                        Size = new(460, 100),
                        FontSize = 36,
                        Color = Color.White,
                    },
                    (btnStart = new SlabButton(Palette.Go, "LevelStart.Join")
                    {
                        Name = "btnJoin",
                        Position = new(330, 4),
                        Size = new(280, 116),
                        Click = OnClickBtnJoinEvent,
                    }),
                    (loadingObj = new LoadingMarker { Position = new(330, -10), UniformScale = 0.8f }),
                },
            },
            rankState = new Node
            {
                Name = "Rank",
                Children = { rankItems, (timer = new TimerPill(184, 48) { Position = new(-382, -68), Label = { FontSize = 32 } }) },
            },
        ]);
    }
}
