/*
 * Builds the looks of bombs, the hammer, the rainbow gem, the ice block and the pet. The
 * explosions all go through Blast and differ in heat, reach and flying pieces. The rainbow gem is
 * split into separate effects for the gem, its burst, its sparks and the mark that
 * EffectRainbowTrailEntity leaves on a ball. What belongs to the pet's display or flies over the
 * screen takes its Order from OverHud.
 */
using static Tumbleway.Game.Fx;

namespace Tumbleway.Game;

/// <summary>The effects of bombs, props and the pet.</summary>
internal static class SkillFx
{
    /// <summary>
    /// The reaches given to Blast are counted in balls, so explosions keep pace with the size of
    /// the balls. The Debris reaches beside them are plain world units and do not.
    /// </summary>
    private const float Ball = RollBallData.BALL_SIZE;

    [EffectAsset("skill/fxboom01")]
    private static Node StreakBlast() => Blast(Color.Hex(0xff6f5e), 2.5f * Ball, Debris("star", 8, 1.6f, 0.3f, 0.8f, Gold));

    [EffectAsset("skill/fxboom02")]
    private static Node RoadBlast() => Blast(Flame, 3.2f * Ball, Debris("shard", 10, 2, 0.28f, 0.8f, Color.Hex(0x4a5088)));

    [EffectAsset("skill/fxboom03")]
    private static Node StartBlast() => Blast(Color.Hex(0xff5a1f), 3.6f * Ball, Debris("shard", 12, 2.3f, 0.3f, 0.8f, Gold));

    [EffectAsset("skill/fxboomback")]
    private static Node KegBlast() => Blast(Color.Hex(0xffa22e), 4 * Ball, Debris("plank", 12, 2.5f, 0.42f, 0.9f));

    /// <summary>
    /// These 3 balls are for the eye only. EffectPetSkillEntity.Strike reckons the circle it clears
    /// by itself, with 2.2 balls up to level 25 and the pet's own distance after that.
    /// </summary>
    [EffectAsset("pet/FXpetskill02")]
    private static Node PetStrike() => Blast(Teal, 3 * Ball, Debris("star", 10, 1.9f, 0.34f, 0.8f, Rainbow));

    /// <summary>
    /// The crack lasts longest, at 1.1 s, which fits within the 2 s for which
    /// EffectSkillHamerEntity shows this effect.
    /// </summary>
    [EffectAsset("skill/FXhammer")]
    private static Node HammerBlow() => Of(
        new Particles(Shape("crack")) { Lifetime = 1.1f, StartSize = 2.2f },
        Puffs(Dust, 10, 1.3f, 0.7f, 0.7f),
        Ring(Color.White, 1.8f),
        Swell(Shape("flare"), Color.White, 2.2f, 0.25f),
        Debris("star", 8, 1.8f, 0.36f, 0.8f, Gold));

    [EffectAsset("skill/FXcolourball")]
    private static Node RainbowGem()
    {
        var gem = Of(
            new Sprite(Shape("rays")) { Size = new(4.2f) }.Spinning(5),
            new Sprite(BoardArt.Load("Props/rainbow_ring")) { Size = new(2.6f) }.Pulsing(1.12f, 0.3f),
            BoardArt.Art("Props/rainbow_gem").Swaying(8, 0.25f),
            Twinkle(1.5f));
        // Scales the parent, so that rays, ring, gem and sparks spring out as one.
        gem.UniformScale = 0;
        gem.ScaleTo(1, 0.3f, Ease.OutBack);
        return gem;
    }

    /// <summary>
    /// The ring swells from 2 to 8 units across. The sparkles are the last to go, after up to 1.2
    /// s, so the effect needs at least that long.
    /// </summary>
    [EffectAsset("skill/FXcolourball2")]
    private static Node RainbowBurst() => Of(
        Swell(BoardArt.Load("Props/rainbow_ring"), Color.White, 8, 0.9f),
        Flash(Color.White, 4, 0.4f),
        Debris("shard", 22, 3, 0.42f, 1.1f, Rainbow),
        Sparkles(18, 3.2f, 1.2f, Rainbow));

    [EffectAsset("skill/FXcolourball3")]
    private static Node RainbowSpark() => Of(
        Comet(Color.Hex(0xff9ae0), 0.8f), new Sprite(BoardArt.Load("Props/rainbow_gem")) { Size = new(0.42f) }.Spinning(0.5f));

    /// <summary>
    /// Only the flash burns out. The ring and the twinkle go on, as the mark is shown with
    /// BoardEffect.UntilHidden.
    /// </summary>
    [EffectAsset("skill/FXcolourball04")]
    private static Node RainbowMark() => Of(
        Flash(Color.White, 1.2f),
        new Sprite(BoardArt.Load("Props/rainbow_ring")) { Size = new(0.9f) }.Pulsing(1.15f, 0.2f),
        Twinkle(0.45f));

    [EffectAsset("buff/snow")]
    private static Node IceBlockBurst() => Of(
        Puffs(Color.White, 9, 1.2f, 0.7f, 0.9f),
        Ring(Frost, 2.2f, 0.6f),
        Flash(Electric, 3),
        Debris("splinter", 14, 1.9f, 0.5f, 0.9f),
        Debris("flake", 10, 2.1f, 0.42f, 1.2f));

    /// <summary>
    /// Two names share these looks. EffectEndIceEntity finds the sprite by the name "fxice0" and
    /// scales it by 0.7, which makes its width 7.56, close to the 7.5 over which the flakes fall.
    /// Directions from 250 to 290 lie around straight down.
    /// </summary>
    [EffectAsset("skill/Fxice")]
    [EffectAsset("skill/EffectScreenIce")]
    private static Node ScreenFrost() => Of(
        new Sprite(Shape("frost")) { Name = "fxice0", Size = new(10.8f, 19.2f), KeepsAspect = false },
        new Particles(Shape("flake"))
        {
            Count = 26,
            Loops = true,
            Lifetime = 3,
            Area = new(7.5f, 14),
            Direction = (250, 290),
            Speed = (0.5f, 1.1f),
            StartSize = (0.14f, 0.34f),
            Spin = (-60, 60),
            FadeIn = 0.2f,
        });

    [EffectAsset("pet/FXpetSkill01")]
    private static Node Pet() => new()
    {
        Order = OverHud,
        Children =
        {
            // The effect slides along below the screen's edge; the pet rides above the bottom bar.
            new Node
            {
                // The lift sits on an inner node because the entity sets the position of the
                // effect as a whole, which would overwrite it on the root.
                Y = 4.1f,
                Children =
                {
                    new Sprite(Shape("rays")) { Size = new(4.6f), Color = Gold }.Spinning(6),
                    Glow(Teal, 3.6f),
                    new PetRig(PetMgr.I.GetCurPetId(), size: 2.9f) { IsExcited = true },
                    Twinkle(1.7f),
                },
            },
        },
    };

    [EffectAsset("pet/FXpetskill03")]
    private static Node PetCharged() =>
        new() { Order = OverHud, Children = { Ring(Teal, 0.8f), Sparkles(5, 0.9f, 0.6f, Teal, Color.White) } };

    [EffectAsset("Common/FXenergyTrail")]
    private static Node Energy() => new() { Order = OverHud, Children = { Comet(Teal, 0.45f) } };

    /// <summary>
    /// Loops without end, with sparks that start in the outer 40% of the reach. The count follows
    /// the reach and is cut to a whole number: 1.5 gives 15, 0.45 gives 4, and below 0.1 there
    /// would be none.
    /// </summary>
    private static Particles Twinkle(float reach) => new(Shape("spark"))
    {
        Colors = Rainbow,
        Count = (int)(reach * 10),
        Loops = true,
        Radius = (reach * 0.6f, reach),
        Speed = 0.4f,
        StartSize = (0.2f, 0.42f),
        Growth = 0.3f,
        FadeIn = 0.2f,
    };
}
