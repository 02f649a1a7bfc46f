namespace Tumbleway.Game;

/// <summary>The record of the cover on a ball.</summary>
public sealed class RollBallEntityDrawCoverData(int entityId, int type, int cover, int parentId) : EntityData(entityId, type)
{
    public int GetCover() => cover;

    public int GetParentEntityId() => parentId;
}

/// <summary>The sack that hides a ball.</summary>
public sealed class RollBallEntityDrawCover : BoardEntity<RollBallEntityDrawCoverData>
{
    protected override void OnShow() => AttachToBall(data.GetParentEntityId())?.SetCoverDrawEntity(this);

    [EntityAsset("ball/RollBallEntityDrawCover")]
    private static Node Sack() => new Sprite(BoardArt.Load("Layers/cover")) { Z = LayerDepth.Cover };
}
