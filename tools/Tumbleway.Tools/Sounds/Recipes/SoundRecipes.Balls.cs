/*
 * Lists sound effects as recipes, each with a function that mixes the sound from layers. Reading
 * an array only builds the recipes; a sound is made when Render calls its function. In a mix, plus
 * lays waves over each other, After delays one by some seconds, and a factor weighs only the term
 * it follows. Render sets the final level from the Loudness, so the factors shape the balance
 * within an effect, not how loud it comes out. The methods at the end supply voices and movements
 * to the mixes.
 */
using static Tumbleway.Tools.Sounds.Foley;
using static Tumbleway.Tools.Sounds.Instruments;
using static Tumbleway.Tools.Sounds.Loudness;
using static Tumbleway.Tools.Sounds.Pitch;

namespace Tumbleway.Tools.Sounds;

public static partial class SoundRecipes
{
    /// <summary>
    /// A tune may start with a dot, a silent step, to let the first layer speak alone: in
    /// splitBubble G5 comes 0.07 s after the pop. Repeated calls are spaced by hand. The parrot's
    /// first lasts 0.12 s and its second starts at 0.15 s, so a longer first one would run into it.
    /// </summary>
    private static SoundRecipe[] SpecialBalls =>
    [
        new("ball_ice", Soft, () => Crackle(0.05, 5, 2600) + Shards(0.28, 9).After(0.015) * 0.7 + Thud(300, 0.012) * 0.4),
        new("ball_cover", Soft, () => Clack(Hz("A4")) + Crackle(0.16, 8, 1400) * 0.7 + Run(WoodBlock, ". E5 C5", 0.06) * 0.4),
        new("ball_vine", Soft, () => Crackle(0.03, 3, 1900) + Note(Pluck, "G3", 0.05) * 0.6 + Crackle(0.22, 20, 3000) * 0.35),
        new("ball_wood", Clear, () => Thud(120) * 0.8 + Crackle(0.2, 12, 1000) + Run(WoodBlock, "G4 D5 A4 . E4", 0.05) * 0.6),
        new("ball_clouds", Soft, () => Whoosh(0.42, 0.12, 1300, 450) + Pop(Hz("C4")) * 0.5),
        new("ball_eggEnd", Clear, () => Thud(110, 0.06) + Crackle(0.15, 7, 900) * 0.5 + Run(Marimba, ". G4 C5", 0.09) * 0.7),
        new("ball_Magic", Clear, () => Run(Harp, "C5 D5 E5 G5 A5 C6 D6 E6", 0.035) * 0.7 + Sparkle(0.45).After(0.15) * 0.5
            + Puff(900, 0.06) * 0.4),
        new("ball_lighting", Clear, () => Zap(0.4) + Crackle(0.35, 24, 2800) * 0.6 + Boom(0.9).After(0.05) * 0.55),
        new("splitBubble", Soft, () => Pop(Hz("C4")) + Run(Pop, ". G5 C6 E6", 0.07) * 0.7 + Puff(2600, 0.02) * 0.25),
        new("beehit", Soft, () => Clack(Hz("D5")) * 0.8 + Bubbles(0.12, 3, 330, 520) + Crackle(0.1, 6, 1700) * 0.4),
        new("ball_bee", Soft, () => Call(0.75, Glide(196, 247, 220, 294).Wobble(8, 0.03), Glide(800, 1300, 1000)).Swell(0.25)),
        new("butterfly_ball1", Soft, () => Shards(0.14, 4) * 0.6 + Note(Chime, "A5") + Wings(0.22, 22) * 0.4),
        new("butterfly_ball2", Soft, () => Wings(0.55, 18) * 0.6 + Run(Chime, "E5 A5 G5 C6 E6", 0.075)),
        new("ball_owl", Clear, () => Hoot(0.15, "A4") + Hoot(0.38, "G4").After(0.21) + Wings(0.5, 9).After(0.15) * 0.25),
        new("ball_parrot", Soft, () => Call(0.12, Glide(780, 1180, 1050), Glide(1400, 2100)).Flutter(70, 0.4)
            + Call(0.24, Glide(880, 1320, 1240, 830), Glide(1600, 2300, 1300)).Flutter(70, 0.4).After(0.15)
            + Wings(0.45, 13).After(0.15) * 0.35),
        new("ball_dog", Soft, () => Bark(1)),
        new("ball_dog2", Clear, () => Bark(1.1) + Bark(1.3).After(0.19) + Run(Chime, "G5 C6", 0.07).After(0.33) * 0.35),
        new("ball_Octopus1", Soft, () => Bubbles(0.25, 4, 260, 480) + Warble(0.3, 220, 330) * 0.4),
        new("ball_Octopus", Clear, () => Puff(900, 0.07) * 0.7 + Warble(0.45, 440, 165) * 0.6 + Bubbles(0.6, 11, 300, 900)),
        new("Glowwol", Soft, () => Warble(0.45, Hz("G5"), Hz("G6")) * 0.4 + Sparkle(0.4, 6)),
        new("flowerShow", Soft, () => Slide(0.22, Hz("C4"), Hz("C5")) * 0.6 + Run(Harp, ". . E5 G5 C6", 0.07)),
        new("flowerHit", Clear, () => Pop(Hz("C5")) + Crackle(0.15, 10, 2600) * 0.3 + Run(Bell, "G5 C6 E6", 0.06) * 0.7),
    ];

    /// <summary>
    /// Delays have to follow the length of what comes before. In petSkill the squeaks last 0.13 s
    /// and start at 0 and 0.16 s, and the marimba enters at 0.35 s, after both.
    /// </summary>
    private static SoundRecipe[] Props =>
    [
        // The cannon's three fire balls, the rainbow gem and the hammer.
        new("Skill1", Big, () => Boom(0.6) + Whoosh(0.7, 0.15, 500, 1500, 600).Flutter(23, 0.4) * 0.7
            + Crackle(0.6, 16, 2200) * 0.2),
        new("Skill2", Big, () => Run(Harp, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.055) * 0.7
            + Note(Strings, "C5+E5+G5", 0.9) + Sparkle(0.9, 14).After(0.5) * 0.5),
        new("Skill3", Big, () => Thud(80, 0.09) + Clack(Hz("G4")) + Coin(Hz("C5")) * 0.6 + Puff(1100, 0.06) * 0.6
            + Crackle(0.35, 10, 1300).After(0.04) * 0.35),
        new("RoadBomb", Big, () => Boom(1.1) + Crackle(0.5, 12, 1100).After(0.1) * 0.2),
        new("winBomb", Big, () => Boom(0.8) + Pop(Hz("G3")) * 0.5 + Sparkle(0.35, 5).After(0.08) * 0.12),
        new("winRocket", Clear, () => Puff(1500, 0.04) + Whoosh(0.6, 0.25, 600, 2600) * 0.8 + Slide(0.55, 520, 1570) * 0.22),
        new("winRocketFly", Soft, () => Whoosh(0.7, 0.3, 900, 2400, 1400).Flutter(31, 0.3) + Slide(0.65, 1760, 880) * 0.18),
        new("winRocketBomb", Big, () => Boom(0.65) + Crackle(0.55, 22, 2800).After(0.12) * 0.35 + Note(Chime, "C6+G6") * 0.25),
        new("EndIce", Big, () => Thud(100, 0.07) * 0.6 + Crackle(0.7, 34, 2400) * 0.5 + Whoosh(1.1, 0.2, 3200, 1100) * 0.35
            + Run(Bell, "E7 A6 G6 E6 D6 A5", 0.085) * 0.45),
        new("petSkill", Clear, () => Whoosh(0.55, 0.6, 400, 2200) * 0.5 + Squeak("G5") + Squeak("C6").After(0.16)
            + Run(Marimba, "C5 E5 G5 C6", 0.05).After(0.35) * 0.7),
        new("petSkillBomb", Clear, () => Boom(0.5) + Run(Pop, "C4 G4 C5", 0.04) * 0.6 + Note(Chime, "E6").After(0.08) * 0.25),
    ];

    /// <summary>
    /// The beats come from fluttering one whoosh, not from repeating a sound for each beat.
    /// </summary>
    private static Wave Wings(double seconds, double beats) => Whoosh(seconds, 0.25, 700, 1300).Flutter(beats, 1);

    /// <summary>
    /// A glide knows no seconds, so the wobble is scaled by the length to keep its rate: 6.3 turns
    /// in 0.45 s and 4.2 in 0.3 s are both 14 a second.
    /// </summary>
    private static Wave Warble(double seconds, double from, double to) =>
        Wave.Tone(seconds, Glide(from, to).Wobble(seconds * 14, 0.06), 0.9, 0.15).Swell(0.2);

    /// <summary>
    /// The wobble scales with the length as in Warble, here to 18.8 turns for 0.4 s.
    /// </summary>
    private static Wave Zap(double seconds) =>
        Call(seconds, Glide(520, 130, 98).Wobble(seconds * 47, 0.3), Glide(2600, 1500, 700)).Flutter(33, 0.6);

    /// <summary>
    /// Scoops up to the note from 8 % below, stays on it and sags by 6 %: A4 at 440 Hz runs 405,
    /// 440, 440, 414.
    /// </summary>
    private static Wave Hoot(double seconds, string note) =>
        Wave.Tone(seconds, Glide(Hz(note) * 0.92, Hz(note), Hz(note), Hz(note) * 0.94), 1, 0.08, 0.03).Swell(0.3);

    /// <summary>
    /// Only the first glide follows the pitch: at 1.3 it peaks at 611 instead of 470, while the
    /// second stays as it is.
    /// </summary>
    private static Wave Bark(double pitch) =>
        Call(0.15, Glide(300 * pitch, 470 * pitch, 400 * pitch, 250 * pitch), Glide(550, 1150, 900, 480))
        + Puff(1200, 0.025) * 0.25;

    /// <summary>
    /// Starts at 70 % of the note and settles on it, so G5, about 784 Hz, begins near 549 Hz. Some
    /// of the Rewards use it too, and change with it.
    /// </summary>
    private static Wave Squeak(string note) => Call(0.13, Settle(Hz(note) * 0.7, Hz(note), 6), Glide(900, 1700)) * 0.6;
}
