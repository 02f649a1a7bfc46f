namespace Tumbleway.Tools.Sounds;

/// <summary>How loud an effect is, in decibels below full scale. The more often it is heard, the softer it should be.</summary>
public enum Loudness
{
    Background = -26,
    Faint = -23,
    Soft = -20,
    Clear = -17,
    Big = -14,
}

/// <summary>One sound effect: its file name, its loudness and how it is made.</summary>
public sealed record SoundRecipe(string Name, Loudness Loudness, Func<Wave> Make)
{
    /// <summary>About as long as the ear takes to judge how loud something is.</summary>
    private const double LoudnessWindow = 0.15;

    /// <summary>For a sound that is played in a loop, the length of one turn.</summary>
    public double? LoopSeconds { get; init; }

    public Recording Render()
    {
        var wave = Make();
        var dry = new Recording(wave, wave);
        var inRoom = Loudness >= Loudness.Clear ? dry.InRoom(wetness: 0.18, seconds: 1) : dry.InRoom(wetness: 0.08, seconds: 0.45);
        return (LoopSeconds is { } turn ? inRoom.Looped(turn) : inRoom.Trimmed()).AtLoudness((int)Loudness, LoudnessWindow);
    }
}
