/*
 * Builds the wheel's dialog and keeps the nodes that later code moves or fills. The disc carries
 * the prizes and turns with them, while the highlight, rim, bulbs, hub and pointer are its
 * siblings and stay in place. Creating the view also creates chestBar, which reads the chest
 * table, so TurntableMgr must have its tables by then. The click handlers and OnStopped drive the
 * spin on these nodes.
 */
namespace Tumbleway.Game;

public sealed partial class TurntableView
{
    private const string Art = "Textures/Home/Wheel/";
    private const float WheelY = -110;
    /// <summary>
    /// The coin button, the video button and the lock notice share this place; updateBtnShow makes
    /// exactly one of them active.
    /// </summary>
    private const float ButtonY = -790;
    /// <summary>
    /// Distance of the prizes from the disc's centre. Index 0 lies straight up at (0, 282), and
    /// index 2, a quarter turn on, at (-282, 0), rotated by 90.
    /// </summary>
    private const float PropRadius = 282;

    /// <summary>
    /// Index 0 holds sector 1, so UpdateRewardShow subtracts one. The items are made before the
    /// constructor body, which hands them to the disc.
    /// </summary>
    public readonly PropRewardItem[] propItems = [.. Enumerable.Range(0, TurntableMgr.SectorCount).Select(Sector)];
    public readonly Node spin;
    /// <summary>
    /// Lies outside the disc, so it stays under the pointer and lights whichever sector has stopped
    /// there. It is inactive until OnStopped fades it in.
    /// </summary>
    public readonly Node targetcg;
    private readonly SpinChestBar chestBar = new() { Y = 560 };
    /// <summary>
    /// Tilted by RotateState as the spokes pass.
    /// </summary>
    private readonly Node pointer;
    private readonly CoinButton btnSpin;
    private readonly SlabButton btnSpinAds;
    /// <summary>
    /// A child of the video button, so it hides along with it. It shows the spins left, as "3/5"
    /// after two videos.
    /// </summary>
    private readonly Badge adsLeft;
    private readonly Node unlockTagObj;
    private readonly Label unlockLabel;

    public TurntableView() => Children.Add(
    [
        new Backdrop(),
        new Image(Art + "fair.svg") { Stretch = true },
        new Node
        {
            Name = "bgbox",
            Children =
            {
                new Node { Y = WheelY, Children = { Sparkle.Rays(1500, Palette.Pink.Light.WithAlpha(0.45f)) } },
                new Image(Art + "stand.svg") { Y = -600 },
                new Node
                {
                    Y = WheelY,
                    Children =
                    {
                        (spin = new Image(Art + "disc.svg") { Children = { propItems } }),
                        (targetcg = new Image(Art + "highlight.svg")),
                        new Image(Art + "rim.svg"),
                        Bulbs(angle: 0, lit: true),
                        Bulbs(angle: 15, lit: false),
                        new Image(Art + "hub.svg"),
                        (pointer = new Image(Art + "pointer.svg") { Y = 448 }),
                    },
                },
                new Ribbon("Activityturntable", Palette.Pink) { Y = 768, Size = new(620, 130) },
                chestBar,
                (btnSpin = new CoinButton
                {
                    Name = "btnSpin",
                    Y = ButtonY,
                    Size = new(500, 176),
                    TextShare = 0.32f,
                    IconShare = 0.4f,
                    Click = OnClickBtnSpinEvent,
                    Icon = { Y = -38 },
                    Label = { Y = -38 },
                    Children =
                    {
                        new TitleText("Turntable.Spin") { Y = 38, Size = new(420, 80), FontSize = 66, Outline = Palette.Go.Dark },
                    },
                }),
                (btnSpinAds = new SlabButton(Palette.Sky, "Turntable.Spin", Icons.Video)
                {
                    Name = "btnSpinAds",
                    Y = ButtonY,
                    Size = new(500, 160),
                    Click = OnClickBtnSpinAdsEvent,
                    Children = { (adsLeft = new Badge { Position = new(214, 70), Width = 120 }) },
                }),
                (unlockTagObj = new Slab(Palette.Cream)
                {
                    Y = ButtonY,
                    Size = new(540, 160),
                    Gloss = false,
                    Children =
                    {
                        new Image(Icons.Lock) { X = -190 },
                        (unlockLabel = new BodyText { X = 54, Size = new(380, 124), FontSize = 48 }),
                    },
                }),
            },
        },
        new CoinBox(),
        new CloseButton(Close) { Anchor = Anchors.TopRight, Position = new(-90, -88) },
    ]);

    // The sectors follow each other counter-clockwise from the pointer.
    private static PropRewardItem Sector(int index) =>
        new(132) { Position = Geometry.Direction(90 + index * SectorAngle) * PropRadius, Rotation = index * SectorAngle };

    /// <summary>
    /// Called twice with rings 15 degrees apart and opposite lit values, so that the lights seem to
    /// jump between them.
    /// </summary>
    private static Image Bulbs(float angle, bool lit)
    {
        var bulbs = new Image(Art + "bulbs.svg") { Rotation = angle, Alpha = lit ? 1 : 0 };
        // Both rings use the same time and easing, so one fades out just as the other fades in.
        bulbs.FadeTo(lit ? 0 : 1, 0.5f, Ease.InOutExpo).Yoyo();
        return bulbs;
    }
}
