namespace Tumbleway.Runtime;

/// <summary>Plays sound assets in named groups. Without a mixer it keeps the same books but reads and decodes nothing.</summary>
public sealed class SoundSystem(Func<string, byte[]> readAsset, Action<string> requireAsset, Mixer? mixer)
{
    public const int DefaultPriority = 128;

    private readonly Dictionary<string, SoundGroup> groups = [];
    private readonly HashSet<string> knownAssets = [];
    // Sounds come and go all through play, so their books are kept and reused rather than made for each one.
    private readonly List<Entry> entries = new(Mixer.MaxVoices);
    private readonly Stack<Entry> spareEntries = new(Mixer.MaxVoices);
    private int lastSerialId;

    /// <summary>Raised for every sound that is started, muted or not.</summary>
    public event Action<Sound>? Played;

    /// <summary>The sounds that have not ended or faded out. Without a mixer, one that does not loop lasts one frame.</summary>
    public IEnumerable<Sound> Playing => entries.Select(entry => entry.Sound);

    public SoundGroup AddGroup(string name)
    {
        var group = new SoundGroup(name);
        groups.Add(name, group);
        return group;
    }

    /// <summary>The group of that name, or null.</summary>
    public SoundGroup? GetGroup(string? name) => name == null ? null : groups.GetValueOrDefault(name);

    /// <summary>Starts a sound and returns its serial id: positive and never reused.</summary>
    public int Play(string asset, string group, bool loop = false, float fadeIn = 0, int priority = DefaultPriority)
    {
        var soundGroup = GetGroup(group) ?? throw new ArgumentException($"There is no sound group \"{group}\".", nameof(group));
        Load(asset);
        var sound = new Sound(++lastSerialId, asset, soundGroup, loop, fadeIn, priority);
        var entry = spareEntries.TryPop(out var spare) ? spare : new Entry();
        entry.Start(sound, mixer?.Start(sound));
        entries.Add(entry);
        Played?.Invoke(sound);
        return sound.SerialId;
    }

    public bool IsPlaying(int serialId) => Find(serialId) != null;

    /// <summary>Fades a sound out. One that has already ended is left alone.</summary>
    public void Stop(int serialId, float fadeOut = 0) => Find(serialId)?.Stop(fadeOut);

    public void StopAll(float fadeOut = 0)
    {
        foreach (var entry in entries)
            entry.Stop(fadeOut);
    }

    /// <exception cref="AssetException">A sound that was played could not be decoded.</exception>
    public void Update(float seconds)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (!entry.Advance(seconds))
                continue;

            if (entry.End() is { } voice)
                mixer?.GiveBack(voice);
            spareEntries.Push(entry);
            entries.RemoveAt(i);
        }
    }

    private Entry? Find(int serialId)
    {
        foreach (var entry in entries)
        {
            if (entry.Sound.SerialId == serialId)
                return entry;
        }

        return null;
    }

    /// <summary>Reads a sound ahead of its first playing, so that the frame which plays it first reads no file.</summary>
    /// <exception cref="AssetException">There is no such sound.</exception>
    public void Load(string asset)
    {
        if (knownAssets.Contains(asset))
            return;
        requireAsset(asset);
        mixer?.Load(asset, readAsset(asset));
        knownAssets.Add(asset);
    }

    private sealed class Entry
    {
        private Voice? voice;
        private float secondsLeft;

        public Sound Sound { get; private set; }

        public void Start(Sound sound, Voice? voice)
        {
            (Sound, this.voice) = (sound, voice);
            secondsLeft = sound.Loop || voice != null ? float.PositiveInfinity : 0;
        }

        /// <summary>Lets go of the voice, which the mixer may then reuse, and hands it back.</summary>
        public Voice? End()
        {
            var ended = voice;
            voice = null;
            return ended;
        }

        public void Stop(float fadeOut)
        {
            secondsLeft = Math.Min(secondsLeft, fadeOut);
            voice?.FadeOut(fadeOut);
        }

        /// <summary>Returns whether the sound is over.</summary>
        public bool Advance(float seconds)
        {
            voice?.ThrowIfUndecodable();
            secondsLeft -= seconds;
            return secondsLeft <= 0 || voice is { HasEnded: true };
        }
    }
}
