namespace Tumbleway.Runtime;

/// <summary>The save folder cannot be used. The message is one line, meant for the player.</summary>
public sealed class SaveFolderException(string message, Exception cause) : Exception(message, cause);
