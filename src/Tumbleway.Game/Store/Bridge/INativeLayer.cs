namespace Tumbleway.Game;

/// <summary>The platform's side of the bridge: methods called by name, which answer through named messages.</summary>
public interface INativeLayer
{
    /// <summary>Names the receiver of the layer's messages. It is given the callback's name and one text.</summary>
    void Connect(Action<string, string> sendMessage);

    /// <summary>Calls a method and returns its result, or null when it has none.</summary>
    object? Call(string method, params object[] args);
}
