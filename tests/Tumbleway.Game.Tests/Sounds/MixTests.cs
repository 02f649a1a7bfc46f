/*
 * Plays the game's real files through a SoundSystem and a Mixer with no sound device, and checks
 * the samples that come out. The constructor gives each test its own mixer, system and "Effect"
 * group. The order matters: Play asks for a file, `mixer.Decoded` is awaited, Mix pulls samples,
 * and Update then moves the system on by the same time so that ended sounds leave `Playing`.
 * Listen wraps the last three steps for most of the tests.
 */
using Tumbleway.Tools.Sounds;

namespace Tumbleway.Game.Tests;

/// <summary>The real mixer playing the game's real files.</summary>
[Collection(GarbageCounting.Name)]
public sealed class MixTests
{
    /// <summary>
    /// Its recipe has LoopSeconds, which the loop test needs to find the length of one turn.
    /// </summary>
    private const string Roll = "Sounds/ball_roll.mp3";

    private readonly Mixer mixer = new();
    private readonly SoundSystem sounds;
    private readonly SoundGroup group;

    public MixTests()
    {
        // The broken entry is added to the store and not to the folder, where the recipe test
        // would list it as a file without a recipe.
        var broken = new AssetStore(Repository.Data).With("Sounds/broken.mp3", "not a sound");
        sounds = new SoundSystem(broken.ReadBytes, broken.Require, mixer);
        group = sounds.AddGroup("Effect");
    }

    [Fact]
    public void EveryRecipeHasItsFileAndEveryFileItsRecipe()
    {
        string[] Files(string folder) =>
            [.. Directory.GetFiles(Path.Combine(Repository.Data, folder))
                .Select(file => Path.GetFileNameWithoutExtension(file)).Order()];

        Assert.Equal(SoundRecipes.All.Select(sound => sound.Name).Order(), Files("Sounds"));
        Assert.Equal(MusicRecipes.All.Select(piece => piece.Name).Order(), Files("Music"));
    }

    [Fact]
    public void ASoundOnceReadStartsAndEndsWithoutGarbage()
    {
        var store = new AssetStore(Repository.Data);
        var unheard = new SoundSystem(store.ReadBytes, store.Require, mixer: null);
        unheard.AddGroup("Effect");
        // The first play and update stay outside the measurement, so the one-time cost of reading
        // the file isn't counted.
        unheard.Load(Roll);
        unheard.Play(Roll, "Effect");
        unheard.Update(1);

        Assert.Equal(0, Garbage.AllocatedBy(() =>
        {
            for (var i = 0; i < 10; i++)
            {
                unheard.Play(Roll, "Effect");
                unheard.Update(1);
            }
        }));
        Assert.Empty(unheard.Playing);
    }

    [Fact]
    public async Task ASoundPlayedAgainIsHeardTheSameWithoutGarbage()
    {
        const string Pop = "Sounds/ball_eliminate.mp3";
        var (first, again) = (new float[Wave.Count(3) * Mixer.Channels], new float[Wave.Count(3) * Mixer.Channels]);
        sounds.Play(Pop, "Effect");
        await mixer.Decoded;
        mixer.Mix(first);
        // The mixer has played three seconds, so the system is moved on by three as well and drops
        // the ended sound.
        sounds.Update(3);

        // Both a sound that is stopped and one that plays to its end leave their voice to the next.
        Assert.Equal(0, Garbage.AllocatedBy(() =>
        {
            for (var i = 0; i < 10; i++)
            {
                var id = sounds.Play(Pop, "Effect");
                // The last turn, 9, is odd and plays to its end, so `again` holds a whole sound to
                // compare with `first`.
                if (i % 2 == 0)
                    sounds.Stop(id);
                mixer.Mix(again);
                sounds.Update(3);
            }
        }));
        // Two silent buffers would be equal too, so the first must be audible.
        Assert.True(Peak(first) > 0.1f);
        Assert.Equal(first, again);
        Assert.Empty(sounds.Playing);
    }

    [Fact]
    public async Task ALoopRepeatsAtExactlyItsLengthWithoutAClick()
    {
        sounds.Play(Roll, "Effect", loop: true);
        var turn = Wave.Count(SoundRecipes.All.Single(sound => sound.Name == "ball_roll").LoopSeconds!.Value);

        var heard = await Listen(5);

        Assert.Equal(heard[1000..3000], heard[(turn + 1000)..(turn + 3000)]);
        // The six samples around the seam may bend no more than the inside of the loop, taken 1000
        // samples clear of either end.
        Assert.True(SharpestBend(heard[(turn - 3)..(turn + 3)]) <= SharpestBend(heard[1000..(turn - 1000)]));
    }

    [Fact]
    public async Task MutingAndStoppingFadeToSilenceWithoutAClick()
    {
        var id = sounds.Play(Roll, "Effect", loop: true);
        var playing = await Listen(0.5f);
        group.Mute = true;
        var muted = await Listen(0.2f);
        group.Mute = false;
        // The group is unmuted first, or the fade could not be heard. After 0.2 of its 0.3 seconds
        // the sound still plays; the next 0.2 go past its end.
        sounds.Stop(id, fadeOut: 0.3f);
        var fading = await Listen(0.2f);
        Assert.True(sounds.IsPlaying(id));
        var stopped = await Listen(0.2f);

        Assert.False(sounds.IsPlaying(id));
        Assert.Equal(0, Peak(muted[1000..]));
        Assert.True(Peak(fading) > 0.02f);
        Assert.Equal(0, Peak(stopped[^4000..]));
        // The stretches are joined so that a jump between two of them counts as well.
        Assert.True(SharpestBend([.. playing, .. muted, .. fading, .. stopped]) <= SharpestBend(playing) * 1.5f);
    }

    [Fact]
    public async Task EverythingAtOnceNeverClipsAndDoesNotCutALoop()
    {
        var loop = sounds.Play(Roll, "Effect", loop: true);
        foreach (var sound in SoundRecipes.All)
            sounds.Play($"Sounds/{sound.Name}.mp3", "Effect");

        // The lower bound shows that the mix really is crowded. Five seconds also outlast the
        // single sounds, which leaves the loop alone.
        Assert.InRange(Peak(await Listen(5)), 0.7f, 0.99f);
        Assert.Equal(loop, Assert.Single(sounds.Playing).SerialId);
    }

    [Fact]
    public async Task CopiesThatStartTogetherAreNoLouderThanOne()
    {
        sounds.Play("Sounds/ball_eliminate.mp3", "Effect");
        var one = Peak(await Listen(1));
        for (var i = 0; i < 10; i++)
            sounds.Play("Sounds/ball_eliminate.mp3", "Effect");

        Assert.Equal(one, Peak(await Listen(1)));
    }

    [Fact]
    public async Task AMissingOrBrokenFileIsNamed()
    {
        Assert.Contains("absent.mp3", Assert.Throws<AssetException>(() => sounds.Play("Sounds/absent.mp3", "Effect")).Message);

        sounds.Play("Sounds/broken.mp3", "Effect");
        // WhenAny waits for the decoding to end without rethrowing its failure, so the error is
        // left for Update to raise.
        await Task.WhenAny(mixer.Decoded);
        Assert.Contains("broken.mp3", Assert.Throws<AssetException>(() => sounds.Update(0)).Message);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    // A click is a corner in the wave, which shows in its second difference.
    private static float SharpestBend(float[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i + 1] - 2 * samples[i] + samples[i - 1]));

    /// <summary>The left channel of the next stretch of the mix.</summary>
    private async Task<float[]> Listen(float seconds)
    {
        await mixer.Decoded;
        var output = new float[Wave.Count(seconds) * Mixer.Channels];
        mixer.Mix(output);
        sounds.Update(seconds);
        return [.. output.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
