namespace Tumbleway.Tools;

/// <summary>Where the player stood when a contest ended.</summary>
internal readonly record struct Standing(string Contest, int Place, int Score);
