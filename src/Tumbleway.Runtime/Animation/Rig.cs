namespace Tumbleway.Runtime;

/// <summary>A node whose parts are moved by named clips and dressed by named skins.</summary>
public class Rig : Node
{
    private Clip? clip;
    private bool loops;
    private Action? ended;
    private int plays;

    /// <summary>Raised with the name of each clip event that is played past.</summary>
    public event Action<string>? Event;

    public List<Clip> Clips { get; } = [];

    public Dictionary<string, Action> Skins { get; } = [];

    public string? CurrentClip => clip?.Name;

    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Shows the first frame at once. Without a loop it holds the last frame and runs <paramref name="then"/>.</summary>
    public void Play(string name, bool loop = true, Action? then = null)
    {
        var next = GetClip(name);
        Stop();
        (clip, loops, ended, IsPlaying) = (next, loop, then, true);
        Seek(0);
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Puts the parts back into their rest pose.</summary>
    public void Stop()
    {
        clip?.Tracks.ForEach(static track => track.Reset());
        (clip, IsPlaying) = (null, false);
        plays++;
    }

    public void Seek(float time)
    {
        Time = time;
        for (var i = 0; i < clip?.Tracks.Count; i++)
            clip.Tracks[i].Show(time);
    }

    public Clip GetClip(string name) =>
        Clips.Find(each => each.Name == name) ?? throw new ArgumentException($"{this} has no clip \"{name}\".");

    public void SetSkin(string name) => Skins[name]();

    protected override void OnFrame(float seconds)
    {
        if (!IsPlaying || clip is not { } playing)
            return;

        var (from, to, play) = (Time, Time + seconds * Speed, plays);
        var atEnd = to >= playing.Seconds;
        Seek(!atEnd ? to : loops ? 0 : playing.Seconds);
        foreach (var (time, name) in playing.Events)
        {
            if (time >= from && (time < to || atEnd))
                Event?.Invoke(name);
        }

        // An event's handler may have started another clip.
        if (atEnd && !loops && play == plays)
        {
            IsPlaying = false;
            ended?.Invoke();
        }
    }
}
