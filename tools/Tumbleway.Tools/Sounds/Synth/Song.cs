namespace Tumbleway.Tools.Sounds;

/// <summary>
/// Some bars of a tune. The chords come one a bar, or two joined by a slash. The melody comes in eighth notes between
/// bar lines, where a dash holds the note and a dot is a rest.
/// </summary>
public sealed record Theme(string Chords, string Melody);

/// <summary>What one member of the band plays, how loud, and where between left (-1) and right (1).</summary>
public abstract record Line(Instrument Instrument, double Gain, double Pan);

/// <summary>Plays the theme's melody.</summary>
public sealed record Lead(Instrument Instrument, double Gain, double Pan = 0, int Octaves = 0) : Line(Instrument, Gain, Pan);

/// <summary>
/// Repeats a one-bar pattern over the chords, from its lowest note up. A digit is a note of the chord (0 the root,
/// 1 the third, 2 the fifth, 3 the root an octave up, and so on) and an x is the whole chord.
/// </summary>
public sealed record Backing(Instrument Instrument, string Lowest, string Pattern, double Gain, double Pan = 0)
    : Line(Instrument, Gain, Pan);

/// <summary>Repeats a one-bar pattern on one note, whatever the chord: an X is a strong stroke and an x a light one.</summary>
public sealed record Beat(Instrument Instrument, string Note, string Pattern, double Gain, double Pan = 0)
    : Line(Instrument, Gain, Pan);

/// <summary>A piece of music, put together theme by theme and rendered as one seamless loop.</summary>
public sealed class Song(double beatsPerMinute, int beatsPerBar = 4, double swing = 0)
{
    private const double Loudness = -27;
    private const double LoudnessWindow = 8;
    private const double LongestRing = 5;
    private const double StrumDelay = 0.011;

    private readonly List<Stroke> strokes = [];
    private int length;

    private int StepsPerBar => beatsPerBar * 2;

    /// <summary>Appends a theme as these lines play it.</summary>
    public Song Then(Theme theme, params Line[] band)
    {
        var chords = Pitch.Split(theme.Chords);
        foreach (var line in band)
        {
            var steps = line switch
            {
                Backing backing => Bars(Enumerable.Repeat(backing.Pattern, chords.Length), chords.Length),
                Beat beat => Bars(Enumerable.Repeat(beat.Pattern, chords.Length), chords.Length),
                _ => Bars(theme.Melody.Split('|'), chords.Length),
            };
            for (var step = 0; step < steps.Length; step++)
            {
                if (steps[step] is not ("." or "-"))
                    AddStrokes(line, steps, step, chords[step / StepsPerBar].Split('/'));
            }
        }

        length += chords.Length * StepsPerBar;
        return this;
    }

    public Recording Render()
    {
        var left = new float[Wave.Count(TimeOf(length) + LongestRing)];
        var right = new float[left.Length];
        var random = new Random(length);
        foreach (var alike in strokes.GroupBy(stroke => (stroke.Line.Instrument, stroke.Note, stroke.Steps)))
        {
            var wave = alike.Key.Instrument(Pitch.Hz(alike.Key.Note), alike.Key.Steps * 30 / beatsPerMinute);
            foreach (var stroke in alike)
            {
                // No hand plays two notes quite alike.
                var start = Wave.Count(stroke.Time + 0.005 * random.NextDouble());
                var gain = stroke.Gain * (0.9 + 0.2 * random.NextDouble());
                var (toRight, toLeft) = Math.SinCos((stroke.Line.Pan + 1) * Math.PI / 4);
                wave.AddTo(left, start, gain * toLeft);
                wave.AddTo(right, start, gain * toRight);
            }
        }

        return new Recording(new Wave(left), new Wave(right))
            .InRoom(wetness: 0.3, seconds: 1.6)
            .Looped(TimeOf(length))
            .AtLoudness(Loudness, LoudnessWindow);
    }

    private static int[] NotesOf(Line line, string token, string chord)
    {
        if (line is not Backing backing)
            return [line is Lead lead ? Pitch.Number(token) + lead.Octaves * Pitch.Octave : Pitch.Number(((Beat)line).Note)];

        var lowest = Pitch.Number(backing.Lowest);
        int Above(int note) => lowest + (note - lowest + 10 * Pitch.Octave) % Pitch.Octave;
        var root = Above(Pitch.Class(chord));
        int[] triad = [0, chord.Contains('m') ? 3 : 4, 7];

        // Every chord is folded into the same octave, so that its notes move by small steps from one to the next.
        if (token == "x")
            return [.. (chord.EndsWith('7') ? [.. triad[1..], 10] : triad).Select(interval => Above(root + interval)).Order()];
        var degree = int.Parse(token);
        return [root + triad[degree % 3] + degree / 3 * Pitch.Octave];
    }

    private void AddStrokes(Line line, string[] steps, int step, string[] chordsOfBar)
    {
        var chord = chordsOfBar[step % StepsPerBar * chordsOfBar.Length / StepsPerBar];
        var held = 1 + steps.Skip(step + 1).TakeWhile(token => token == "-").Count();
        var stress = line is Beat ? (steps[step] == "X" ? 1 : 0.5) : (step % 2 == 0 ? 1 : 0.82);
        foreach (var (order, note) in NotesOf(line, steps[step], chord).Index())
            strokes.Add(new Stroke(line, note, TimeOf(length + step) + order * StrumDelay, held, line.Gain * stress));
    }

    private string[] Bars(IEnumerable<string> bars, int count)
    {
        string[][] steps = [.. bars.Select(Pitch.Split)];
        if (steps.FirstOrDefault(bar => bar.Length != StepsPerBar) is { } wrong)
            throw new FormatException($"The bar \"{string.Join(' ', wrong)}\" does not have {StepsPerBar} steps.");
        if (steps.Length != count)
            throw new FormatException($"A melody of {steps.Length} bars has chords for {count}.");
        return [.. steps.SelectMany(bar => bar)];
    }

    private double TimeOf(int step) => (step + step % 2 * swing) * 30 / beatsPerMinute;

    private readonly record struct Stroke(Line Line, int Note, double Time, int Steps, double Gain);
}
