namespace Tumbleway.Runtime;

/// <summary>One state of the game's flow.</summary>
public abstract class Procedure
{
    public ProcedureMachine Machine { get; internal set; } = null!;

    /// <summary>Once, when the machine starts.</summary>
    protected internal virtual void OnInit()
    {
    }

    protected internal virtual void OnEnter()
    {
    }

    protected internal virtual void OnUpdate(float elapseSeconds)
    {
    }

    protected internal virtual void OnLeave(bool isShutdown)
    {
    }

    /// <summary>Leaves this procedure and enters the other before returning. Legal inside <see cref="OnEnter"/>.</summary>
    protected void ChangeState<T>() where T : Procedure => Machine.Change<T>();
}
