namespace Tumbleway.Game;

/// <summary>One row of a rank list. <c>index</c> is the place, from 1; <c>pid</c> is empty for a robot.</summary>
public record struct LoopListItemModel(int index, int score, string playName, string pid, int avatarId, int avatarBoxId)
{
    public readonly bool IsSelf => pid == UserMgr.GetUuid();

    /// <summary>The player's own row, with the name and avatar that the player has now.</summary>
    public static LoopListItemModel Self(int index, int score) =>
        new(index, score, UserMgr.GetUserName(), UserMgr.GetUuid(), UserMgr.GetAvatarId(), UserMgr.GetAvatarBoxById());

    public void SetIndex(int index) => this.index = index;
}
