namespace Tumbleway.Game;

/// <summary>Numbers the requests of one kind, so that an answer overtaken by the answer to a later request is dropped.</summary>
public sealed class AnswerOrder
{
    private int asked;
    private int applied;

    /// <summary>The number of a request that is being sent.</summary>
    public int Ask() => ++asked;

    /// <summary>Whether the answer to this request is still the latest; if so, it becomes the one applied.</summary>
    public bool Apply(int request)
    {
        if (request <= applied)
            return false;

        applied = request;
        return true;
    }
}
