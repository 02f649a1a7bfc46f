namespace Tumbleway.Game;

/// <summary>The record of the ice on a ball.</summary>
public sealed class RollBallEntityIceData(int id, int typeId, int ice, int parentEntityId) : EntityData(id, typeId)
{
    public int GetIce() => ice;

    public int GetParentEntityId() => parentEntityId;
}

/// <summary>The ice on a ball. It stays attached after its last layer has gone.</summary>
public sealed class RollBallEntityIce : BoardEntity<RollBallEntityIceData>
{
    public void SetIce(int ice) => ((RollBallIce)View).SetIce(ice);

    protected override void OnInit() => SetIce(data.GetIce());

    protected override void OnShow() => AttachToBall(data.GetParentEntityId())?.SetRollBallIceEntity(this);
}
