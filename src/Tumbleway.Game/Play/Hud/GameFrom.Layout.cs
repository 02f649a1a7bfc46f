/*
 * Builds the level screen's node tree in the constructor and keeps references to the nodes that
 * the rest of the class moves, shows or fills. The two bars get their resting places here, which
 * GameBaseFrom.OnInit later records. Field initialisers run before the constructor body, so the
 * ice blocks and the drifting particles already exist when the tree takes them in.
 */
namespace Tumbleway.Game;

public sealed partial class GameFrom
{
    public readonly Node mildguideArrow;
    public readonly LevelGuide _levelGuide;

    private readonly GameFromTopContent gameFromTop;
    private readonly GameFromBottomContent gameFromBottom;
    private readonly GameActivityNode activityNode;
    /// <summary>
    /// Doubles as state: its Active flag is what GetUsePropItemPause returns, and while on it lies
    /// stretched and hittable after the bars in the tree.
    /// </summary>
    private readonly Node usePropPause;
    private readonly Node debugNode;
    private readonly Label debugBuf;
    private readonly Label debugSpeed;
    /// <summary>
    /// Matched by position with the places from GetIceBlockPos, so two is the most that
    /// ShowEndIceBlock can show.
    /// </summary>
    private readonly Node[] endIceBlock = [IceBlock(), IceBlock()];

    /// <summary>What drifts through the air of each map.</summary>
    private readonly Node[] gameBgDressup =
    [
        Drift("spark", 0xffffff, fall: -14),
        Drift("heart", 0xffffff, fall: 46, size: 20),
        Drift("ring", 0xd8fbff, fall: -34),
        Drift("glow", 0xffe9a8, fall: -20),
        Drift("spark", 0xfff3b0, fall: 0),
        Drift("leaf", 0xffa04a, fall: 70, size: 22),
        Drift("flake", 0xffffff, fall: 80, count: 16),
        Drift("glow", 0xe8ff7a, fall: -16, size: 46),
    ];

    public GameFrom() => Children.Add(
    [
        new Node { Name = "bgDressup", Children = { gameBgDressup } },
        .. endIceBlock,
        activityNode = new GameActivityNode { Position = new(-504, 748) },
        gameFromTop = new GameFromTopContent(OnClickSettingBtn) { Y = 910 },
        gameFromBottom = new GameFromBottomContent(this) { Y = -900 },
        mildguideArrow = new Node { Children = { new Image(Icons.Arrow) { Y = 110, Rotation = -90 }.Bobbing(30, 0.4f) } },
        debugNode = new Column(76)
        {
            Position = new(380, 640),
            Children =
            {
                new SlabButton(Palette.Stone) { Name = "GameWin", Size = new(200, 70), Label = { Text = "Win" }, Click = DebugGameWin },
                (debugBuf = new NumberText { FontSize = 34 }),
                (debugSpeed = new NumberText { FontSize = 34 }),
            },
        },
        usePropPause = new Node { Name = "usePropPause", Stretch = true, Hittable = true },
        _levelGuide = new LevelGuide(),
    ]);

    private static Image IceBlock() => new("Textures/Game/Icons/IceBlock.svg");

    private static Picture Effect(string shape) => $"Textures/Game/Effects/{shape}.svg";

    /// <summary>
    /// Y grows upwards here, as the top bar's 910 and the bottom bar's -900 show, so a positive
    /// fall becomes a downward pull: 46 gives about -15.3, while -14 gives about 4.7 and rises. A
    /// size of 30 starts particles at 21 to 36.
    /// </summary>
    private static Particles Drift(string shape, int color, float fall, float size = 30, int count = 8) => new(Effect(shape))
    {
        // Behind everything else of the interface, the top bar included.
        Order = 1,
        Loops = true,
        Count = count,
        Area = Screen.Size,
        Lifetime = (4, 6),
        Speed = (8, 30),
        Gravity = new(0, -fall / 3),
        StartSize = (size * 0.7f, size * 1.2f),
        StartAngle = (0, 360),
        Spin = (-50, 50),
        FadeIn = 0.3f,
        FadeOut = 0.3f,
        Color = Color.Hex(color, 0.7f),
    };
}
