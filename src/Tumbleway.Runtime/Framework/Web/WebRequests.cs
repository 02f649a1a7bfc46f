namespace Tumbleway.Runtime;

/// <summary>Sends requests and delivers each answer once, on the game thread, in a later frame.</summary>
public sealed class WebRequests(IWebTransport transport)
{
    private readonly List<Pending> justSent = [];
    private readonly List<Pending> waiting = [];
    private int lastSerialId;

    /// <summary>How many requests have not had their answer delivered yet.</summary>
    public int PendingCount => justSent.Count + waiting.Count;

    /// <summary>Posts a form. Returns the request's serial id: positive and never reused.</summary>
    public int Post(string url, WebForm form, Action<WebAnswer>? onAnswer = null) =>
        Send(new WebRequest(url, [.. form.Fields]), onAnswer);

    public int Get(string url, Action<WebAnswer> onAnswer) => Send(new WebRequest(url), onAnswer);

    /// <summary>Delivers the answers that have arrived, oldest request first. Called once a frame.</summary>
    public void Update()
    {
        for (var i = 0; i < waiting.Count;)
        {
            var request = waiting[i];
            if (!request.Answer.IsCompleted)
            {
                i++;
                continue;
            }

            waiting.RemoveAt(i);
            request.OnAnswer?.Invoke(request.Answer.GetAwaiter().GetResult());
        }

        waiting.AddRange(justSent);
        justSent.Clear();
    }

    private int Send(WebRequest request, Action<WebAnswer>? onAnswer)
    {
        justSent.Add(new Pending(transport.Send(request), onAnswer));
        return ++lastSerialId;
    }

    private readonly record struct Pending(Task<WebAnswer> Answer, Action<WebAnswer>? OnAnswer);
}
