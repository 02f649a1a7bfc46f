namespace Tumbleway.Runtime;

/// <summary>Answers each request at once from a function in this process.</summary>
public sealed class InProcessTransport(Func<WebRequest, WebAnswer> answer) : IWebTransport
{
    /// <summary>A device with no network: every request fails.</summary>
    public static InProcessTransport Offline { get; } = new(_ => WebAnswer.Failure("No connection."));

    public Task<WebAnswer> Send(WebRequest request) => Task.FromResult(answer(request));
}
