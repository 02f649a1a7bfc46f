namespace Tumbleway.Game;

/// <summary>The record of the vine on a ball.</summary>
public sealed class RollBallEntityDrawVineData(int eid, int tid, int pid) : EntityData(eid, tid)
{
    public int GetPid() => pid;
}

/// <summary>The vine that holds a ball.</summary>
public sealed class RollBallEntityDrawVine : BoardEntity<RollBallEntityDrawVineData>
{
    protected override void OnShow() => AttachToBall(data.GetPid())?.SetVineDrawEntity(this);

    [EntityAsset("ball/RollBallEntityDrawVine")]
    private static Node Vine() => new Sprite(BoardArt.Load("Layers/vine")) { Z = LayerDepth.Vine };
}
