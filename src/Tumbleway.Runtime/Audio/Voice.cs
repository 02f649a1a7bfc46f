namespace Tumbleway.Runtime;

/// <summary>A sound inside the mixer. The game thread only asks it to fade; the rest belongs to the audio thread.</summary>
internal sealed class Voice
{
    /// <summary>Every change of level takes at least this long, since a jump is heard as a click.</summary>
    private const float ShortestFade = 0.012f;

    private const float LargestStep = 1 / (ShortestFade * Mixer.SampleRate);

    private Sound sound;
    private Task<AudioClip> clip = null!;
    private volatile float fadeStep;
    private volatile bool hasEnded;
    private float fade;
    private float groupGain;
    private double position;

    public Sound Sound => sound;

    public bool HasEnded => hasEnded;

    public bool IsFadingOut => fadeStep < 0;

    /// <summary>Whether any of it has been mixed yet.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>The mix and the game's books each hold a voice until they are done with it; one that neither holds can be reused.</summary>
    public int Holders { get; set; }

    /// <summary>Sets the voice up afresh for another playing, held by both.</summary>
    public void Start(Sound sound, Task<AudioClip> clip)
    {
        (this.sound, this.clip) = (sound, clip);
        fadeStep = sound.FadeIn > 0 || sound.Loop ? StepFor(sound.FadeIn) : 1;
        hasEnded = false;
        (fade, groupGain, position, HasBegun, Holders) = (0, sound.Group.Gain, 0, false, 2);
    }

    public void FadeOut(float seconds) => fadeStep = Math.Min(fadeStep, -StepFor(seconds));

    public void ThrowIfUndecodable()
    {
        if (clip.Exception?.InnerException is { } cause)
            throw new AssetException(sound.Asset, $"the sound cannot be decoded: {cause.Message}", cause);
    }

    /// <summary>Adds the next stretch to interleaved stereo output. Nothing passes until the clip is decoded.</summary>
    public void MixInto(Span<float> output)
    {
        if (!clip.IsCompletedSuccessfully)
        {
            hasEnded = IsFadingOut;
            return;
        }

        HasBegun = true;
        var (samples, channels, sampleRate) = clip.Result;
        var frameCount = clip.Result.FrameCount;
        var advance = (double)sampleRate / Mixer.SampleRate;
        var step = fadeStep;
        var wantedGain = sound.Group.Gain;
        for (var i = 0; i < output.Length; i += Mixer.Channels)
        {
            fade = Math.Min(fade + step, 1);
            if (fade <= 0 || (position >= frameCount && !sound.Loop))
            {
                hasEnded = true;
                return;
            }

            if (position >= frameCount)
                position %= frameCount;
            groupGain += Math.Clamp(wantedGain - groupGain, -LargestStep, LargestStep);
            var gain = fade * groupGain / short.MaxValue;
            var frame = (int)position;
            var blend = (float)(position - frame);
            var from = frame * channels;
            var to = (frame + 1) % frameCount * channels;
            output[i] += gain * float.Lerp(samples[from], samples[to], blend);
            output[i + 1] += gain * float.Lerp(samples[from + channels - 1], samples[to + channels - 1], blend);
            position += advance;
        }
    }

    private static float StepFor(float seconds) => 1 / (Math.Max(seconds, ShortestFade) * Mixer.SampleRate);
}
