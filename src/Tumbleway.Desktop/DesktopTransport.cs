namespace Tumbleway.Desktop;

/// <summary>Sends what is addressed to the built-in server there, and everything else over the network.</summary>
internal sealed class DesktopTransport(GameHost game, IWebTransport network) : IWebTransport
{
    /// <summary>A reserved name, which no real server can have.</summary>
    public const string BuiltInServerUrl = "https://built-in.invalid";

    private readonly IWebTransport builtIn = BuiltInServer.Connect(game);

    public Task<WebAnswer> Send(WebRequest request) =>
        (request.Url.StartsWith(BuiltInServerUrl + "/", StringComparison.Ordinal) ? builtIn : network).Send(request);
}
