/*
 * Builds a sheet with a price and two buttons, and slides it up from the bottom of the screen once
 * the window is created. The base class receives the answer callback, and both buttons end in its
 * Finish: Confirm with true, Cancel with false. All nodes are made in the constructor, so the
 * sheet and both buttons exist before OnCreated starts the slide.
 */
using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Stands in for a store's payment screen: it names the price, says that nothing is charged, and asks.</summary>
public sealed class PurchaseSheet : NativeWindow
{
    private const float SlideSeconds = 0.22f;
    private const float SheetHeight = 760;

    // The sheet's lower corners stay below the screen's edge.
    private const float Overhang = 80;

    private readonly Node sheet;

    /// <summary>
    /// The amount is divided as a decimal, so the cents survive: 1999 becomes "$19.99" and 5
    /// becomes "$0.05". The invariant culture keeps the point in every locale.
    /// </summary>
    public PurchaseSheet(int cents, Action<bool> answer)
        : base(answer) => Children.Add(sheet = new Slab(Palette.Night)
        {
            Anchor = Anchors.Bottom,
            Y = -SheetHeight / 2,
            Size = new(1040, SheetHeight + Overhang),
            Radius = 70,
            Gloss = false,
            Children =
            {
                new TitleText("Purchase.Title") { Y = 330, Size = new(900, 90), Outline = Palette.Night.Dark },
                new Slab(Palette.Cream)
                {
                    Y = 80,
                    Size = new(940, 350),
                    Lip = 0,
                    Gloss = false,
                    Children =
                    {
                        new Label("$" + (cents / 100m).ToString("0.00", CultureInfo.InvariantCulture))
                        {
                            Y = 84,
                            FontSize = 116,
                            Color = Palette.Night.Body,
                        },
                        new BodyText("Purchase.NoCharge") { Y = -76, Size = new(880, 140) },
                    },
                },
                (CancelButton = new SlabButton(Palette.Berry, "Purchase.Cancel")
                {
                    Position = new(-240, -210),
                    Size = new(440, 130),
                    Click = () => Finish(false),
                }),
                (ConfirmButton = new SlabButton(Palette.Go, "Purchase.Confirm")
                {
                    Position = new(240, -210),
                    Size = new(440, 130),
                    Click = () => Finish(true),
                }),
            },
        });

    public Button ConfirmButton { get; }

    public Button CancelButton { get; }

    /// <summary>
    /// The centre comes to rest at 340. With half of the 840 height on either side, the sheet then
    /// spans from -80 to 760 around the screen's lower edge.
    /// </summary>
    protected override void OnCreated() => sheet.MoveYTo((SheetHeight - Overhang) / 2, SlideSeconds);
}
