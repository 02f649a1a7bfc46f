namespace Tumbleway.Game;

/// <summary>A road on the board, with a bridge wherever it passes over itself.</summary>
public sealed class RoadEntity : BoardEntity<RoadEntityData>
{
    private const float Depth = 10;

    // A bridge lies just behind the balls that roll over it, and so in front of those that roll under it.
    private const float BridgeDepthAtStart = 14.7f;
    private const float BridgeDepthSpan = 3;

    public RoadDraw roadDraw => (RoadDraw)View;

    public void SetEndStatus(int index) => roadDraw.SetEndStatus(index);

    protected override void OnInit() => Z = Depth;

    protected override void OnShow()
    {
        roadDraw.FillData(data.lineRendererPositions);
        foreach (var (bridge, pos) in roadDraw.Bridges.Zip(data.pathCrossesBackward))
        {
            var point = data.roadPoints[pos];
            bridge.Active = true;
            bridge.Rotation = point.angle;
            bridge.WorldPosition3 = new(point.Position, BridgeDepthAtStart - BridgeDepthSpan * (pos + 0.2f) / data.roadPoints.Length);
        }

        EntityExtension.ShowRoadLightEntity(new RoadLightTrailEntityData(GameEntityMgr.GenerateSerialId(), data.roadPoints));
    }
}
