namespace Tumbleway.Game;

/// <summary>
/// Something the player has paid for or earned, whose handing over waits on an animation or a tap.
/// It is handed over exactly once: when it is settled, or else when the game closes.
/// </summary>
public sealed class Owed
{
    private readonly GameHost host = GameHost.Current;
    private Action? handOver;

    public Owed(Action handOver)
    {
        this.handOver = handOver;
        if (host.IsShuttingDown)
            Settle();
        else
            host.ShuttingDown += Settle;
    }

    public bool IsSettled => handOver == null;

    public void Settle()
    {
        var action = handOver;
        handOver = null;
        host.ShuttingDown -= Settle;
        action?.Invoke();
    }
}
