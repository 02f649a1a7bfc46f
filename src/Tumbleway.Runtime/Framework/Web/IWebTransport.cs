namespace Tumbleway.Runtime;

/// <summary>Carries requests to a server. One that returns finished tasks keeps the game deterministic.</summary>
public interface IWebTransport
{
    /// <summary>Called on the game thread. A request that fails gives a failed answer, never an exception.</summary>
    Task<WebAnswer> Send(WebRequest request);
}
