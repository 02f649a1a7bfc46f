/*
 * Pairs each effect's file name with a loudness setting and a lambda that mixes its wave from
 * foley noises and instrument runs. Because the mix sits in a lambda, reading the lists
 * synthesises nothing until a recipe is rendered. The groups are joined in All, which
 * SoundsCommand walks, turning each name into an mp3 path. Small helpers at the end hold the
 * layering that several recipes share.
 */
using static Tumbleway.Tools.Sounds.Foley;
using static Tumbleway.Tools.Sounds.Instruments;
using static Tumbleway.Tools.Sounds.Loudness;
using static Tumbleway.Tools.Sounds.Pitch;

namespace Tumbleway.Tools.Sounds;

/// <summary>Every sound effect of the game. All that is tuned is in C major, so it agrees with any piece of the music.</summary>
public static partial class SoundRecipes
{
    /// <summary>
    /// Serves both as the time over which Rolling spreads its knocks and as the loop length, so the
    /// two must change together or the even pace breaks at the seam.
    /// </summary>
    private const double RollSeconds = 2.4;

    public static IEnumerable<SoundRecipe> All => [.. Chain, .. Combos, .. SpecialBalls, .. Props, .. Level, .. Menus, .. Rewards];

    /// <summary>
    /// A gain after After scales only its own layer, since multiplication binds before the sum.
    /// Dots in a run keep time: in "buff_stop" the wood blocks wait two steps of 0.17 s and enter
    /// at 0.34 s.
    /// </summary>
    private static SoundRecipe[] Chain =>
    [
        new("shooterShoot", Soft, () => Thud(170, 0.03) + Pop(Hz("G4")) * 0.5 + Whoosh(0.16, 0.15, 1700, 600) * 0.4),
        new("shooterBallSwitch", Soft, () => Run(Pop, "E5 A5", 0.07) + Whoosh(0.16, 0.5, 700, 1800) * 0.25),
        new("ball_collision", Soft, () => Clack(Hz("E6")) + Clack(Hz("C6")).After(0.035) * 0.35 + Thud(260, 0.014) * 0.45),
        new("ball_eliminate", Soft, () => Pop(Hz("G5")) + Note(Chime, "G6") * 0.18 + Puff(2400, 0.012) * 0.2),
        new("ball_roll", Background, () => Rolling(RollSeconds, 300, 38, random => Clack(700 + 450 * random.NextDouble()) * 0.55))
        {
            // Rolling returns 0.25 s more rumble than this, and that tail is meant to overlap the
            // beginning.
            LoopSeconds = RollSeconds,
        },
        new("egg_roll", Background, () => Rolling(RollSeconds, 170, 14, random => Thud(130 + 50 * random.NextDouble(), 0.02) * 0.5))
        {
            // Fourteen knocks in 2.4 s fall about 0.17 s apart, against 0.06 s for the ball.
            LoopSeconds = RollSeconds,
        },
        new("buff_show", Soft, () => Run(Chime, "G5 D6 G6", 0.06) + Slide(0.18, 390, 780) * 0.3),
        new("buff_slow", Clear, () => Slide(0.8, Hz("G5"), Hz("C5"), Hz("G4")).Flutter(7, 0.5) * 0.5
            + Run(Marimba, "G5 E5 . C5 . . G4", 0.1)),
        new("buff_stop", Clear, () => Slide(0.14, 1050, 260) * 0.6 + (Thud(130) * 0.6 + Note(Bell, "C5+G5")).After(0.12)
            + Run(WoodBlock, ". . G5 C5", 0.17) * 0.6),
        new("buff_back", Clear, () => Whoosh(0.6, 0.7, 2400, 500) * 0.5 + Run(Pluck, "C6 A5 G5 A5 G5 E5 G5 E5 D5 C5", 0.055, 0.2)),
    ];

    // "combo1" sounds for every match, and the later ones on top of it, each a step further up the scale.
    private static SoundRecipe[] Combos =>
    [
        new("combo1", Clear, () => Run(Pop, "C5 E5 G5", 0.032) + Note(Marimba, "C5") * 0.6 + Puff(2200, 0.02) * 0.2),
        new("combo2", Clear, () => ComboStep("C5 E5", 0.1)),
        new("combo3", Clear, () => ComboStep("C5 E5 G5", 0.16)),
        new("combo4", Clear, () => ComboStep("E5 G5 A5 C6", 0.22)),
        new("combo5", Big, () => ComboStep("G5 A5 C6 D6 E6", 0.3)),
        new("combo_ve_3", Clear, () => Cheer("G4 C5 E5+C5")),
        new("combo_ve_4", Clear, () => Cheer("G4 C5 E5 G5+E5")),
        new("combo_ve_5", Big, () => Cheer("C5 E5 G5 . G5 C6+E5")),
        new("combo_ve_6", Big, () => Cheer("C5 E5 G5 C6 . G5 C6 E6+G5+C5") + Sparkle(0.7, 12).After(0.55) * 0.4),
        new("combo3Skill", Clear, () => Slide(0.3, Hz("C4"), Hz("C6")).Flutter(24, 0.5) * 0.5
            + (Thud(130) * 0.6 + Note(Bell, "C6+G6") + Sparkle(0.3, 5) * 0.3).After(0.26)),
    ];

    /// <summary>
    /// The length is 0 because WoodBlock ignores it.
    /// </summary>
    private static Wave Clack(double hertz) => WoodBlock(hertz, 0);

    /// <summary>
    /// Notes start 0.045 s apart, so the fifth note of "combo5" starts at 0.18 s, after the glitter
    /// has begun at 0.1 s.
    /// </summary>
    private static Wave ComboStep(string notes, double glitter) =>
        Run(Marimba, notes, 0.045) + Run(Bell, notes, 0.045) * 0.35 + Sparkle(0.3, 6).After(0.1) * glitter;

    /// <summary>
    /// Only the horn follows the note lengths, holding its last note for 0.35 s; the bell rings out
    /// by itself.
    /// </summary>
    private static Wave Cheer(string notes) => Run(Horn, notes, 0.08, 0.35) + Run(Bell, notes, 0.08) * 0.5;
}
