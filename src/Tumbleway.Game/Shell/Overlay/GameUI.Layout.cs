/*
 * Builds the overlay's node tree in the constructor and keeps the nodes that the rest of the class
 * shows, fades and plays. The curtain, the purchase spinner and the input lock start inactive, so
 * at first the logo with its progress bar stands over the garden. The curtain is a rig with two
 * clips: ShowLoading loops "2" while a scene is awaited, and HideLoading plays "1" once before the
 * rig is switched off.
 */
namespace Tumbleway.Game;

public sealed partial class GameUI
{
    public readonly GameGuide gameGuide;
    public const string SplashPicture = "Textures/Shell/splash.svg";
    public const string LogoPicture = "Textures/Shell/logo.svg";

    public readonly Node inputLock;

    private readonly Node garden;
    private readonly Node logoCg;
    private readonly ProgressBar pro;
    private readonly Rig loadingObj;
    private readonly Node buyLoading;

    public GameUI()
    {
        (Name, Stretch, Order) = ("GameUI", true, OverlayOrder);
        // Later children lie over earlier ones, as the logo does over the garden; the input lock
        // comes last so that it covers the others.
        Children.Add(
        [
            gameGuide = new GameGuide(),
            loadingObj = Curtain(),
            garden = new Image(SplashPicture),
            logoCg = new Node
            {
                Stretch = true,
                Hittable = true,
                Children =
                {
                    new Image(LogoPicture) { Y = 380 }.Bobbing(18, 1.6f),
                    new Node { Y = 380, Children = { Sparkle.Twinkles(new(860, 440), 8) } },
                    (pro = new ProgressBar(Palette.Gold) { Y = -780, Size = new(720, 68) }),
                },
            },
            buyLoading = new Backdrop { Active = false, Children = { Spinner() } },
            inputLock = new Button { Name = "inputLock", Stretch = true, Active = false, Click = OnClickBtnInputLockEvent },
        ]);
    }

    private static Image Ball(int index) => new($"Textures/Game/Icons/Ball{(BallNames)index}.svg") { Size = new(104) };

    private static Node Spinner()
    {
        var ring = new Node { Components = { new RotationBgLight(-200) } };
        // Five balls, 72 degrees apart, fill the circle at 110 from its centre; a different count
        // needs a different angle.
        for (var i = 0; i < 5; i++)
            ring.Add(Ball(i)).Position = Geometry.Direction(72 * i) * 110;
        return ring;
    }

    /// <summary>Two hedges behind the logo, over a row of hopping balls. Clip "2" loops; clip "1" parts the hedges.</summary>
    private static Rig Curtain()
    {
        const string Hedge = "Textures/Look/hedge.svg";
        Node left, right, sign;
        var curtain = new Rig
        {
            Stretch = true,
            Active = false,
            Hittable = true,
            Children =
            {
                (right = new Image(Hedge) { X = 140, Rotation = 180 }),
                (left = new Image(Hedge) { X = -140 }),
                (sign = new Node
                {
                    Children =
                    {
                        Sparkle.Glow(1700, Color.Hex(0x06321f, 0.9f)),
                        new Image(LogoPicture) { Y = 150 },
                    },
                }),
            },
        };

        var waiting = new Clip("2", 1.1f);
        for (var i = 0; i < 5; i++)
        {
            var ball = sign.Add(Ball(i));
            // The row is centred on the sign: x runs from -248 for ball 0 to 248 for ball 4.
            ball.Position = new((i - 2) * 124, -260);
            // Each ball hops 0.1 s after the one before and takes 0.5 s. The last lands at 0.9 s,
            // so the row rests for 0.2 s before the 1.1 s clip loops.
            waiting.Add(Track.Y(ball, (0.1f * i, 0), (0.1f * i + 0.25f, 70), (0.1f * i + 0.5f, 0)));
        }

        // It is drawn whole on the frame that shows it, which leaves no time to make its pictures then.
        foreach (var image in curtain.All<Image>())
            GameEntry.Resource.Keep(image.Picture!);

        curtain.Clips.Add(waiting);
        // The hedges set off at 0.25 s, before the sign has shrunk away at 0.35 s. The clip must
        // end within CurtainSeconds, after which HideLoading switches the curtain off.
        curtain.Clips.Add(new Clip("1", 1.1f)
        {
            Track.Scale(sign, (0, 1), (0.35f, 0)).Eased(Ease.InBack),
            Track.X(left, (0.25f, 0), (1.1f, -830)).Eased(Ease.InOutCubic),
            Track.X(right, (0.25f, 0), (1.1f, 830)).Eased(Ease.InOutCubic),
        });
        return curtain;
    }

    /// <summary>
    /// The names are part of the picture paths, so index 0 loads "BallRed.svg"; renaming a member
    /// needs its picture renamed too.
    /// </summary>
    private enum BallNames
    {
        Red,
        Yellow,
        Green,
        Blue,
        Purple,
    }
}
