/*
 * Mixes the effects for playing a level, for menus and for rewards. Run plays a tune with a fixed
 * gap in seconds between its steps, Note plays one note or chord, and After moves a layer later.
 * Layers do not wait for each other, so each delay is worked out from the gaps and lengths of the
 * rest. The Loudness sets more than the level: Render gives Clear and Big a longer, wetter room,
 * so raising an effect from Soft to Clear also changes its tail.
 */
using static Tumbleway.Tools.Sounds.Foley;
using static Tumbleway.Tools.Sounds.Instruments;
using static Tumbleway.Tools.Sounds.Loudness;
using static Tumbleway.Tools.Sounds.Pitch;

namespace Tumbleway.Tools.Sounds;

public static partial class SoundRecipes
{
    /// <summary>
    /// Layers with different gaps are made to land together. In levelStartSound the marimba's last
    /// chord is its ninth step, at 8 × 0.1 = 0.8 s; the flute starts at 0.4 s and reaches C6 four
    /// steps later, and the bass, with gaps of 0.4 s, plays its third note then too. In FailTip
    /// three horn steps of 0.24 s take 0.72 s, which is when the voice enters.
    /// </summary>
    private static SoundRecipe[] Level =>
    [
        new("levelStartSound", Clear, () => Run(Marimba, "G4 . C5 E5 G5 . E5 . G5+C6", 0.1)
            + Run(Flute, "G5 . . . C6", 0.1, 0.5).After(0.4) * 0.6 + Run(Bass, "C3 G2 C3", 0.4) * 0.6),
        new("Collect", Soft, () => Pop(Hz("E5")) * 0.6 + Note(Chime, "E6") + Note(Marimba, "E5") * 0.4),
        new("AllCollect", Clear, () => Run(Bell, "E5 G5 C6+E6", 0.08) + Sparkle(0.35, 6).After(0.18) * 0.3),
        new("TimeModeTime", Clear, () => Clack(Hz("A5")) + Note(Chime, "A5") * 0.5 + Clack(Hz("E5")).After(0.16) * 0.5),
        new("deathTip", Clear, () => Run(Horn, "E4 F4 . E4 F4 . E4+A3", 0.14, 0.3) + Run(Drum, "A2 A2 . A2 A2 . A2", 0.14) * 0.7),
        new("FailTip", Clear, () => Run(Horn, "E4 D#4 D4", 0.24, 0.2) + Call(0.7, Glide(277, 277, 247).Wobble(4, 0.015),
            Glide(500, 900, 400)).After(0.72) * 0.7),
        new("levelfail", Clear, () => Run(Marimba, "E5 D5 C5 B4 . A4+E4", 0.19) + Run(Flute, "E5 . C5 . . A4", 0.19, 0.7) * 0.45
            + Run(Bass, "F2 . E2 . . A2", 0.19, 0.8) * 0.6),
        new("revive", Big, () => Run(Harp, "F4 A4 C5 F5 G4 B4 D5 G5 C5 E5 G5 C6", 0.06) * 0.7 + Whoosh(0.8, 0.7, 400, 2600) * 0.2
            + (Note(Bell, "C6+E6+G6") * 0.8 + Note(Strings, "C5+G5", 0.5)).After(0.7)),
        new("levelWinTip", Big, () => Cheer("G4 C5 E5 G5 . E5 G5+C6+E5") + Run(Drum, "G2 . . C3 . . C3", 0.08) * 0.5
            + Sparkle(0.6, 10).After(0.5) * 0.35),
        new("WinScore", Soft, () => Run(Coin, "G5 C6", 0.05) + Puff(1000, 0.03) * 0.4 + Pop(Hz("C5")) * 0.5),
        new("levelWin", Big, Fanfare),
        new("levelWinProp", Soft, () => Pop(Hz("A4")) + Run(Chime, "A5 D6", 0.06) * 0.7),
        new("star1", Clear, () => Star("C5", "C6+G5", 4)),
        new("star2", Clear, () => Star("E5", "E6+C6", 6)),
        new("star3", Big, () => Star("G5", "G6+E6+C6", 11)),
        new("guideArrow", Soft, () => Pop(Hz("C5")) * 0.6 + Run(Marimba, "G5 C6", 0.1)),
        new("levelNewElementPop", Clear, () => Slide(0.16, 260, 780) * 0.5 + Run(Bell, ". C5 G5 D6 E6", 0.09)),
        new("levelNewElementClose", Soft, () => Run(Marimba, "E5 C5", 0.07) + Whoosh(0.22, 0.3, 1800, 600) * 0.3),
    ];

    /// <summary>
    /// Opening and closing mirror each other: levelPageOpen climbs G4 C5 E5 while its whoosh rises
    /// from 500 to 1900, and levelPageClose comes down E5 C5 G4 with a whoosh from 1700 to 500.
    /// </summary>
    private static SoundRecipe[] Menus =>
    [
        new("button_click", Faint, () => Pop(Hz("E5")) + Clack(Hz("C6")) * 0.45),
        new("propselect", Soft, () => Clack(Hz("G5")) * 0.6 + Run(Chime, "G5 C6", 0.05)),
        new("menu_switchPage", Faint, () => Whoosh(0.2, 0.4, 700, 2000) * 0.7 + Clack(Hz("G5")).After(0.11)),
        new("ui_pageShow", Soft, () => Whoosh(0.42, 0.55, 350, 1700, 1100) + Note(Marimba, "G4").After(0.3) * 0.45),
        new("pagePop", Faint, () => Run(Pop, "G4 C5", 0.06) + Whoosh(0.16, 0.4, 600, 1600) * 0.25),
        new("levelPageOpen", Soft, () => Whoosh(0.25, 0.5, 500, 1900) * 0.35 + Run(Pluck, "G4 C5 E5", 0.06, 0.2)),
        new("levelPageClose", Faint, () => Whoosh(0.22, 0.3, 1700, 500) * 0.35 + Run(Pluck, "E5 C5 G4", 0.05, 0.1)),
        new("levelPageChain", Faint, () => Shards(0.3, 8).After(0.05) * 0.4
            + Run(Coin, "A5 . . E5 . A5 E5", 0.1).Decay(0.4).After(0.3)),
        new("levelstartRandomProp_ads", Faint, () => Clack(Hz("C6")) + Note(Chime, "G5").Cut(0.03, 0.04) * 0.5),
        new("levelstartSkillUnlock", Clear, () => Run(WoodBlock, "E5 A5", 0.07) + Puff(1500, 0.04).After(0.1) * 0.3
            + (Run(Bell, "G5 C6 G6", 0.06) * 0.7 + Sparkle(0.4) * 0.3).After(0.13)),
        new("smoke", Soft, () => Whoosh(1.3, 0.35, 300, 1100, 700, 350) + Run(Harp, "C5 G5 D6", 0.14).After(0.2) * 0.18),
        new("giftPop", Clear, () => Pop(Hz("G4")) + Puff(2200, 0.03) * 0.35 + Run(Marimba, ". E5 G5 E5 C6", 0.07) * 0.7
            + Sparkle(0.4, 7).After(0.25) * 0.25),
        new("daygiftshow", Clear, () => Run(MusicBox, "C5 G5 E5 A5 G5+C6", 0.11) + Pop(Hz("C5")) * 0.5),
        new("medalPop", Clear, () => Run(Horn, "G4 G4 C5+E4", 0.1, 0.3) + Note(Coin, "C6").After(0.2) * 0.6),
        new("christmasPageOpen", Clear, () => Run(SleighBells, "C5 C5 C5 C5 C5", 0.12) * 0.3 + Run(Bell, "G5 C6 B5 G5 E6", 0.12)),
        new("turntableStart", Soft, Wheel),
        new("turntableEnd", Big, () => Clack(Hz("C5")) + Cheer("E5 G5 C6+E5") + Sparkle(0.5).After(0.16) * 0.35),
        new("StarBoxRandomCard", Soft, () => Scatter(12, 0.8, (progress, _) => Puff(1500 + 1500 * progress, 0.012))
            + Run(Pluck, "C5 G4 D5 A4 E5 G5", 0.13, 0.1) * 0.3),
        new("starBoxCardOpen", Clear, () => CardFlip() + (Note(Bell, "E6+A5") + Sparkle(0.5, 9) * 0.4).After(0.08)),
        new("luckystoreOpenCard", Clear, () => CardFlip() + Run(Harp, "G4 C5 E5 G5", 0.07).After(0.1) * 0.6
            + Note(Bell, "C6+E6").After(0.42) * 0.8),
    ];

    /// <summary>
    /// Brackets group a second stage so that one After shifts it as a whole. In starBoxOpen eight
    /// harp notes 0.05 s apart fill 0.4 s, and bell and sparkle answer together at 0.42 s. Whoever
    /// stretches a first stage has to move the second.
    /// </summary>
    private static SoundRecipe[] Rewards =>
    [
        new("getProp", Soft, () => Pop(Hz("G5")) * 0.7 + Run(Chime, "C6 G6", 0.055)),
        new("openBox", Big, () => Run(WoodBlock, "G4 C5", 0.08) * 0.7 + Creak(0.35).After(0.1) * 0.4
            + (Thud(130) * 0.5 + Run(Harp, "C5 E5 G5 C6 E6", 0.045) * 0.7 + Sparkle(0.8, 13) * 0.45).After(0.42)),
        new("starBoxOpen", Big, () => Whoosh(0.4, 0.8, 400, 2400) * 0.3 + Run(Harp, "A4 C5 F5 A5 B4 D5 G5 B5", 0.05) * 0.6
            + (Note(Bell, "C6+E6+G6") + Sparkle(0.9, 15) * 0.4).After(0.42)),
        new("claimPassReward", Clear, () => Thud(190, 0.025) * 0.6 + Run(Coin, "C6 E6 G6 C7", 0.06) + Note(Marimba, "C5+G5") * 0.6),
        new("pigbankCoin", Faint, () => Run(Coin, "E6 A6", 0.035) + Clack(Hz("A4")).After(0.05) * 0.4),
        new("activityPropShow", Soft, () => Slide(0.14, Hz("E4"), Hz("E5")) * 0.7 + Run(Chime, ". E5 A5", 0.06)),
        new("activityPropAdd", Soft, () => Thud(220, 0.02) * 0.5 + Note(Marimba, "G5") + Note(Coin, "G6").After(0.03) * 0.4),
        new("gameactivityPropget", Soft, () => Pop(Hz("D5")) * 0.6 + Run(Coin, "D6 G6", 0.045)),
        new("getChristmasCandy", Soft, () => Note(SleighBells, "C5") * 0.4 + Run(Chime, "G5 E6", 0.05)),
        new("weekendAddPro", Soft, () => Run(Marimba, "C5 D5 E5 G5 A5 C6", 0.07) + Slide(0.45, Hz("C4"), Hz("C5")) * 0.2),
        new("weekendBookCollect", Clear, () => Scatter(4, 0.22, (_, _) => Puff(2400, 0.02)) * 0.5
            + (Thud(140, 0.035) * 0.8 + Run(Bell, "C5+G5 E6", 0.1) + Sparkle(0.45, 7) * 0.3).After(0.24)),
        new("petcollectpro", Soft, () => Bubbles(0.45, 8, Hz("G4"), Hz("G5")) * 0.7 + Note(Chime, "C6").After(0.46)),
        new("petguideunlock", Big, () => Crackle(0.25, 6, 1600) * 0.5 + (Pop(Hz("C5")) + Squeak("E5")).After(0.3)
            + (Run(Bell, "G5 A5 C6 E6", 0.08) * 0.7 + Sparkle(0.6, 10) * 0.3).After(0.48)),
        new("petUpgrad", Clear, () => Run(Pluck, "C5 E5 G5 C6", 0.06) + Squeak("C6").After(0.24) * 0.7
            + Sparkle(0.35, 6).After(0.2) * 0.3),
        new("petUpStar", Big, () => Cheer("C5 E5 G5 D5 G5 B5 C6+G5+E5") + Star("C5", "C6+G6", 12).After(0.48) * 0.7),
    ];

    /// <summary>
    /// The puff comes at 0.09 s, before the swish of 0.12 s is over, so the two are heard as one
    /// movement.
    /// </summary>
    private static Wave CardFlip() => Whoosh(0.12, 0.7, 900, 3000) * 0.5 + Puff(2000, 0.008).After(0.09) * 0.7;

    /// <summary>
    /// The sparkle lasts 0.05 s for each spark, so more sparks take longer instead of getting
    /// denser: 4 take 0.2 s and 11 take 0.55 s.
    /// </summary>
    private static Wave Star(string low, string high, int sparks) =>
        Thud(160, 0.03) * 0.4 + Note(Marimba, low) * 0.7 + Note(Bell, high) + Sparkle(sparks * 0.05, sparks).After(0.06) * 0.25;

    private static Wave Fanfare()
    {
        // Thirteen steps, the last at 12 × Gap = 1.38 s. The other layers are fitted to this
        // count, so a step added here has to be made up for in them.
        const string Tune = "G4 C5 E5 G5+E5 . . A5+F5 . A5+F5 B5+G5 . B5+G5 C6+G5+E5";
        const double Gap = 0.115;
        // The bass steps three times as slowly, so its notes fall on steps 4, 7, 10 and 13 of the
        // tune, where the harmony changes. The brush strikes with each of the horn's chords, and
        // the sparkle starts with the last.
        return Run(Horn, Tune, Gap, 0.85) + Run(Bell, Tune, Gap) * 0.45 + Run(Bass, ". C3 F2 G2 C3", Gap * 3, 0.9) * 0.7
            + Run(Brush, ". . . C5 . . C5 . C5 C5 . C5 C5", Gap) * 0.2 + Sparkle(0.9, 14).After(Gap * 12) * 0.3;
    }

    // The pointer flicks over the pegs as the lucky wheel gathers speed for three seconds and then runs down.
    private static Wave Wheel()
    {
        var flicks = new List<Wave>();
        // The limit equals the length of the whoosh below, so the two have to change together.
        for (double time = 0; time < 4.2;)
        {
            // The count is read before the flick joins the list, so the first is a G5 and the
            // notes alternate from there.
            flicks.Add(Clack(Hz(flicks.Count % 2 == 0 ? "G5" : "E5")).After(time));
            // The step is one over the flicks per second: 5 at the start, so 0.2 s, rising to 26
            // at 3 s. The second branch begins at the same 26, so the speed does not jump, and
            // falls to about 3.8 by 4.2 s. The rate stays above zero, so the time always advances
            // and the loop ends.
            time += 1 / (time < 3 ? 5 + 7 * time : 26 * Math.Exp(-1.6 * (time - 3)));
        }

        return Wave.Sum(flicks) + Whoosh(4.2, 0.7, 250, 500, 900, 300) * 0.2;
    }
}
