/*
 * Writes out six pieces of music as data, with chords, melody and accompaniment in text. Each
 * method sets down its themes, then the lines of the band, and at last chains Then calls that pair
 * a theme with the players of one section. A Lead names no notes of its own and takes them from
 * the section's theme, while Backing and Beat bring a pattern of one bar. The texts have to agree:
 * a theme has as many chord entries as bars, and a pattern as many steps as a bar.
 */
using static Tumbleway.Tools.Sounds.Instruments;

namespace Tumbleway.Tools.Sounds;

/// <summary>The game's music, as tunes and the band that plays each of them.</summary>
public static class MusicRecipes
{
    /// <summary>
    /// Each read composes all six songs afresh, even if only one is wanted, so a caller that needs
    /// them twice should keep the result.
    /// </summary>
    public static IEnumerable<(string Name, Song Song)> All =>
    [
        ("music_home", GardenMorning()),
        ("music_home2", LilyPondWaltz()),
        ("music_level", RollingAlong()),
        ("music_difflevel", ThornyPath()),
        ("music_christmashome", FirstSnow()),
        ("music_christmaslevel", DownTheHill()),
    ];

    private static Song GardenMorning()
    {
        // Eight chord entries face eight bars of eight steps. A slash splits its bar in half:
        // under F/G the melody outlines F with F5 A5 G5 F5 and then G with D5 - B4 D5. A dash
        // holds the note before it, and a dot is silence.
        var verse = new Theme("C Am F G C Em F/G C", """
            E5 -  G5 -  C6 -  G5 E5 | A5 -  -  G5 E5 -  C5 -  | F5 -  A5 -  C6 -  A5 F5 | G5 -  -  E5 D5 -  .  .  |
            E5 -  G5 -  C6 -  D6 E6 | B5 -  -  A5 G5 -  E5 -  | F5 A5 G5 F5 D5 -  B4 D5 | C5 -  -  -  -  -  .  .
            """);
        var bridge = new Theme("F G Em Am Dm G C/Am Dm/G", """
            A5 -  -  G5 A5 -  C6 -  | B5 -  -  A5 G5 -  D5 -  | G5 -  -  F5 G5 -  B5 -  | A5 -  -  G5 E5 -  .  .  |
            F5 -  -  E5 F5 -  A5 -  | G5 -  B5 -  D6 -  B5 -  | C6 -  G5 -  A5 -  E5 -  | F5 -  A5 -  G5 F5 E5 D5
            """);
        // Spread into all four sections, so a change here is heard throughout. The bass strikes on
        // steps 1, 5 and 7; step 5 is where the second chord of a split bar begins.
        Line[] stroll =
        [
            new Backing(Bass, "E2", "0 - - . 0 - 2 .", 0.7),
            new Backing(Pluck, "G3", ". . x x . x x .", 0.2, -0.4),
            new Beat(Shaker, "C5", "x x X x x x X x", 0.16, 0.5),
        ];
        var tap = new Beat(WoodBlock, "G5", ". . X . . . X x", 0.16, 0.3);
        var strings = new Backing(Strings, "E4", "x - - - x - - -", 0.14, 0.3);
        // Where two leads share a section, Octaves: -1 puts one of them an octave lower, so that
        // they double the tune without crowding the same register.
        return new Song(102, swing: 0.22)
            .Then(verse, [new Lead(Marimba, 0.8, 0.1), .. stroll])
            .Then(verse, [new Lead(Flute, 0.55), new Backing(Marimba, "C4", ". 2 . 3 . 2 1 .", 0.25, 0.45), tap, .. stroll])
            .Then(bridge, [new Lead(Bell, 0.5, 0.15), new Lead(Pluck, 0.4, -0.1, Octaves: -1), strings, .. stroll])
            .Then(verse, [new Lead(Flute, 0.45), new Lead(Marimba, 0.4, 0.2, Octaves: -1), strings, tap, .. stroll]);
    }

    private static Song LilyPondWaltz()
    {
        // Sixteen bars of six steps against sixteen chords. The closing C5 is held across the bar
        // line, which is why the last bar opens with dashes; it lasts eight steps in all. G#5 in
        // bar 10 is the third of E7.
        var verse = new Theme("C C F C Am Em Dm G C E7 Am F C G7 C C", """
            G4 -  C5 -  E5 - | G5  -  -  -  E5 - | A5 -  -  G5 F5 - | G5 -  -  -  -  - |
            E5 -  A5 -  C6 - | B5  -  -  A5 G5 - | F5 -  -  E5 F5 - | D5 -  -  -  -  - |
            G4 -  C5 -  E5 - | G#5 -  -  -  E5 - | A5 -  -  B5 C6 - | A5 -  -  -  F5 - |
            E5 -  G5 -  E5 - | D5  -  -  F5 B4 - | C5 -  -  -  -  - | -  -  .  .  .  .
            """);
        // Flats are written as sharps: A#5 in bar 8 is the B flat of C7, which pulls towards the F
        // of bar 9.
        var bridge = new Theme("F G Em Am Dm G C C7 F G Em Am Dm D7 G G7", """
            C6 -  -  -  A5 - | B5 -  -  -  G5  - | B5 -  A5 -  G5 - | E5  -  -  -  -  - |
            A5 -  -  -  F5 - | G5 -  -  -  D5  - | E5 -  F5 -  G5 - | A#5 -  -  -  -  - |
            A5 -  C6 -  F6 - | D6 -  -  -  B5  - | E6 -  -  D6 B5 - | C6  -  -  -  A5 - |
            F5 -  A5 -  D6 - | C6 -  A5 -  F#5 - | G5 -  -  -  -  - | F5  -  E5 -  D5 -
            """);
        Line[] sway = [new Backing(Bass, "E2", "0 - - - . .", 0.75), new Beat(Shaker, "C5", ". . X . X x", 0.15, 0.5)];
        // With three beats of two steps each, steps 3 and 5 are beats 2 and 3. The bass has beat 1
        // to itself, and together they make the waltz's one-two-three.
        var chords = new Backing(Pluck, "G3", ". . x . x .", 0.2, -0.4);
        var ripples = new Backing(Harp, "F3", "0 2 3 4 3 2", 0.3, 0.4);
        var strings = new Backing(Strings, "E4", "x - - - - -", 0.14, -0.3);
        return new Song(128, beatsPerBar: 3)
            .Then(verse, [new Lead(Flute, 0.55), chords, .. sway])
            .Then(bridge, [new Lead(MusicBox, 0.6, -0.1), ripples, strings, .. sway])
            .Then(verse, [new Lead(Flute, 0.42), new Lead(Bell, 0.25, 0.2), ripples, chords, .. sway]);
    }

    private static Song RollingAlong()
    {
        var verse = new Theme("C F C G Am F Dm/G C", """
            C5 .  E5 G5 .  E5 G5 .  | A5 .  F5 A5 .  C6 A5 .  | G5 .  E5 G5 .  E5 C5 .  | D5 -  .  G4 B4 D5 G5 .  |
            A5 .  E5 A5 .  B5 C6 .  | C6 .  A5 F5 .  G5 A5 .  | F5 E5 D5 F5 G5 .  B4 .  | C5 -  -  .  .  .  .  .
            """);
        // Five of the eight bars start their notes on steps 1, 4 and 7, a grouping of 3+3+2 that
        // pulls against the drum on steps 1 and 5.
        var chorus = new Theme("Am Em F C Dm Am F G", """
            E5 -  -  A5 -  -  C6 -  | B5 -  -  G5 -  -  E5 -  | F5 -  -  A5 -  -  C6 -  | G5 -  -  -  -  -  .  .  |
            F5 -  -  A5 -  -  D6 -  | C6 -  -  A5 -  -  E5 -  | F5 -  G5 -  A5 -  C6 -  | B5 -  -  -  G5 -  .  .
            """);
        // The first three bars play one figure on each chord, from its third down to the root,
        // then to the fifth below and back: A5 G5 F5, C5, F5 over F. The last bar climbs G4 A4 B4
        // towards the C that opens the verse.
        var tumble = new Theme("F G Em Am F G C G", """
            A5 G5 F5 .  C5 .  F5 .  | B5 A5 G5 .  D5 .  G5 .  | G5 F5 E5 .  B4 .  E5 .  | C5 D5 E5 .  A5 -  .  .  |
            A5 G5 F5 .  C6 .  A5 .  | B5 A5 G5 .  D6 .  B5 .  | C6 .  G5 .  E5 .  C5 .  | D5 -  .  .  G4 A4 B4 .
            """);
        Line[] bounce =
        [
            new Backing(Bass, "E2", "0 - . 2 0 - 2 .", 0.7),
            new Beat(Drum, "C2", "X . . . X . . .", 0.35),
            new Beat(Shaker, "C5", "x X x X x X x X", 0.15, 0.5),
        ];
        var offbeats = new Backing(Pluck, "G3", ". x . x . x . x", 0.2, -0.4);
        var brush = new Beat(Brush, "C5", ". . X . . . X .", 0.16, -0.2);
        // Sounds on all eight steps and so takes the place of the offbeats; no section has both.
        var rolling = new Backing(Marimba, "F3", "0 2 3 2 4 2 3 2", 0.3, 0.4);
        var strings = new Backing(Strings, "E4", "x - - - x - - -", 0.13, -0.3);
        return new Song(116, swing: 0.08)
            .Then(verse, [new Lead(Marimba, 0.75, 0.1), offbeats, .. bounce])
            .Then(verse, [new Lead(Marimba, 0.6, 0.1), new Lead(Chime, 0.16, 0.4, Octaves: 1), offbeats, brush, .. bounce])
            .Then(chorus, [new Lead(Flute, 0.5), rolling, strings, brush, .. bounce])
            .Then(verse, [new Lead(Pluck, 0.65, -0.1), rolling, brush, .. bounce])
            .Then(tumble, [new Lead(Bell, 0.4, 0.2), new Lead(Marimba, 0.4, -0.1, Octaves: -1), offbeats, .. bounce]);
    }

    private static Song ThornyPath()
    {
        var verse = new Theme("Am Am F E Am C Dm/E Am", """
            A4 .  C5 E5 .  E5 D5 C5 | E5 .  A5 .  G#5 A5 E5 . | F5 .  A5 F5 .  C5 D5  F5 | E5 -  .  B4 G#4 B4 E5 . |
            A4 .  C5 E5 .  E5 A5 B5 | C6 .  G5 .  E5  G5 C6 . | A5 F5 D5 F5 E5 .  G#5 .  | A5 -  .  E5 A4  .  .  .
            """);
        // Closes on E7, whose G#5 leads up to the A of the Am that opens the verse. The song's
        // last section is this chorus, so it ends unresolved unless its beginning follows.
        var chorus = new Theme("Dm Am G C Dm Am F E7", """
            D5 -  -  F5 A5 -  -  -  | C6 -  B5 -  A5 -  E5 -  | D5 -  -  G5 B5 -  -  -  | C6 -  D6 -  E6  -  -  - |
            F6 -  -  E6 D6 -  A5 -  | C6 -  -  B5 A5 -  E5 -  | F5 -  A5 -  C6 -  A5 -  | B5 -  -  -  G#5 -  E5 -
            """);
        // The bass strikes on six of the eight steps, more than in the other songs, and leaves
        // gaps instead of holding its notes.
        Line[] drive =
        [
            new Backing(Bass, "E2", "0 . 0 0 . 0 2 0", 0.75),
            new Beat(Drum, "A1", "X . . x X . . .", 0.42),
            new Beat(Brush, "C5", ". . X . . . X x", 0.18, -0.2),
            new Beat(Shaker, "C5", "X x x X x x X x", 0.15, 0.5),
        ];
        var stabs = new Backing(Pluck, "G3", "x . . x . . x .", 0.22, -0.4);
        var ticking = new Beat(WoodBlock, "E5", ". x . . x X . x", 0.2, 0.35);
        var chase = new Backing(Marimba, "E3", "3 2 4 2 3 2 4 5", 0.3, 0.4);
        var strings = new Backing(Strings, "D4", "x - - - x - - -", 0.16, -0.3);
        return new Song(132)
            .Then(verse, [new Lead(Pluck, 0.7, 0.1), stabs, .. drive])
            .Then(verse, [new Lead(Marimba, 0.7, 0.1), new Lead(Pluck, 0.3, -0.2, Octaves: -1), stabs, ticking, .. drive])
            .Then(chorus, [new Lead(Horn, 0.5, Octaves: -1), chase, strings, .. drive])
            .Then(verse, [new Lead(Bell, 0.4, 0.2), new Lead(Marimba, 0.45, Octaves: -1), stabs, ticking, .. drive])
            .Then(chorus, [new Lead(Flute, 0.38, 0.15), new Lead(Horn, 0.3, -0.15, Octaves: -1), chase, stabs, .. drive]);
    }

    private static Song FirstSnow()
    {
        var verse = new Theme("C G Am Em F C Dm/G C", """
            G5 -  E5 G5 C6 -  -  B5 | D6 -  B5 -  G5 -  -  -  | A5 -  E5 A5 C6 -  -  B5 | B5 -  G5 -  E5 -  -  -  |
            A5 -  C6 -  F6 -  E6 D6 | E6 -  C6 -  G5 -  E5 -  | F5 -  A5 D6 D6 -  B5 -  | C6 -  -  -  -  -  .  .
            """);
        // Two chords step outside C major, and the melody has to follow: G#5 in bar 2 is the A
        // flat of Fm, and C#6 in bar 4 is the third of A7, which leads into Dm.
        var bridge = new Theme("F Fm C A7 Dm G Em/Am Dm/G", """
            C6 -  A5 -  F5 -  A5 C6 | C6 -  G#5 - F5 -  -  -  | G5 -  E5 -  C5 -  E5 G5 | A5 -  -  -  C#6 - -  -  |
            D6 -  A5 -  F5 -  A5 D6 | D6 -  B5  - G5 -  -  -  | G5 -  B5 -  C6 -  A5 -  | F5 -  A5 -  G5  - D5 F5
            """);
        Line[] snowfall =
        [
            new Backing(Bass, "E2", "0 - - - 0 - - -", 0.6),
            new Backing(Harp, "F3", "0 2 3 2 4 3 2 1", 0.26, -0.4),
            new Beat(SleighBells, "C5", ". . X . . . X x", 0.16, 0.5),
        ];
        var strings = new Backing(Strings, "E4", "x - - - x - - -", 0.16, 0.3);
        return new Song(88)
            .Then(verse, [new Lead(MusicBox, 0.6, 0.1), .. snowfall])
            .Then(bridge, [new Lead(Flute, 0.48), strings, .. snowfall])
            .Then(verse, [new Lead(Bell, 0.45, 0.15), new Lead(Horn, 0.26, -0.15, Octaves: -1), strings, .. snowfall]);
    }

    private static Song DownTheHill()
    {
        // Bar 3 is bar 1 moved up one scale step, as the chord goes from C to Dm: E5 G5 C6 becomes
        // F5 A5 D6. A change to one should be carried over to the other.
        var verse = new Theme("C C Dm G Dm G C/F C", """
            E5 G5 C6 .  C6 B5 A5 G5 | A5 .  G5 .  E5 -  .  .  | F5 A5 D6 .  D6 C6 B5 A5 | B5 .  A5 .  G5 -  .  .  |
            F5 .  A5 F5 D5 .  F5 A5 | G5 .  B5 G5 D6 .  C6 B5 | C6 .  G5 .  A5 .  F5 .  | E5 -  C5 -  -  -  .  .
            """);
        var chorus = new Theme("F C G7 C F Em/Am D7 G7", """
            A5 -  -  -  C6 -  A5 -  | G5 -  -  -  E5 -  G5 -  | F5  - D5 -  B4 -  D5 F5 | E5 -  G5 -  C6 -  -  -  |
            A5 -  -  -  C6 -  F6 -  | E6 -  B5 -  C6 -  A5 -  | F#5 - A5 -  D6 -  C6 -  | B5 -  G5 -  F5 -  D5 -
            """);
        Line[] trot =
        [
            new Backing(Bass, "E2", "0 - . . 2 - . .", 0.8),
            new Backing(Pluck, "G3", ". . x . . . x x", 0.22, -0.4),
            new Beat(SleighBells, "C5", "X x X x X x X x", 0.15, 0.5),
            new Beat(Drum, "C2", "X . . . x . . .", 0.3),
        ];
        // The two blocks share no step: the high one has 1, 4 and 5, the low one 3 and 7. They
        // interlock into one gait, so a stroke should only move to a step that the other leaves
        // free.
        Line[] hooves =
        [
            new Beat(WoodBlock, "G5", "X . . x X . . .", 0.15, -0.3),
            new Beat(WoodBlock, "C5", ". . X . . . X .", 0.17, 0.3),
        ];
        var strings = new Backing(Strings, "E4", "x - - - x - - -", 0.15, 0.3);
        return new Song(126, swing: 0.25)
            .Then(verse, [new Lead(Bell, 0.55, 0.1), .. trot])
            .Then(verse, [new Lead(Flute, 0.45), new Lead(Marimba, 0.35, 0.2, Octaves: -1), .. hooves, .. trot])
            .Then(chorus, [new Lead(Horn, 0.42, -0.1, Octaves: -1), new Lead(MusicBox, 0.3, 0.25), strings, .. trot])
            .Then(verse, [new Lead(Marimba, 0.6), new Lead(Bell, 0.25, 0.25), strings, .. hooves, .. trot]);
    }
}
