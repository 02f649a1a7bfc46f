using static Tumbleway.Game.BoardArt;

namespace Tumbleway.Game;

/// <summary>The looks of a road: its paving and entry in the style of the map, its hole and its bridges.</summary>
[EntityAsset("RoadEntity")]
public sealed class RoadDraw : Node
{
    public const int MapCount = 8;

    private const int BridgeCount = 4;
    private const int PointsPerSegment = 100;
    private const int HoleOffset = 6;
    private const float LineDepth = 5;

    private readonly TexturedLine lineRenderer;
    private readonly Sprite rukou;
    private readonly Node ballEnd;
    private readonly Node[] endStatus;

    public RoadDraw()
    {
        lineRenderer = Add(new TexturedLine { Thickness = 1.12f, Z = LineDepth });
        rukou = Add(new Sprite());
        endStatus = [Art("Road/hole"), Art("Road/hole_danger").Pulsing(1.07f, 0.3f).Hidden()];
        ballEnd = Add(new Node { Children = { endStatus } });
        Bridges = [.. Enumerable.Range(1, BridgeCount).Select(number => Add(Art("Road/bridge", $"bridge{number}").Hidden()))];
    }

    public IReadOnlyList<Node> Bridges { get; }

    /// <summary>0 for the quiet hole, 1 for the dangerous one, -1 before the first switch.</summary>
    public int curStatus { get; private set; } = -1;

    public void FillData(RoadPoint[] trackData)
    {
        var map = Math.Clamp(MapId(), 1, MapCount);
        lineRenderer.Picture = Load($"Road/path{map}");
        rukou.Show(Load($"Road/entry{map}"));

        var segments = trackData.Length / PointsPerSegment;
        lineRenderer.Points = [.. Enumerable.Range(0, segments).Select(i => trackData[i * PointsPerSegment].Position)];
        (rukou.Position, rukou.Rotation) = (trackData[0].Position, trackData[0].angle - 180);

        var end = trackData[^HoleOffset];
        (ballEnd.Position, ballEnd.Rotation) = (end.Position, end.angle);
        ballEnd.Z = (segments - 0.9f) / segments * -3 + LineDepth - 0.2f;

        // The hole has a face and a shadow, which must not turn with the road.
        foreach (var look in endStatus)
            look.Rotation = -end.angle;
    }

    public void SetEndStatus(int index)
    {
        if (index == curStatus)
            return;
        curStatus = index;
        (endStatus[0].Active, endStatus[1].Active) = (index == 0, index != 0);
    }

    private static int MapId() => GameMgr.curTypeLevel switch
    {
        TypeLevel.TreasureHuntLevel => TreasureHuntMgr.I.GetLevelMapId(),
        TypeLevel.ChamPoinShip => LevelMapConfigMgr.I.GetGameMapIdByLevel(ChamPoinShipMgr.I.GetPlayingLevelId()),
        _ => LevelMapConfigMgr.I.GetGameMapIdByLevel(LevelManager.GetCurLevel()),
    };
}
