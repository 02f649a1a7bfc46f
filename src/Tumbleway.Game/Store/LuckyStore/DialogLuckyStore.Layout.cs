/*
 * Builds the lucky store's dialog: six card nodes in a grid, a pointing hand and a footer with the
 * time until the next cards. The cards are created here without data; OnOpen gives each one its
 * config, and OnUpdate writes both timers.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLuckyStore
{
    private const int Columns = 3;

    /// <summary>
    /// The remainder gives the column and the whole-number division the row: slot 4 is column 1 of
    /// row 1, so it stands at (0, -648).
    /// </summary>
    public readonly DialogLuckyStoreCardItem[] cards =
    [
        .. Enumerable.Range(0, LuckyStoreConfig.Slots).Select(slot => new DialogLuckyStoreCardItem
        {
            Position = new((slot % Columns - 1) * 290, -232 - slot / Columns * 416),
        }),
    ];

    /// <summary>
    /// A sibling of the cards, so a card's Position can be copied to it unchanged.
    /// </summary>
    public readonly Node clickTipObj;

    private readonly OfferPanel panel;
    private readonly TimerPill refreshTime;

    public DialogLuckyStore() => Children.Add(
    [
        new Backdrop(),
        panel = new OfferPanel(Palette.Hard, "LuckyStore.Title", "LuckyStore/header", Close, 876, footer: 150)
        {
            TitleAccent = Palette.Teal,
            Corners = Corners.Stars,
            Body =
            {
                Children =
                {
                    cards,
                    (clickTipObj = new PointingHand()),
                },
            },
            Footer =
            {
                Children =
                {
                    new TitleText("LuckyStore.Refresh")
                    {
                        X = -160,
                        Size = new(400, 70),
                        FontSize = 46,
                        Align = TextAlign.Right,
                        Outline = Palette.Hard.Dark,
                    },
                    (refreshTime = new TimerPill(260, 64) { X = 216 }),
                },
            },
        },
    ]);
}
