/*
 * Builds ready-made nodes for lights, glints, bursts and confetti, each call returning a new one
 * that the caller adds to its own tree. The public recipes take sizes in canvas units. The private
 * ones carry an effect name in an attribute and wrap a recipe in InWorldUnits, so that the same
 * numbers serve in the game world. Burst gets its two showers from Spray, which derives sizes and
 * speeds from one reach.
 */
namespace Tumbleway.Game;

/// <summary>Recipes for the interface's light and glitter, in canvas units.</summary>
public static class Sparkle
{
    private const string Shapes = "Textures/Game/Effects/";

    /// <summary>A soft round light.</summary>
    public static Image Glow(float size, Color? color = null) =>
        new(Shapes + "glow.svg") { Size = new(size), Color = color ?? Palette.Sunlight };

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        new(Shapes + "rays.svg") { Size = new(size), Color = color ?? Palette.Sunlight, Components = { new RotationBgLight(-24) } };

    /// <summary>Glints that come and go over an area for ever.</summary>
    public static Particles Twinkles(Vector2 area, int count = 6) => new(Shapes + "spark.svg")
    {
        Loops = true,
        Count = count,
        Area = area,
        Lifetime = (0.8f, 1.3f),
        StartSize = (26, 56),
        Spin = (-50, 50),
        FadeIn = 0.4f,
        Colors = [Color.White, Palette.Sunlight],
    };

    /// <summary>A flash, a ring and a spray of stars that reach about so far. It plays when it appears.</summary>
    public static Node Burst(float reach, int stars = 10) => new()
    {
        Children =
        {
            new Particles(Shapes + "glow.svg") { Lifetime = 0.4f, StartSize = reach * 1.2f, Growth = 2, FadeOut = 0.8f, Color = Palette.Sunlight, Additive = true },
            new Particles(Shapes + "ring.svg") { Lifetime = 0.45f, StartSize = reach * 0.4f, Growth = 4.4f, FadeOut = 0.7f, Color = Color.Hex(0xfff3b0) },
            Spray("star.svg", stars, reach, 0.24f),
            Spray("spark.svg", stars, reach * 1.2f, 0.2f),
        },
    };

    /// <summary>Paper that flutters down over the whole screen, once or for ever.</summary>
    public static Particles Confetti(bool loops = false) => new("Textures/Look/confetti.svg")
    {
        Loops = loops,
        Count = 70,
        Y = Screen.Height / 2f + 60,
        Area = new(Screen.Width, 80),
        Delay = (0, 1.2f),
        Lifetime = (3, 4),
        Direction = (245, 295),
        Speed = (220, 480),
        Gravity = new(0, -70),
        StartSize = (20, 34),
        StartAngle = (0, 360),
        Spin = (-320, 320),
        FadeOut = 0.25f,
        Colors = [Palette.Berry.Light, Palette.Sky.Light, Palette.Gold.Light, Palette.Go.Light, Palette.Hard.Light],
    };

    /// <summary>
    /// The count goes to both sprays of the burst, so 6 means 12 flying pieces besides the flash
    /// and the ring.
    /// </summary>
    [EffectAsset("function/FXstarbox1")]
    private static Node SmallBurst() => InWorldUnits(Burst(110, 6));

    [EffectAsset("function/FXstarbox2")]
    private static Node UnlockBurst() => InWorldUnits(Burst(170));

    [EffectAsset("win/FxStar")]
    private static Node StarLanding() => InWorldUnits(Burst(230, 12), order: 4000);

    [EffectAsset("shop/star")]
    private static Node StarGlitter() => InWorldUnits(Twinkles(new(230), 4), order: 4000);

    /// <summary>
    /// The two arguments are named because the order stands before the effect here, against the
    /// parameter order.
    /// </summary>
    [EffectAsset("function/FXcloud")]
    private static Node ScreenSmoke() => InWorldUnits(order: 4000, effect: new Particles("Textures/Home/cloud.svg")
    {
        Count = 46,
        Area = new(900, 1300),
        Speed = (60, 260),
        Drag = 1.5f,
        Lifetime = (0.7f, 1.1f),
        StartSize = (420, 600),
        Growth = 1.4f,
        StartAngle = (-25, 25),
        FadeIn = 0.04f,
    });

    /// <summary>
    /// Puts the effect under a parent scaled by one over the camera's pixels per unit: at 100
    /// pixels per unit, a reach of 230 becomes 2.3 world units. The scale sits on the parent, so
    /// the effect's own scale stays free.
    /// </summary>
    private static Node InWorldUnits(Node effect, int? order = null)
    {
        // Null leaves the effect's order in the layer as it is; only a given number is applied.
        if (order is { } own)
            U.SetParticleSystemOrderInLayer(effect, own);
        return new Node { UniformScale = 1 / GameEntry.Camera.PixelsPerUnit, Children = { effect } };
    }

    /// <summary>
    /// Speed, gravity and size all grow with the reach, so a burst keeps its proportions at any
    /// size. The share sets the size of a piece: reach 100 and share 0.2 give starting sizes from
    /// 12 to 24.
    /// </summary>
    private static Particles Spray(string shape, int count, float reach, float share) => new(Shapes + shape)
    {
        Count = count,
        Lifetime = (0.5f, 0.9f),
        Speed = (reach * 2.5f, reach * 5.5f),
        Drag = 4.5f,
        Gravity = new(0, -reach),
        StartSize = (reach * share * 0.6f, reach * share * 1.2f),
        Growth = 0.4f,
        Spin = (-200, 200),
        Colors = [Palette.Sunlight, Palette.Gold.Body, Color.White],
    };
}
