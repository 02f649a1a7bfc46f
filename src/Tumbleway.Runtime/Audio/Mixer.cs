namespace Tumbleway.Runtime;

/// <summary>Sums the playing sounds into one stereo stream that never clips. The audio device pulls from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    internal const int MaxVoices = 32;
    private const int MaxVoicesOfOneSound = 4;

    /// <summary>The limiter turns the mix down above this level; what outruns it is rounded off below full scale.</summary>
    private const float Threshold = 0.8f;
    private const float Headroom = 0.98f - Threshold;
    private const float Attack = 1 / (0.001f * SampleRate);
    private const float Release = 1 / (0.2f * SampleRate);

    private readonly Dictionary<string, Task<AudioClip>> clips = [];
    private readonly List<Voice> voices = [];

    // Sounds start within fixed steps, so the voices of ended ones are kept for them rather than made afresh.
    private readonly Stack<Voice> spareVoices = new(MaxVoices);
    private readonly Lock gate = new();
    private float peak;
    private float limiterGain = 1;

    /// <summary>Finishes when every sound loaded so far is decoded.</summary>
    public Task Decoded => Task.WhenAll(clips.Values);

    /// <summary>Fills the buffer with the next interleaved left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output);

            var kept = 0;
            for (var i = 0; i < voices.Count; i++)
            {
                if (!voices[i].HasEnded)
                    voices[kept++] = voices[i];
                else
                    LetGo(voices[i]);
            }

            voices.RemoveRange(kept, voices.Count - kept);
        }

        Limit(output);
    }

    internal void Load(string asset, byte[] mp3) => clips[asset] = Task.Run(() => AudioClip.Decode(mp3));

    internal Voice Start(Sound sound)
    {
        lock (gate)
        {
            var voice = spareVoices.TryPop(out var spare) ? spare : new Voice();
            voice.Start(sound, clips[sound.Asset]);

            // One pass over the audible voices, since a sound starts within a fixed step and this must not make garbage.
            var (audible, twins) = (0, 0);
            Voice? firstTwin = null, simultaneous = null, yielding = null;
            foreach (var other in voices)
            {
                if (other.IsFadingOut)
                    continue;

                audible++;
                if (yielding == null || GivesWayBefore(other.Sound, yielding.Sound))
                    yielding = other;
                if (other.Sound.Asset != sound.Asset || other.Sound.Loop)
                    continue;

                twins++;
                firstTwin ??= other;
                if (simultaneous == null && !other.HasBegun && other.Sound.Group == sound.Group)
                    simultaneous = other;
            }

            // Copies that start together would only add up to one very loud sound.
            if (simultaneous != null)
                simultaneous.FadeOut(0);
            else if (twins >= MaxVoicesOfOneSound)
                firstTwin!.FadeOut(0);
            else if (audible >= MaxVoices)
                (GivesWayBefore(sound, yielding!.Sound) ? voice : yielding).FadeOut(0);
            voices.Add(voice);
            return voice;
        }
    }

    /// <summary>The game has done with a voice that it was given; it is reused once it has also left the mix.</summary>
    internal void GiveBack(Voice voice)
    {
        lock (gate)
            LetGo(voice);
    }

    private void LetGo(Voice voice)
    {
        if (--voice.Holders == 0)
            spareVoices.Push(voice);
    }

    // Loops give way last, and among the rest the highest priority number first.
    private static bool GivesWayBefore(Sound sound, Sound other) =>
        sound.Loop != other.Loop ? !sound.Loop : sound.Priority > other.Priority;

    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += Channels)
        {
            var level = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            peak = Math.Max(Math.Max(level, Threshold), peak * (1 - Release));
            limiterGain += (Threshold / peak - limiterGain) * Attack;
            output[i] = RoundOff(output[i] * limiterGain);
            output[i + 1] = RoundOff(output[i + 1] * limiterGain);
        }
    }

    private static float RoundOff(float sample)
    {
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
