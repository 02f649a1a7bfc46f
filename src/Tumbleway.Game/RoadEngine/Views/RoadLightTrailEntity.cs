namespace Tumbleway.Game;

/// <summary>The record of a road's light: the points it runs along.</summary>
public sealed class RoadLightTrailEntityData(int entityId, RoadPoint[] roadDataList) : EntityData(entityId, -1)
{
    public RoadPoint[] GetDataList() => roadDataList;
}

/// <summary>A light that runs along a road once, to show the way the balls will take.</summary>
public sealed class RoadLightTrailEntity : BoardEntity<RoadLightTrailEntityData>
{
    private const float StartDelay = 0.5f;
    private const int PointsPerStep = 230;

    private bool isStartMove;
    private int startIndex;

    public void OnStartMoveAnimation() => View.Active = isStartMove = true;

    protected override void OnInit() => (Position, Interpolated, View.Active) = (data.GetDataList()[0].Position, true, false);

    protected override void OnShow() => this.After(StartDelay, OnStartMoveAnimation);

    protected override void OnFixedStep()
    {
        if (!isStartMove)
            return;

        var road = data.GetDataList();
        startIndex += PointsPerStep;
        if (startIndex < road.Length)
            Position = road[startIndex].Position;
        else
            Hide();
    }

    [EntityAsset("RoadLightTrailEntity")]
    private static Node Light() => Fx.Comet(Fx.Gold, 1.1f);
}
