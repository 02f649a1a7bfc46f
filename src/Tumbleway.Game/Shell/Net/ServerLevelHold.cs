namespace Tumbleway.Game;

/// <summary>
/// Keeps the levels that the server decides as the player was shown them, from the opening of the level-start dialog
/// until its level has been entered or given up. Every set of such levels, the server's main levels, the treasure hunt's
/// and the sequence that a new championship draws, is replaced through here, so that Start plays the level on offer.
/// </summary>
public sealed class ServerLevelHold
{
    /// <summary>The last set of each owner that arrived while held, in the order in which the owners first sent one.</summary>
    private readonly List<(object Owner, Action Replace)> waiting = [];

    private bool isHeld;

    // A game closed between Start and the level lets in what waited, as some of it is kept in the save.
    public ServerLevelHold() => GameHost.Current.ShuttingDown += Release;

    public static ServerLevelHold I => PerGame<ServerLevelHold>.Value;

    /// <summary>Keeps the server's levels as they are until <see cref="Release"/>.</summary>
    public void Hold() => isHeld = true;

    /// <summary>Lets in the last set of each owner that waited, once the level on offer has been entered or given up.</summary>
    public void Release()
    {
        isHeld = false;
        var due = waiting.ToArray();
        waiting.Clear();
        foreach (var (_, replace) in due)
            replace();
    }

    /// <summary>Replaces an owner's levels now, or, while held, once released; a later set takes the place of one that waits.</summary>
    public void Replace(object owner, Action replace)
    {
        if (!isHeld)
        {
            replace();
            return;
        }

        var index = waiting.FindIndex(entry => ReferenceEquals(entry.Owner, owner));
        if (index < 0)
            waiting.Add((owner, replace));
        else
            waiting[index] = (owner, replace);
    }
}
