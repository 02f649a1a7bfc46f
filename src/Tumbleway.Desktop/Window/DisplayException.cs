namespace Tumbleway.Desktop;

/// <summary>No window can be shown. The message is one line, meant for the player.</summary>
internal sealed class DisplayException(string? reason) : Exception($"{GameWindow.Title} cannot open its window: {reason}");
