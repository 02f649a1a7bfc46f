/*
 * Builds the looks of balls and their layers breaking, each method reached through the name in its
 * EffectAsset attribute. The five plain colours differ in their two tints alone and share Burst,
 * which PoolMgr.ShowBurst plays again and again. The others put together ingredients from Fx with
 * Of, or with InFront where the effect must cover balls further along the road. The ink puddle is
 * the exception that runs tweens of its own and long outlasts the rest.
 */
using static Tumbleway.Game.Fx;

namespace Tumbleway.Game;

/// <summary>The effects of balls and layers breaking.</summary>
internal static class BallFx
{
    [EffectAsset("Common/Common_Hit_Red")]
    private static Node Red() => Burst(0xff8a7a, 0xf0323c);

    /// <summary>
    /// "Bule" is the spelling that PoolMgr.ShowBurst asks for on blue, while the other colours go
    /// by their enum names. The two sides have to change together.
    /// </summary>
    [EffectAsset("Common/Common_Hit_Bule")]
    private static Node Blue() => Burst(0x8fd8ff, 0x1f86f5);

    [EffectAsset("Common/Common_Hit_Yellow")]
    private static Node Yellow() => Burst(0xfff3a0, 0xffc21a);

    [EffectAsset("Common/Common_Hit_Green")]
    private static Node Green() => Burst(0xb6f58a, 0x35bf45);

    [EffectAsset("Common/Common_Hit_Purple")]
    private static Node Purple() => Burst(0xe3b0ff, 0xa246ee);

    [EffectAsset("Common/Common_Hit_Combo")]
    private static Node Combo() =>
        Of(Swell(Shape("rays"), Gold, 2.8f, 0.6f, spin: 90), Ring(Teal, 1), Flash(Gold, 1.8f), Sparkles(10, 1.3f));

    [EffectAsset("ball/FXsnow")]
    private static Node Ice() => Of(
        Ring(Frost, 0.6f),
        Puffs(Color.White, 4, 0.35f, 0.35f, 0.4f),
        Debris("splinter", 9, 0.8f, 0.32f),
        Debris("flake", 4, 0.7f, 0.26f));

    [EffectAsset("ball/FXmask")]
    private static Node Cover() => Of(Puffs(Dust, 6, 0.45f, 0.4f, 0.5f), Debris("scrap", 7, 0.8f, 0.26f), Sparkles(4, 0.7f));

    [EffectAsset("ball/FXvine")]
    private static Node Vine() => Of(Ring(Color.Hex(0xb6f58a), 0.6f), Debris("leaf", 10, 0.85f, 0.34f, 0.9f), Sparkles(3, 0.6f));

    [EffectAsset("ball/FXglass")]
    private static Node Glass() => Of(
        Flash(Color.White, 0.9f), Ring(Color.Hex(0xffd9f5), 0.65f), Debris("splinter", 10, 0.85f, 0.27f), Sparkles(6, 0.8f));

    [EffectAsset("ball/FXcask")]
    private static Node Cask() =>
        Of(Puffs(Dust, 5, 0.4f, 0.35f, 0.5f), Debris("plank", 7, 0.85f, 0.32f), Sparkles(4, 0.6f, 0.5f, Gold));

    [EffectAsset("ball/FXcloud2")]
    private static Node Cloud() => Of(Puffs(Color.White, 9, 0.7f, 0.45f, 0.8f));

    /// <summary>
    /// The names lie close together: FXcloud is this fiery look with dark and glowing shards,
    /// FXcloud2 the plain white cloud.
    /// </summary>
    [EffectAsset("ball/FXcloud")]
    private static Node Lava() => Of(
        Puffs(Color.White, 8, 0.65f, 0.45f, 0.8f),
        Flash(Flame, 1.4f),
        Ring(Flame, 0.7f),
        Debris("shard", 10, 0.95f, 0.25f, 0.7f, Color.Hex(0x6e403c), Flame, Gold));

    [EffectAsset("ball/FXdog")]
    private static Node Dog() =>
        Of(Puffs(Dust, 5, 0.45f, 0.38f, 0.5f), Debris("bone", 5, 0.85f, 0.36f), Floaters("heart", 3, 0.7f, 0.32f));

    [EffectAsset("ball/FXegg")]
    private static Node Egg() => Of(Flash(Gold, 1.5f), Ring(Gold, 0.8f), Debris("shell", 7, 0.95f, 0.3f), Sparkles(7, 1));

    /// <summary>
    /// Rainbow fills the params array of Sparkles by itself, so the sparks draw on the lightened
    /// ball colours rather than on one tint.
    /// </summary>
    [EffectAsset("ball/FXqunstionMark")]
    private static Node Magic() => Of(
        Puffs(Color.Hex(0xe3c4ff), 6, 0.4f, 0.4f, 0.5f), Sparkles(9, 0.9f, 0.8f, Rainbow), Floaters("question", 3, 0.6f, 0.45f));

    [EffectAsset("ball/FXcolor")]
    private static Node ColourChange() => Of(
        Flash(Color.White, 0.9f),
        Swell(BoardArt.Load("Props/rainbow_ring"),
        Color.White, 1.15f, 0.4f),
        Sparkles(5, 0.6f, 0.5f, Rainbow));

    /// <summary>
    /// The three volleys start 0.1 s apart and live 0.16 s each, so each overlaps the next by 0.06
    /// s and the flicker runs unbroken for 0.36 s.
    /// </summary>
    [EffectAsset("ball/FXlightning")]
    private static Node Lightning() => InFront(
        Flash(Electric, 2.4f, 0.4f),
        Ring(Electric, 1),
        Bolts(delay: 0),
        Bolts(delay: 0.1f),
        Bolts(delay: 0.2f),
        Sparkles(8, 1.1f, 0.6f, Gold, Color.White));

    /// <summary>The octopus has the last word: a puddle of ink, which stays under the balls for a while.</summary>
    [EffectAsset("ball/FXoctopus2")]
    private static Node Ink()
    {
        // The three blots share one parent, so that the depth, the scale and the fade below act on
        // them as a single puddle.
        var splash = Of(Blot(0, 0, 0.85f, 0), Blot(0.7f, 0.45f, 0.36f, 70), Blot(-0.65f, -0.5f, 0.3f, 200));
        (splash.Z, splash.UniformScale) = (3.3f, 0.1f);
        splash.ScaleTo(1, 0.25f, Ease.OutBack);
        // The fade waits 4.5 s and takes 2.5 s, so the ink is gone after 7 s. An owner that hides
        // the effect sooner cuts it short.
        splash.FadeTo(0, 2.5f, Ease.InQuad).Delay(4.5f);
        // The puffs and drops are siblings of the splash, not children, so they neither start at a
        // tenth of their size nor sink to its depth.
        return Of(splash, Puffs(Color.Hex(0x6a4aa8), 7, 0.6f, 0.5f), Debris("puff", 12, 1.4f, 0.22f, 0.7f, Color.Hex(0x40287a)));

        static Sprite Blot(float x, float y, float scale, float angle) =>
            new(Shape("ink")) { Position = new(x, y), UniformScale = scale, Rotation = angle };
    }

    [EffectAsset("win/FXgetprop")]
    private static Node Landing() => new()
    {
        Order = OverHud,
        Children = { Flash(Gold, 1.4f), Ring(Gold, 0.75f), Debris("star", 7, 0.9f, 0.26f, 0.6f, Gold), Sparkles(6, 0.9f) },
    };

    [EffectAsset("win/FXboom04")]
    private static Node WinBonus() => InFront(
        Flash(Gold, 1.4f), Ring(Gold, 0.7f), Debris("star", 8, 1, 0.28f, 0.7f, Rainbow), Sparkles(5, 0.9f));

    // All of it is over within half a second, after which the pool takes the burst back.
    private static Node Burst(int lightRgb, int bodyRgb)
    {
        var (light, body) = (Color.Hex(lightRgb), Color.Hex(bodyRgb));
        // Shards live at most 0.48 s, and sparkles end by then too: up to 0.096 s of delay plus
        // 0.384 s of life. A longer part would break the half second that the pool counts on.
        var burst = InFront(
            Swell(Shape("glow"), body, 1.5f, 0.3f),
            Ring(light, 0.62f, 0.35f),
            Flash(light, 0.9f, 0.15f),
            Debris("shard", 9, 0.9f, 0.34f, 0.48f, body, body, light),
            Sparkles(4, 0.8f, 0.48f));
        burst.Name = "An";
        return burst;
    }

    private static Particles Bolts(float delay) => new(Shape("bolt"))
    {
        Count = 4,
        Delay = delay,
        Lifetime = 0.16f,
        Radius = 0.55f,
        StartSize = (0.95f, 1.2f),
        FacesDirection = true,
    };
}
