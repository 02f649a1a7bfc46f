namespace Tumbleway.Tools.Sounds;

/// <summary>A frequency in hertz over the course of a sound, whose progress runs from 0 to 1.</summary>
public delegate double Curve(double progress);

/// <summary>Note names, frequencies and glides between them.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const string Naturals = "C D EF G A B";

    /// <summary>The number of a note such as "C4" (60) or "F#5".</summary>
    public static int Number(string note) => Class(note) + Octave * (int.Parse(note[^1..]) + 1);

    /// <summary>How many semitones above C the note or chord of that name lies.</summary>
    public static int Class(string name)
    {
        var natural = Naturals.IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" is not a note.");
        return name.Contains('#') ? natural + 1 : natural;
    }

    public static double Hz(int number) => 440 * Math.Pow(2, (number - 69.0) / Octave);

    public static double Hz(string note) => Hz(Number(note));

    public static string[] Split(string notes) => notes.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Passes through evenly spaced frequencies, at a pace that is even to the ear.</summary>
    public static Curve Glide(params double[] hertz) => progress =>
    {
        var place = progress * (hertz.Length - 1);
        var from = (int)place;
        var to = Math.Min(from + 1, hertz.Length - 1);
        return hertz[from] * Math.Pow(hertz[to] / hertz[from], place - from);
    };

    /// <summary>Leaps from one frequency and settles on the other early on, as a drum skin or a bubble does.</summary>
    public static Curve Settle(double from, double to, double speed = 12) =>
        progress => to + (from - to) * Math.Exp(-speed * progress);

    public static Curve Wobble(this Curve curve, double cycles, double depth) =>
        progress => curve(progress) * (1 + depth * Math.Sin(Math.Tau * cycles * progress));
}
