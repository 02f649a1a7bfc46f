namespace Tumbleway.Tools;

/// <summary>The game has done something that it never may.</summary>
internal sealed class SoakFault(string message) : Exception(message);
