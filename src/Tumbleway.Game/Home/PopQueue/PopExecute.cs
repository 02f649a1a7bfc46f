namespace Tumbleway.Game;

/// <summary>The home screen's pop-up queue: shows a few steps one after another.</summary>
public sealed class PopExecute
{
    /// <summary>How many steps one opening may show.</summary>
    public int maxPop = 3;

    /// <summary>Runs when <see cref="Pop"/> finds the queue empty.</summary>
    public Action? popEndCall;

    private readonly Queue<PopStep> pops = [];
    private readonly HashSet<UIFromEnum> popDialogRes = [];
    private bool skipsEndCall;

    /// <summary>Queues the step if it wants to show. A full queue does not even ask it.</summary>
    public void Add(PopStep pop)
    {
        if (pops.Count < maxPop && pop.IsNeedPop())
            pops.Enqueue(pop);
    }

    /// <summary>Shows the next step; false when there was none.</summary>
    public bool Pop()
    {
        if (GameHost.Current.IsShuttingDown)
            return false;

        if (!pops.TryDequeue(out var step))
        {
            if (!skipsEndCall)
                popEndCall?.Invoke();
            return false;
        }

        step.ShowPop(this);
        SM.PlaySound("pagePop", SoungGroup.Effect);
        return true;
    }

    /// <summary>Lets the steps queued now end without <see cref="popEndCall"/>. It runs again after <see cref="Clear"/>.</summary>
    public void SkipEndCall() => skipsEndCall = true;

    public void Clear()
    {
        skipsEndCall = false;
        pops.Clear();
        popDialogRes.Clear();
    }

    public bool IsPopByGameEnum(UIFromEnum gameEnum) => popDialogRes.Contains(gameEnum);

    public void AddPopByGameEnum(UIFromEnum gameEnum) => popDialogRes.Add(gameEnum);
}
