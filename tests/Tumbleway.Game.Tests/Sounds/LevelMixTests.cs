namespace Tumbleway.Game.Tests;

/// <summary>What a player hears of a level: the real game and its files, the bot shooting, and the mixer that the sound device pulls from.</summary>
public sealed class LevelMixTests
{
    // A level past the first tutorials, with a full chain and its music.
    private const int Level = 21;
    private const float PlaySeconds = 16;
    private const float Window = 0.05f;

    [Fact]
    public void ALevelStaysBelowFullScaleWithItsEffectsAboveTheMusic()
    {
        var whole = Hear();
        var effects = Hear("Music");
        var music = Hear("Sound");

        Assert.True(whole.Max(Math.Abs) < 0.99f, $"peak {whole.Max(Math.Abs)}");
        Assert.True(whole.Count(sample => Math.Abs(sample) > 0.8f) < whole.Length / 1000, "the limiter works all the time");

        var (loudEffect, usualMusic) = (Percentile(Loudness(effects), 0.95), Percentile(Loudness(music), 0.5));
        Assert.True(usualMusic > 0.01f, $"the music is {usualMusic}");
        Assert.True(loudEffect > 2 * usualMusic, $"the effects reach {loudEffect} over music at {usualMusic}");
    }

    [Fact]
    public void SwitchingTheMusicAndTheSoundOffSilencesALevel()
    {
        var heard = Hear(switchedOff: ["Music", "Sound"]);
        var (before, after) = (heard[..Wave(PlaySeconds)], heard[^Wave(1)..]);

        Assert.True(before.Max(Math.Abs) > 0.05f);
        Assert.Equal(0, after.Max(Math.Abs));
    }

    /// <summary>The left channel while the bot plays, with these groups muted from the start, and others switched off at the end.</summary>
    private static float[] Hear(string? muted = null, string[]? switchedOff = null)
    {
        var mixer = new Mixer();
        var heard = new List<float>();
        using var game = TestGame.Start(new GameSetup { Level = Level, Mixer = mixer });
        if (muted != null)
            GameEntry.Sound.Mute(muted, true);
        game.Host.Routines.Start(Listen(mixer, heard));

        game.EnterLevel();
        new PlayerBot(game).PlayFor(PlaySeconds);
        foreach (var group in switchedOff ?? [])
            GameEntry.Sound.Mute(group, true);
        game.Run(2);
        return [.. heard];
    }

    // Pulls one frame's worth after every frame, as the device would in real time, once the files are decoded.
    private static IEnumerable<Wait> Listen(Mixer mixer, List<float> heard)
    {
        var frame = new float[Wave(GameHost.FrameSeconds) * Mixer.Channels];
        while (true)
        {
            mixer.Decoded.Wait();
            mixer.Mix(frame);
            for (var i = 0; i < frame.Length; i += Mixer.Channels)
                heard.Add(frame[i]);
            yield return Wait.NextFrame;
        }
    }

    private static int Wave(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>The loudness of each short window, as the square root of its mean square.</summary>
    private static float[] Loudness(float[] samples) =>
        [.. samples.Chunk(Wave(Window)).Select(window => MathF.Sqrt(window.Average(sample => sample * sample)))];

    private static float Percentile(float[] values, double share) => values.Order().ElementAt((int)(share * (values.Length - 1)));
}
