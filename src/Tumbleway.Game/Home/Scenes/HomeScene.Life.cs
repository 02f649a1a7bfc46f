/*
 * Builds the moving nodes that ShowScene lays over a scene's backdrop. LifeOf picks one method by
 * scene id, and that method returns a fresh array of nodes whose endless to-and-fro tweens are
 * already running. Breathing, Rocking and Wandering are helpers that wrap or animate a node and
 * hand one back, so they can be nested. Breathing changes scale, Rocking rotation and Wandering a
 * carrier's X, which lets one part do several at once.
 */
namespace Tumbleway.Game;

// What moves in each scene, placed over its still picture.
public sealed partial class HomeScene
{
    /// <summary>
    /// Any id outside 1 to 7 gets the fireflies, while Backdrop still puts the id as given into the
    /// picture's name.
    /// </summary>
    private static Node[] LifeOf(int id) => id switch
    {
        1 => Meadow(),
        2 => Orchard(),
        3 => LilyPond(),
        4 => MushroomWood(),
        5 => Seashore(),
        6 => AutumnGrove(),
        7 => SnowyGarden(),
        _ => FireflyNight(),
    };

    private static Node[] Meadow() =>
    [
        Wandering(Part("cloud", -330, 470, 0.7f), 70, 9),
        new Image(Art("sails")) { Y = 310, Components = { new RotationBgLight(-16) } },
        Breathing(Part("sheep", -215, -320)),
        Butterfly(-270, 20),
        Butterfly(230, -90),
    ];

    /// <summary>
    /// The swing's pivot is at its top, so Rocking turns it about its upper edge and not its
    /// middle.
    /// </summary>
    private static Node[] Orchard() =>
    [
        Rocking(new Image(Art("swing")) { Pivot = Anchors.Top, Position = new(225, 200), UniformScale = 0.92f }, 8, 1.4f),
        Butterfly(-260, -40),
        Weather.Falling(Art("petal"), 18, (22, 36)),
    ];

    private static Node[] LilyPond() =>
    [
        new Node { Y = -250, Children = { Sparkle.Twinkles(new(1000, 440), 9) } },
        Wandering(Part("ducks", 240, -275, 0.8f), 36, 4).Bobbing(5, 0.8f),
        Part("frog", -235, -350).Bobbing(8, 1.5f),
        Butterfly(-290, 80),
    ];

    private static Node[] MushroomWood() =>
    [
        Weather.Smoke(new(180, 570)),
        Wandering(Breathing(Part("snail", -230, -375, 0.9f)), 50, 7),
        Weather.Motes(new(0, 50), new(1000, 1100), 24, Color.Hex(0xf0ffb0)),
    ];

    /// <summary>
    /// A negative distance starts the second gull to the left, from 250 to 180, while the first
    /// goes from -250 to -160.
    /// </summary>
    private static Node[] Seashore()
    {
        // Seen from the side, a beam that goes round seems to shrink and grow.
        var beam = Part("beam", 0, 408);
        beam.ScaleTo(new Vector2(0.15f, 0.8f), 2.2f, Ease.InSine).Yoyo();
        return
        [
            beam,
            Rocking(Part("boat", 285, 70, 0.7f), 5, 1.6f).Bobbing(6, 1.1f),
            Wandering(Part("gull", -250, 540).Bobbing(16, 0.9f), 90, 6),
            Wandering(Part("gull", 250, 280, 0.7f).Bobbing(12, 0.7f), -70, 5),
            Wandering(Rocking(Part("crab", -265, -400, 0.85f), 4, 0.25f), 60, 2.5f),
        ];
    }

    private static Node[] AutumnGrove() =>
    [
        Weather.Smoke(new(176, 440)),
        Breathing(Part("fox", 255, -350)),
        Weather.Falling(Art("maple"), 14, (34, 58)),
    ];

    private static Node[] SnowyGarden() =>
    [
        Weather.Smoke(new(150, 405)),
        Wandering(Rocking(Part("penguin", -290, -360, 0.85f), 7, 0.9f), 110, 1.8f),
        Weather.Snow(),
    ];

    private static Node[] FireflyNight() =>
    [
        new Node { Y = 560, Children = { Sparkle.Twinkles(new(1000, 600), 7) } },
        Rocking(Breathing(Part("owl", 240, -308, 0.9f)), 4, 2.2f),
        Weather.Motes(new(0, -130), new(1040, 900), 40, Color.Hex(0xe8ff70)),
    ];

    private static Image Part(string name, float x, float y, float scale = 1) =>
        new(Art(name)) { Position = new(x, y), UniformScale = scale };

    private static Node Butterfly(float x, float y)
    {
        // Flapping narrows the width from 0.7 to 0.25 and leaves the height at 0.7. Scale, tilt
        // and bobbing act on this one node, and the sideways flight on its carrier.
        var wings = Part("butterfly", x, y, 0.7f);
        wings.ScaleTo(new Vector2(0.25f, 0.7f), 0.18f, Ease.InOutSine).Yoyo();
        return Wandering(Rocking(wings, 20, 1.3f).Bobbing(60, 1.7f), 70, 2.9f);
    }

    private static Node Breathing(Node creature)
    {
        // The stretch multiplies the scale the node has now, so the scale must be set first: the
        // snail at 0.9 goes to 0.927 by 0.864.
        creature.ScaleTo(creature.Scale * new Vector2(1.03f, 0.96f), 1.1f, Ease.InOutSine).Yoyo();
        return creature;
    }

    private static Node Rocking(Node node, float degrees, float seconds)
    {
        // Starting at the negative angle makes the swing even on both sides, so 5 rocks from -5 to
        // 5. It replaces a rotation set earlier.
        node.Rotation = -degrees;
        node.RotateTo(degrees, seconds, Ease.InOutSine).Yoyo();
        return node;
    }

    /// <summary>Carries a part to and fro, whatever it does by itself meanwhile.</summary>
    private static Node Wandering(Node part, float distance, float seconds)
    {
        // The carrier starts at X 0, so distance is an offset from the part's own place: a cloud
        // at -330 with 70 drifts to -260. The outer node leaves the carrier's tween alone when the
        // caller chains another movement, as the ducks do with Bobbing.
        var carrier = new Node { Children = { part } };
        carrier.MoveXTo(distance, seconds, Ease.InOutSine).Yoyo();
        return new Node { Children = { carrier } };
    }
}
