/*
 * Builds the node trees that special balls are drawn with, each tied to an asset path by its
 * EntityAsset attribute. Special supplies the sprites, Sphere the balls whose surface rolls, and
 * looping motions are chained onto the nodes. Looks for later states are built together with the
 * first one but start hidden, for the ball's draw entity to find by name and switch on. The names
 * are therefore a contract: RollBallWoodDrawEntity looks up mask1, mask2, sprite and rollTexture1,
 * and renaming one here breaks that lookup.
 */
using static Tumbleway.Game.BoardArt;

namespace Tumbleway.Game;

/// <summary>The assets of the special balls. A kind that survives a hit has a part for each of its states.</summary>
public static class SpecialBallLooks
{
    [EntityAsset("ball/RollBallBeeDrawEntity")]
    public static Node Bee() => new()
    {
        Children = { Special("bee_wings").Pulsing(new Vector2(0.86f, 1.04f), 0.11f), Special("bee") },
    };

    /// <summary>A butterfly at its full size.</summary>
    public static Node Butterfly(string name, float wingBeat, float scale = 1) => new()
    {
        Name = name,
        UniformScale = scale,
        Children = { Special("butterfly_wings").Pulsing(new Vector2(0.65f, 1), wingBeat), Special("butterfly") },
    };

    /// <summary>A lit bomb.</summary>
    public static Node Fused(string picture, string name = "") => new()
    {
        Name = name,
        Children =
        {
            Art(picture),
            new Sprite(Load("Special/fuse_spark")) { Position = new(0.285f, 0.32f) }.Pulsing(0.6f, 0.12f),
        },
    };

    /// <summary>
    /// The first butterfly is listed between the back and the front of the crystal, so that it sits
    /// inside. The two hidden nodes belong to the later state: a cracked crystal and a second
    /// butterfly, larger (0.95 against 0.64) and with a shorter wing beat (0.35 against 0.9).
    /// </summary>
    [EntityAsset("ball/RollBallButterFlyEntity")]
    private static Node ButterflyBall() => new()
    {
        Children =
        {
            Special("crystal_back", "bg1"),
            Butterfly("butterFly", 0.9f, scale: 0.64f),
            Special("crystal", "bg2"),
            Special("crystal_cracked", "bg3").Hidden(),
            Butterfly("butterFly2", 0.35f, scale: 0.95f).Hidden(),
        },
    };

    [EntityAsset("ball/RollBallDogDrawEntity")]
    private static Node Dog() => new()
    {
        Children = { Special("dog1", "dog1").Pulsing(1.04f, 1.1f), Special("dog2", "dog2").Swaying(9, 0.4f).Hidden() },
    };

    [EntityAsset("ball/RollBallOctopusDrawEntity")]
    private static Node Octopus() => new()
    {
        Children =
        {
            Special("octopus1", "Octopus1").Pulsing(new Vector2(1.04f, 0.95f), 0.8f),
            Special("octopus2", "Octopus2").Swaying(5, 0.16f).Hidden(),
        },
    };

    [EntityAsset("ball/RollBallOwlEntity")]
    private static Node Owl() => new()
    {
        Children = { Special("owl1", "sp1"), Special("owl2", "sp2").Swaying(7, 0.9f).Hidden() },
    };

    [EntityAsset("ball/RollBallMutilParrotDrawEntity")]
    private static Node Parrot() => new() { Children = { new ParrotRig { Name = "Parrot" } } };

    /// <summary>
    /// All three yun nodes start inactive, so a cloud shows only once one is switched on. The empty
    /// yun1 gives the bare state a node of its own, so a lookup by number works for it too.
    /// </summary>
    [EntityAsset("ball/RollBallLavaDrawEntity")]
    private static Node Lava() => new()
    {
        Children =
        {
            Sphere("Lava", Load("Special/lava_face"), Load("Special/lava_mask")),

            // The bare ball has nothing on it; the clouds thin out as they are shot away.
            new Node { Name = "yun1", Active = false },
            Special("cloud1", "yun2").Swaying(6, 1.2f).Hidden(),
            Special("cloud2", "yun3").Pulsing(0.94f, 1).Hidden(),
        },
    };

    /// <summary>
    /// The dust trail starts inactive and waits to be switched on by name. The sphere is given
    /// neither face nor shading, so both are null when it is built.
    /// </summary>
    [EntityAsset("ball/RollBallStoneDrawEntity")]
    private static Node Stone() => new()
    {
        Children =
        {
            new Node { Name = "trail", Z = 0.1f, Active = false, Children = { Fx.Wake("puff", Fx.Dust, 0.4f) } },
            Sphere("stone"),
        },
    };

    /// <summary>
    /// The node "sprite" serves as a store for the cracked face: on a hit the view casts it to
    /// Sprite and copies its picture onto the rolling sphere, so the cracks roll with the ball. It
    /// must stay a Sprite, and rollTexture1 a RollingBall, or those casts fail.
    /// </summary>
    [EntityAsset("ball/BallWoodDrawEntity")]
    private static Node Wood() => new()
    {
        Children =
        {
            Sphere("rollTexture1", Load("Special/wood_face")),
            Special("wood_face_cracked", "sprite").Hidden(),
            Special("wood_mask1", "mask1"),
            Special("wood_mask2", "mask2").Hidden(),
        },
    };

    [EntityAsset("ball/RollBallLightningDrawEntity")]
    private static Node Lightning() => new()
    {
        Children = { Special("lightning"), Fx.Glow(Fx.Electric, 0.75f).Blinking(0, 0.45f) },
    };

    [EntityAsset("ball/RollBallMagicDrawEntity")]
    private static Node Magic() => Special("magic").Swaying(8, 1);

    [EntityAsset("ball/RollBallMummyDrawEntity")]
    private static Node Mummy() => Special("mummy").Swaying(10, 0.7f);

    [EntityAsset("ball/RollBallSplitBubbleDrawEntity")]
    private static Node SplitBubble() => new()
    {
        Children = { Special("split_back"), Special("split_trio", "node"), Special("split_shell") },
    };

    [EntityAsset("ball/RollBallRoadBombDrawEntity")]
    private static Node RoadBomb() => Fused("Special/road_bomb", "RoadBomb");

    /// <summary>
    /// Needs no part name, because its view scales the whole entity between 0.85 and 1.05.
    /// </summary>
    [EntityAsset("ball/RollBallWinningStreakRoadBombDrawEntity")]
    private static Node StreakBomb() => Fused("Special/streak_bomb");

    [EntityAsset("ball/RollBallStartBombDrawEntity")]
    private static Node StartBomb() => new()
    {
        Children = { Special("start_bomb"), Fx.Glow(Fx.Flame, 0.6f).Blinking(0, 0.3f) },
    };

    /// <summary>
    /// Pad and rocket are separate nodes because the view turns only WinningStreakRocket, by one
    /// degree a frame. That node has no sway of its own, which would compete for the same rotation.
    /// </summary>
    [EntityAsset("ball/RollBallWinningStreakRocketDrawEntity")]
    private static Node Rocket() => new() { Children = { Special("rocket_pad"), Special("rocket_twin", "WinningStreakRocket") } };

    [EntityAsset("ball/RollBallWinningStreakRocketBombDrawEntity")]
    private static Node RocketBomb() => Special("rocket_bomb").Swaying(7, 0.5f);

    private static Sprite Special(string picture, string name = "") => Art("Special/" + picture, name);

    /// <summary>
    /// A picture left out stays null: the stone passes none, the keg only a face, the lava ball
    /// both.
    /// </summary>
    private static RollingBall Sphere(string name, Picture? face = null, Picture? shading = null) =>
        new() { Name = name, Size = new(RollBallData.BALL_SIZE), Wraps = true, Emblem = face, Gloss = shading };
}
