namespace Tumbleway.Game;

/// <summary>One thing that may pop up when the home screen opens.</summary>
public interface PopStep
{
    /// <summary>Whether the step wants to show. Some steps count how often they are asked.</summary>
    bool IsNeedPop();

    /// <summary>Shows the step. A dialog opened with the queue as its argument pops the next step when it closes.</summary>
    void ShowPop(PopExecute popExecute);
}
