/*
 * Builds the rank page in the constructor: a board with the scrolling list, the player's pinned
 * row, two jump buttons and a loading marker, and a panel that takes the board's place while the
 * rank is locked. The list starts hidden behind the loading marker, and CheckIsLoadOk swaps the
 * two once the data is there. Scrolling reaches UpdateSelfPos through scrollRectAction, which
 * keeps the pinned row in step with the list.
 */
namespace Tumbleway.Game;

public sealed partial class RankView
{
    /// <summary>
    /// The list, its well, the board, the jump buttons and PinReach are all worked out from this
    /// height, so they change together.
    /// </summary>
    private const float ListHeight = 1104;

    /// <summary>How far above and below the middle of the list the player's row may go.</summary>
    private const float PinReach = (ListHeight - RankRow.RowHeight) / 2 - 2;

    public readonly HomeRankScrollExtend scrollList;
    /// <summary>
    /// A row of its own, apart from the list's recycled cells, so it can stay in view when the
    /// player's cell is scrolled away.
    /// </summary>
    public readonly HomeRankItem selfItem;
    private readonly Node board;
    /// <summary>
    /// Holds the list, the pinned row and the jump buttons, so that one switch shows them together.
    /// </summary>
    private readonly Node listObj;
    private readonly Node loadingObj;
    /// <summary>
    /// Active exactly when the board is not; OnUpdateUnlockShow sets both.
    /// </summary>
    private readonly Node noUnlock;
    /// <summary>
    /// Filled by OnUpdateUnlockShow, since its text names the unlock level and must follow the
    /// language.
    /// </summary>
    private readonly Label unlockTipLabel;

    public RankView()
    {
        (Name, Size) = ("Rank", Screen.Size);
        Children.Add(
        [
            new Image("Textures/Home/Rank/arena.svg") { Hittable = true },
            new Node { Y = 680, Children = { Sparkle.Twinkles(new(300, 220), 4) } },
            new Ribbon("Menu.Rank.Title") { Y = 900, Size = new(520, 124) },
            new CloseButton(OnClickBtnCloseEvent) { Anchor = Anchors.TopRight, Position = new(-90, -88) },
            board = new Slab(Palette.Sky)
            {
                Y = -140,
                Size = new(1010, ListHeight + 66),
                Radius = 60,
                Lip = 18,
                Outline = 8,
                Gloss = false,
                Children =
                {
                    new Well { Size = new(956, ListHeight + 16), CornerRadius = 38 },
                    (listObj = new Node
                    {
                        Active = false,
                        Children =
                        {
                            (scrollList = new(NormalCallBack) { Size = new(956, ListHeight), scrollRectAction = UpdateSelfPos }),
                            (selfItem = new HomeRankItem()),
                            JumpButton("top", x: -440, angle: 90, OnClickBtnTopEvent),
                            JumpButton("bottom", x: 440, angle: -90, OnClickBtnBottomEvent),
                        },
                    }),
                    (loadingObj = new LoadingMarker
                    {
                        Children = { new BodyText("Contest.Loading") { Y = -110, Size = new(760, 70), FontSize = 40 } },
                    }),
                },
            },
            noUnlock = new DialogPanel(Palette.Sky, new(900, 720), "Menu.Rank.Tip1", null)
            {
                Y = -120,
                Children =
                {
                    new Image(ContestArt.PlaceMedal(1)) { Y = 110, Size = new(200, 250) },
                    new Image(Icons.Lock) { Y = 106, Size = new(96) },
                    new BodyText("Menu.Rank.Tip2") { Y = -85, Size = new(740, 130) },
                    new Well { Y = -225, Size = new(740, 110) },
                    (unlockTipLabel = new BodyText { Y = -227, Size = new(690, 96), FontSize = 48 }),
                },
            },
        ]);
    }

    /// <summary>
    /// Both buttons use one arrow, turned by 90 degrees for the top and -90 for the bottom. Their Y
    /// is 1104 / 2 + 100 = 652.
    /// </summary>
    private static SlabButton JumpButton(string name, float x, float angle, Action click) => new(Palette.Sky, icon: Icons.Arrow)
    {
        Name = name,
        Position = new(x, ListHeight / 2 + 100),
        Size = new(110, 100),
        Click = click,
        Icon = { Rotation = angle },
    };
}
