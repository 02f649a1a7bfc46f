/*
 * Turns a colour, a reach and a time into ready particle settings, from which the recipes of
 * balls, buffs and skills are mixed. Shape finds the picture, the ingredient methods each return
 * one emitter or sprite, and Of and InFront gather them under a node. Comet and Blast are larger
 * mixtures built from those same ingredients. Methods that throw pieces out work back from the
 * reach to a launch speed through the shared Drag. Each call makes new nodes, so a caller may go
 * on to change what it gets.
 */
namespace Tumbleway.Game;

/// <summary>The ingredients of the board's effects, in world units. A reach is a radius.</summary>
public static class Fx
{
    /// <summary>Above the in-game screen, for what flies to its counters, and below every dialog.</summary>
    public const int OverHud = 4000;

    public static readonly Color Gold = Color.Hex(0xffd94a);
    public static readonly Color Flame = Color.Hex(0xff8a1f);
    public static readonly Color Electric = Color.Hex(0x5fd8ff);
    public static readonly Color Frost = Color.Hex(0xbfeaff);
    public static readonly Color Teal = Color.Hex(0x3fe8d0);
    public static readonly Color Dust = Color.Hex(0xecd9b5);
    public static readonly Color Smoke = Color.Hex(0xcfc2c0);

    // With this drag, a particle has all but stopped by the time it fades.
    private const float Drag = 7;

    /// <summary>
    /// Builds a new array on each read: the ball colours in their own order, each moved 30% towards
    /// white.
    /// </summary>
    public static Color[] Rainbow => [.. RollBallData.BASE_COLORVALUES.Select(colour => Color.Lerp(colour, Color.White, 0.3f))];

    /// <summary>
    /// Looks only under "Effects/". Art from other folders, such as the rainbow ring in "Props/",
    /// has to go through BoardArt.Load.
    /// </summary>
    public static Picture Shape(string name) => BoardArt.Load("Effects/" + name);

    /// <summary>
    /// Leaves depth and draw order alone. A recipe that needs an Order builds its node by hand
    /// instead.
    /// </summary>
    public static Node Of(params Node[] parts) => new() { Children = { parts } };

    /// <summary>An effect at a ball's depth that has to cover the balls further along the road too.</summary>
    public static Node InFront(params Node[] parts) => new() { Z = -12, Children = { parts } };

    /// <summary>
    /// A sprite with no lifetime, so it shines for as long as its parent is there. Flash uses the
    /// same picture but burns out by itself.
    /// </summary>
    public static Sprite Glow(Color color, float size) => new(Shape("glow")) { Size = new(size), Color = color, Additive = true };

    /// <summary>
    /// Growth multiplies the starting size, so a flash ends at 0.7 * 1.5 = 1.05 times the size
    /// asked for: size 2 goes from 1.4 to 2.1.
    /// </summary>
    public static Particles Flash(Color color, float size, float seconds = 0.25f) => new(Shape("glow"))
    {
        Color = color,
        Additive = true,
        Lifetime = seconds,
        StartSize = size * 0.7f,
        Growth = 1.5f,
        FadeOut = 0.8f,
    };

    /// <summary>One picture that swells to a size and fades.</summary>
    public static Particles Swell(Picture picture, Color color, float size, float seconds, float spin = 0) => new(picture)
    {
        Color = color,
        Lifetime = seconds,
        StartSize = size / 4,
        Growth = 4,
        Spin = spin,
        FadeOut = 0.55f,
    };

    /// <summary>
    /// Swell takes a full width and a reach is a radius, hence the doubling. A reach of 0.6 gives a
    /// ring that grows from 0.3 to 1.2 across.
    /// </summary>
    public static Particles Ring(Color color, float reach, float seconds = 0.4f) => Swell(Shape("ring"), color, 2 * reach, seconds);

    /// <summary>
    /// Under a steady drag, a piece travels about its launch speed divided by Drag, so a speed of
    /// reach * Drag carries it about as far as the reach. With reach 0.6 the fastest puff starts at
    /// 4.2 and the slowest at 2.31. Debris, Floaters, Sparkles and Streaks reckon the same way, so
    /// Drag can change without moving their reach much. The delay comes on top of the seconds, and
    /// the upward gravity lets the puffs rise.
    /// </summary>
    public static Particles Puffs(Color color, int count, float reach, float size, float seconds = 0.6f, float delay = 0) =>
        new(Shape("puff"))
        {
            Color = color,
            Count = count,
            Delay = delay,
            Lifetime = (seconds * 0.7f, seconds),
            Speed = (reach * Drag * 0.55f, reach * Drag),
            Drag = Drag,
            Gravity = new(0, 0.8f),
            StartSize = (size * 0.6f, size * 0.85f),
            Growth = 1.5f,
            StartAngle = (0, 360),
            Spin = (-70, 70),
            FadeOut = 0.6f,
        };

    /// <summary>Pieces that are thrown out, tumble and fall.</summary>
    public static Particles Debris(string shape, int count, float reach, float size, float seconds = 0.7f, params Color[] colors) =>
        new(Shape(shape))
        {
            Colors = colors.Length > 0 ? colors : null,
            Count = count,
            Lifetime = (seconds * 0.75f, seconds),
            Radius = 0.12f,
            Speed = (reach * Drag * 0.5f, reach * Drag),
            Drag = Drag,
            Gravity = new(0, -3),
            StartSize = (size * 0.7f, size * 1.15f),
            Growth = 0.5f,
            StartAngle = (0, 360),
            Spin = (-420, 420),
            FadeOut = 0.3f,
        };

    /// <summary>Upright things that drift outwards and up.</summary>
    public static Particles Floaters(string shape, int count, float reach, float size) => new(Shape(shape))
    {
        Count = count,
        Lifetime = (0.7f, 1),
        Direction = (10, 170),
        Speed = (reach * Drag * 0.7f, reach * Drag),
        Drag = Drag,
        Gravity = new(0, 1),
        StartSize = (size * 0.7f, size),
        StartAngle = (-20, 20),
    };

    /// <summary>
    /// The seconds cover the delay as well: at most 0.2 of them waiting and 0.8 alive, so 0.6 means
    /// 0.12 + 0.48. The start, up to 0.3 of the reach out, plus a flight of up to 0.8 takes the
    /// furthest sparks slightly past the reach. With no colours given, Colors is null and not an
    /// empty list.
    /// </summary>
    public static Particles Sparkles(int count, float reach, float seconds = 0.6f, params Color[] colors) => new(Shape("spark"))
    {
        Colors = colors.Length > 0 ? colors : null,
        Count = count,
        Delay = (0, seconds * 0.2f),
        Lifetime = (seconds * 0.5f, seconds * 0.8f),
        Radius = (0, reach * 0.3f),
        Speed = (reach * Drag * 0.35f, reach * Drag * 0.8f),
        Drag = Drag,
        StartSize = (0.25f, 0.45f),
        Growth = 0.2f,
        FadeOut = 0.25f,
    };

    /// <summary>Lines that shoot out from the middle.</summary>
    public static Particles Streaks(Color color, int count, float reach) => new(Shape("trail"))
    {
        Color = color,
        Count = count,
        Lifetime = (0.25f, 0.4f),
        Speed = (reach * Drag * 0.8f, reach * Drag * 1.15f),
        Drag = Drag,
        StartSize = (reach * 0.3f, reach * 0.45f),
        Growth = 0.4f,
        StartAngle = 180,
        FacesDirection = true,
    };

    /// <summary>What something that moves leaves behind.</summary>
    public static Particles Wake(string shape, Color color, float size) => new(Shape(shape))
    {
        Color = color,
        Count = 14,
        Loops = true,
        LeftBehind = true,
        Lifetime = 0.45f,
        Radius = (0, size * 0.5f),
        Speed = (0.1f, 0.7f),
        StartSize = (size * 0.6f, size),
        Growth = 0.3f,
    };

    /// <summary>A light with a tail.</summary>
    public static Node Comet(Color color, float size) => Of(
        new Trail { Color = color, Thickness = size * 0.55f, Seconds = 0.22f },
        Wake("spark", Color.Lerp(color, Color.White, 0.6f), size * 0.4f),
        Glow(color, size),
        Glow(Color.White, size * 0.5f));

    /// <summary>An explosion whose ring stops at its reach.</summary>
    public static Node Blast(Color heat, float reach, Node pieces) => InFront(
        Puffs(Smoke, 10, reach * 0.72f, reach * 0.5f, seconds: 0.75f, delay: 0.05f),
        Ring(heat, reach * 1.05f, seconds: 0.55f),
        Puffs(heat, 9, reach * 0.55f, reach * 0.48f, seconds: 0.55f),
        Puffs(Color.Hex(0xffee8a), 6, reach * 0.28f, reach * 0.42f, seconds: 0.42f),
        Swell(Shape("flare"), Color.White, reach * 1.7f, seconds: 0.28f),
        Flash(heat, reach * 1.6f, seconds: 0.22f),
        Streaks(Color.Hex(0xfff3b0), 12, reach),
        pieces,
        Sparkles(10, reach * 1.1f, 0.9f, Gold, Color.White));
}
