namespace Tumbleway.Game;

/// <summary>An amount of one prop: the unit of every reward and cost. Timed props count minutes.</summary>
public struct PropConfig(int propId, int propNum)
{
    public int propId = propId;
    public int propNum = propNum;

    public override readonly string ToString() => $"{propNum} of prop {propId}";
}
