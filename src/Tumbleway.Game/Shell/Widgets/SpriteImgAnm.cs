namespace Tumbleway.Game;

/// <summary>Shows a list of pictures in turn on the image it is put on.</summary>
public sealed class SpriteImgAnm(params Picture[] m_frames) : Component
{
    public bool PlayAwake;
    public bool Loop;

    /// <summary>Seconds for each frame.</summary>
    public float Speed = 0.05f;

    /// <summary>The frame at which <see cref="m_frameEvent"/> runs.</summary>
    public int ActionFrame = -1;
    public Action? m_frameEvent;

    private int _ticked;
    private float _time;

    public bool DoAnim { get; set; }

    public void Init() => Rewind(PlayAwake);

    public void Play() => Rewind(true);

    public void Stop() => Rewind(false);

    public void Pause() => DoAnim = false;

    public void Resume() => DoAnim = true;

    protected override void OnCreated() => Init();

    protected override void OnFrame(float seconds)
    {
        if (!DoAnim || (_time += seconds) <= Speed)
            return;

        _time = 0;
        if (++_ticked == m_frames.Length)
            _ticked = Loop ? 0 : _ticked - 1;
        if (_ticked == ActionFrame)
            m_frameEvent?.Invoke();
        ((Image)Node).Show(m_frames[_ticked]);
    }

    private void Rewind(bool playing)
    {
        (_ticked, _time, DoAnim) = (0, 0, playing);
        ((Image)Node).Show(m_frames[0]);
    }
}
