namespace Tumbleway.LocalServer;

/// <summary>A player on a rank list.</summary>
internal sealed record RankRow(string Uuid, string UserName, int Score, int AvatarId, int AvatarBoxId);
