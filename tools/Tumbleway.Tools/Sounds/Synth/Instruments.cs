/*
 * Turns a frequency and a length into a wave, one method per instrument, all fitting the
 * Instrument delegate so that Run and Song can play any of them. Struck ones add up partials, each
 * given as a frequency ratio, a level and a decay; blown and bowed ones shape a steady tone. Run
 * reads the note text, calls the instrument once per note and sums the delayed results, and Note
 * is a run of one step. Sung supplies the moving pitch of Flute and Horn.
 */
namespace Tumbleway.Tools.Sounds;

/// <summary>Plays one note. A struck instrument rings for as long as it will, whatever the note's length.</summary>
public delegate Wave Instrument(double hertz, double seconds);

/// <summary>The band that plays both the music and the tuned part of the effects.</summary>
public static class Instruments
{
    public static Wave Marimba(double hertz, double seconds)
    {
        // Higher bars ring more briefly: 0.2 s at 520 Hz, but 0.1 s at 2080 Hz.
        var ring = 0.2 * Math.Sqrt(520 / hertz);
        var bar = Wave.Struck(hertz, 0.002, (1, 0.85, ring), (4, 0.22, ring / 4), (9.9, 0.05, ring / 12));
        // The knock of the mallet, which is the same at every pitch.
        return bar + Wave.Noise(0.03).LowPass(1800).Decay(0.004, 0.001) * 0.3;
    }

    /// <summary>
    /// The partials at 1 and 1.002 beat slowly against each other, about once a second at C5.
    /// </summary>
    public static Wave Bell(double hertz, double seconds) =>
        Wave.Struck(hertz, 0.002, (1, 0.6, 0.36), (1.002, 0.2, 0.45), (2, 0.14, 0.2), (3.01, 0.07, 0.1), (5.43, 0.05, 0.035));

    /// <summary>A small bell that dies away fast enough to be played in quick runs.</summary>
    public static Wave Chime(double hertz, double seconds) =>
        Wave.Struck(hertz, 0.0015, (1, 0.85, 0.11), (2, 0.1, 0.06), (2.76, 0.1, 0.03));

    public static Wave MusicBox(double hertz, double seconds) =>
        Wave.Struck(hertz, 0.002, (1, 0.6, 0.55), (0.998, 0.2, 0.6), (2, 0.1, 0.3), (4, 0.06, 0.12), (6.27, 0.04, 0.03));

    /// <summary>
    /// Unlike Harp, this is cut soon after the note's length, which keeps fast runs from blurring.
    /// </summary>
    public static Wave Pluck(double hertz, double seconds) => PluckedString(hertz, 0.34, 1.25).Cut(seconds + 0.08, 0.12);

    public static Wave Harp(double hertz, double seconds) => PluckedString(hertz, 0.55, 1.8);

    /// <summary>
    /// Stops at nine tenths of the note, so successive low notes do not pile up.
    /// </summary>
    public static Wave Bass(double hertz, double seconds) =>
        Wave.Struck(hertz, 0.007, (1, 0.7, 0.5), (2, 0.38, 0.3), (3, 0.17, 0.16), (4, 0.08, 0.09), (5, 0.03, 0.05))
            .Cut(seconds * 0.9, 0.08);

    public static Wave Flute(double hertz, double seconds)
    {
        // The extra 0.06 s lets the closing fade run on under the next note.
        var length = seconds + 0.06;
        var breath = Wave.Noise(length).BandPass(_ => hertz * 2, 5) * 0.1;
        var tone = Wave.Tone(length, Sung(hertz, length), 0.6, 0.15, 0.07, 0.015);
        return (tone + breath).Shape(time => 0.7 + 0.3 * Math.Exp(-time / 0.35)).Fade(0.035, 0.11);
    }

    public static Wave Horn(double hertz, double seconds)
    {
        var length = seconds + 0.07;
        var tone = Wave.Tone(length, Sung(hertz, length), 0.5, 0.36, 0.26, 0.17, 0.1, 0.06, 0.03);
        // The filter opens to four times the note a quarter of the way in, then closes, so the
        // tone brightens and darkens again.
        return tone.LowPass(Pitch.Glide(hertz * 2, hertz * 4, hertz * 3, hertz * 2.4, hertz * 1.6)).Fade(0.025, 0.1);
    }

    public static Wave Strings(double hertz, double seconds)
    {
        var length = seconds + 0.35;
        // Wobble counts cycles over the whole sound, so the rate is multiplied by the length to
        // stay the same for short and long notes. The two players lie 0.3% flat and sharp: 438.7
        // and 441.3 Hz for a 440 Hz note.
        Wave Player(double tuning, double vibrato) =>
            Wave.Tone(length, Pitch.Glide(hertz * tuning).Wobble(vibrato * length, 0.002), 0.3, 0.13, 0.07, 0.035, 0.02);
        return (Player(0.997, 4.3) + Player(1.003, 5.1)).Fade(0.3, 0.45);
    }

    public static Wave WoodBlock(double hertz, double seconds) =>
        Wave.Struck(hertz, 0.0008, (1, 0.8, 0.018), (1.58, 0.25, 0.01), (2.57, 0.14, 0.006));

    public static Wave Drum(double hertz, double seconds) => Wave.Tone(0.3, Pitch.Settle(hertz * 2.2, hertz), 1, 0.15).Decay(0.06);

    /// <summary>
    /// Ignores both arguments, though a Beat must still name a valid note.
    /// </summary>
    public static Wave Shaker(double hertz, double seconds) =>
        Wave.Noise(0.1).BandPass(_ => 6000, 1.4).Decay(0.022, 0.012).Normalized();

    public static Wave Brush(double hertz, double seconds) =>
        Wave.Noise(0.2, seed: 2).BandPass(_ => 2200, 0.9).Decay(0.04, 0.003).Normalized();

    /// <summary>
    /// Scatter seeds its random numbers with the count, so each stroke is the same wave.
    /// </summary>
    public static Wave SleighBells(double hertz, double seconds) =>
        Foley.Scatter(14, 0.05, (_, random) =>
            Wave.Struck(2700 + 1500 * random.NextDouble(), 0.001, (1, 1, 0.045), (1.51, 0.7, 0.04), (2.13, 0.5, 0.03)));

    /// <summary>Plays notes such as "C5 E5 . G5+C6" one after another; a dot is a rest and a plus joins a chord.</summary>
    public static Wave Run(Instrument instrument, string notes, double gap, double lastNote = 0.4)
    {
        // Steps are numbered before rests are dropped, so a dot keeps its time. With a gap of 0.1,
        // "C5 . G5+C6" plays C5 at 0 and the pair at 0.2 s, each at 0.71 of its level so that a
        // chord is not much louder than one note.
        var steps = Pitch.Split(notes);
        return Wave.Sum(
            from step in steps.Index()
            where step.Item != "."
            let chord = step.Item.Split('+')
            let seconds = step.Index == steps.Length - 1 ? lastNote : gap
            from note in chord
            select instrument(Pitch.Hz(note), seconds).After(step.Index * gap) * (1 / Math.Sqrt(chord.Length)));
    }

    /// <summary>
    /// The only step is also the last, so it takes the given length and the gap of 0 does not
    /// matter.
    /// </summary>
    public static Wave Note(Instrument instrument, string note, double seconds = 0.4) => Run(instrument, note, 0, seconds);

    // The higher a string's overtone, the sooner it dies.
    private static Wave PluckedString(double hertz, double ring, double mellowness) =>
        Wave.Struck(hertz, 0.003, [.. Enumerable.Range(1, 9).Select(h =>
            ((double)h, Math.Sin(h * 0.7) / Math.Pow(h, mellowness), ring / (1 + 0.55 * (h - 1))))]);

    // A player slides up into a note and lets vibrato come only once it is held.
    private static Curve Sung(double hertz, double length) => progress =>
    {
        var time = progress * length;
        // Vibrato starts at 0.18 s and reaches its full 0.5% at 0.48 s, so short notes stay
        // straight.
        var vibrato = 0.005 * Math.Clamp((time - 0.18) / 0.3, 0, 1) * Math.Sin(Math.Tau * 5.2 * time);
        // The note starts 1.5% flat, 433.4 Hz for 440, and is nearly in tune after 0.06 s.
        return hertz * (1 + vibrato - 0.015 * Math.Exp(-time / 0.02));
    };
}
