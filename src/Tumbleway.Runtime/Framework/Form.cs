namespace Tumbleway.Runtime;

/// <summary>A screen, a dialog or a floating piece of interface. An instance is kept and opened many times.</summary>
public abstract class Form : Node
{
    /// <summary>The id of the present or the last opening.</summary>
    public int SerialId { get; internal set; }

    public string Asset { get; internal set; } = "";

    public FormGroup Group { get; internal set; } = null!;

    public bool IsOpen { get; internal set; }

    internal bool PausesCovered { get; set; }

    internal bool IsCovered { get; set; }

    internal bool IsPaused { get; set; }

    internal int Place { get; set; }

    /// <summary>Once for each instance, before its first opening.</summary>
    protected internal virtual void OnInit(object? userData)
    {
    }

    protected internal virtual void OnOpen(object? userData)
    {
    }

    protected internal virtual void OnClose(bool isShutdown)
    {
    }

    /// <summary>Every frame while open and not paused.</summary>
    protected internal virtual void OnUpdate(float elapseSeconds)
    {
    }

    /// <summary>A form that pauses what it covers has opened above; this one is hidden until it resumes.</summary>
    protected internal virtual void OnPause()
    {
    }

    protected internal virtual void OnResume()
    {
    }

    /// <summary>Another form of the group has opened above.</summary>
    protected internal virtual void OnCover()
    {
    }

    /// <summary>The form is the top one of its group again.</summary>
    protected internal virtual void OnReveal()
    {
    }

    /// <summary>Before each opening, and whenever the form's place in its group changes. The lowest place is 0.</summary>
    protected internal virtual void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
    }
}
