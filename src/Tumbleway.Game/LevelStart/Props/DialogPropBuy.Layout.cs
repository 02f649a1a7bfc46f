/*
 * Builds the purchase dialog for a prop: its picture and number in a well, a description, a toggle
 * for selecting it automatically, and buttons for paying with coins or watching a video. The
 * constructor makes all the nodes once and wires the clicks to handlers in the rest of the class.
 * ShowLayout then arranges them for one of two cases, with or without the video.
 */
namespace Tumbleway.Game;

public sealed partial class DialogPropBuy
{
    /// <summary>
    /// Shared by both buttons, so that they stand in one line when the video is offered.
    /// </summary>
    private const float ButtonY = -386;

    private readonly TitleText titleLabel;
    private readonly Image propIcon;
    private readonly Label propNumLabel;
    private readonly BodyText propDesc;
    private readonly Toggle toggle;
    private readonly CoinButton btnCoin;
    private readonly Node btnAds;
    private readonly Image adsPropIcon;

    public DialogPropBuy()
    {
        // Needed in two places: as a child of the toggle, drawn over the small well that forms its
        // box, and as the toggle's OnLook.
        var tick = new Image(Icons.Tick) { Position = new(-272, 8), Size = new(84) };
        var panel = new DialogPanel(Palette.Sky, new(900, 1020), "", OnClickBtnCloseEvent, DialogPanel.ButtonFooter)
        {
            Children =
            {
                new Well
                {
                    // Clips its children, because the rays, at 640, are larger than the well's
                    // height of 380.
                    Y = 170,
                    Size = new(720, 380),
                    ClipsChildren = true,
                    Children =
                    {
                        Sparkle.Rays(640, Color.White),
                        (propIcon = new Image { Size = new(300) }.Bobbing(10)),
                        Sparkle.Twinkles(new(460, 300)),
                        (propNumLabel = new NumberText { Position = new(170, -110), FontSize = 104 }),
                    },
                },
                (propDesc = new BodyText { Size = new(720, 130), FontSize = 48 }),
                (toggle = new Toggle
                {
                    Name = "toggle",
                    Y = -208,
                    Size = new(640, 90),
                    OnLook = tick,
                    Changed = SetIsNeedAutoSelect,
                    Children =
                    {
                        new Well { X = -280, Size = new(68), CornerRadius = 18 },
                        tick,
                        new BodyText("PropBuy.AutoSelect")
                        {
                            X = 50,
                            Size = new(540, 60),
                            FontSize = 38,
                            Align = TextAlign.Left,
                            Wrap = false,
                        },
                    },
                }),
                (btnCoin = new CoinButton { Name = "btnCoin", Y = ButtonY, Click = OnBuyEvent }),
                (btnAds = new SlabButton(Palette.Gold, "Free", Icons.Video)
                {
                    Name = "btnAds",
                    Position = new(-196, ButtonY),
                    Width = 360,
                    TextShare = 0.4f,
                    Click = OnClickBtnAdsEvent,
                    Children =
                    {
                        (adsPropIcon = new Image { Position = new(140, 72), Size = new(96) }),
                        new NumberText("x1") { Position = new(176, 48), FontSize = 38 },
                    },
                }),
            },
        };
        // The panel is created with no title of its own to show, and this label lets the class set
        // one later.
        titleLabel = panel.Title.Label;
        Children.Add([new Backdrop(), panel, new CoinBox()]);
    }

    /// <summary>
    /// With a video, the two buttons are 360 wide and centred on -196 and 196, which leaves 32
    /// between them. Without one, the coin button widens to 480 in the middle and the toggle
    /// appears. The description then moves up to -94: at 130 high it ends at -159, just above the
    /// toggle's top edge at -163.
    /// </summary>
    private void ShowLayout(bool offersVideo)
    {
        (btnAds.Active, toggle.Active) = (offersVideo, !offersVideo);
        (btnCoin.X, btnCoin.Width, propDesc.Y) = offersVideo ? (196, 360, -140) : (0, 480, -94);
    }
}
