namespace Tumbleway.Runtime;

/// <summary>Runs one procedure at a time and keeps the values they hand to each other.</summary>
public sealed class ProcedureMachine
{
    private Procedure[] procedures = [];

    public Procedure? Current { get; private set; }

    public Dictionary<string, string> Data { get; } = [];

    /// <summary>Initialises all the procedures and enters the first.</summary>
    public void Start(params Procedure[] all)
    {
        procedures = all;
        foreach (var procedure in all)
            procedure.Machine = this;
        foreach (var procedure in all)
            procedure.OnInit();
        Enter(all[0]);
    }

    public T Get<T>() where T : Procedure => procedures.OfType<T>().Single();

    public void Change<T>() where T : Procedure => Enter(Get<T>());

    internal void Update(float seconds) => Current?.OnUpdate(seconds);

    internal void Shutdown() => Current?.OnLeave(isShutdown: true);

    private void Enter(Procedure next)
    {
        Current?.OnLeave(isShutdown: false);
        Current = next;
        next.OnEnter();
    }
}
