/*
 * Keeps one ball in the scene in step with its record. OnShow takes the pose and shows the views,
 * which are handed in through the Set methods and kept in fields. After a fixed step updateBallPos
 * copies the pose again, decides whether the ball is in sight and passes its road angle to the
 * view. The other calls forward a change to whichever view or layer it concerns, and do nothing
 * while that field is null.
 */
namespace Tumbleway.Game;

/// <summary>One ball in the scene. It follows its record, and passes changes on to its view and its layers.</summary>
public sealed partial class RollBallEntity : BoardEntity<RollBallEntityData>
{
    private const int BuffTypeId = 3;

    /// <summary>
    /// The record of the current kind's view, replaced by each RollBallEntityDraw and null for a
    /// kind that has no view.
    /// </summary>
    public IBallDraw? iballDraw;
    public RollBallBaseColorDrawEntity? rollBallBaseColorDrawEntity;
    /// <summary>
    /// Holds only the latest buff, since SetBallBuff overwrites it, so SetBallBuffStatus reaches
    /// that one alone.
    /// </summary>
    public EffectGameBufferEntityData? bufEffectData;
    public RollBallWinningStreakRocketDrawEntity? rocketEntity;

    private RollBallStoneDrawEntity? rollBallStoneEntity;
    private RollBallEntityDrawCover? rollBallCoverEntity;
    private RollBallLavaDrawEntity? rollBallLavaEntity;
    private RollBallEntityDrawVine? rollBallVineEntity;
    private RollBallEntityIce? entityIce;
    private BallTrailEntity? ballTrailEntity;
    private Node? shadowObj;

    public RollBallEntityData rollBallData => data;

    public BallType GetBallType() => data.ballType;

    public RollBallEntityData GetRollBallEntityData() => data;

    public RollBallBaseColorDrawEntity? GetBaseColorDrawEntity() => rollBallBaseColorDrawEntity;

    public void updateBallPos()
    {
        // A ball in the shooter is left alone here: neither its pose nor its visibility follows
        // the record.
        if (data.isShooterBall)
            return;

        TakePose();
        var (pos, road) = (data.positionInPath, data.roadPoints);
        // Without a road there is no angle to look up, so the ball is drawn with 0 and its
        // visibility is left as it is.
        if (road.Length == 0)
        {
            Draw(pos, 0);
        }
        else if (pos >= 0 && pos < road.Length)
        {
            Active = true;
            Draw(pos, road[pos].angle);
        }
        else if (pos < 0 || GameManager.levelData.step == LevelStep.LoseRollOut)
        {
            // Reached before the start of the road, or past its end once the lost balls roll out.
            // On a road of 500 points, 499 is still drawn and -1 is hidden, while 500 in any other
            // level step changes neither the visibility nor the drawing.
            Active = false;
        }
    }

    public void Draw(int pos, float rotation)
    {
        iballDraw?.BallShaderDraw(pos, rotation);
        rollBallBaseColorDrawEntity?.UpdateBufRotation(rotation);
    }

    public void CollisionEvent() => rollBallBaseColorDrawEntity?.CollisionBallHeightLightAnimation();

    /// <summary>
    /// Does nothing before a colour view has brought its shadow. SetBaseColorDrawEntity applies the
    /// record's isShowShadow at that point.
    /// </summary>
    public void SetShadowShow(bool isShow) => shadowObj?.Active = isShow;

    public void UpdateDrawFace()
    {
        // The old view must hear of the new kind first, because the next call puts another record
        // into iballDraw.
        iballDraw?.UpdateDrawFace(data.ballType);
        RollBallEntityDraw(data.ballType);
    }

    public void UpdateDrawStatus() => iballDraw?.UpdateDrawStatus(data.ballStatus);

    public void SetIce(int ice) => entityIce?.SetIce(ice);

    public void ReduceCover() => Remove(ref rollBallCoverEntity);

    public void ReduceVine() => Remove(ref rollBallVineEntity);

    public void SetSplitBubble() => rollBallBaseColorDrawEntity?.baseColorDraw.SetMark(BallMark.SplitBubble, true);

    public void ReduceSplitBubble() => rollBallBaseColorDrawEntity?.baseColorDraw.SetMark(BallMark.SplitBubble, false);

    public void SetCloudsStatus(int status) => rollBallLavaEntity?.SetCloudsStatus(status);

    public void DisColousEvent(int color) => rollBallBaseColorDrawEntity?.DisColousEvent(color);

    public void UpdateStoneEnterStatus() => rollBallStoneEntity?.UpdateStoneEnterStatus();

    public void SetBallBuff(RoadStatusType type)
    {
        // Only a ball with a colour view can show a buff, and Normal has no effect to show. Slow
        // and Stop have their own effects, and whatever other type comes in gets the back effect.
        if (rollBallBaseColorDrawEntity == null || type == RoadStatusType.Normal)
            return;

        bufEffectData = new EffectGameBufferEntityData(EntityExtension.GenerateSerialId(), BuffTypeId, this);
        if (type == RoadStatusType.Slow)
            EntityExtension.ShowEffectGameLowBufLowEntity(bufEffectData);
        else if (type == RoadStatusType.Stop)
            EntityExtension.ShowEffectGameStopBufLowEntity(bufEffectData);
        else
            EntityExtension.ShowEffectGameBackBufLowEntity(bufEffectData);
    }

    public void SetBallBuffStatus(int status) => bufEffectData?.SetBufEntityStatus(status);

    public void SetBallTrail(BallTrailEntity trail) => ballTrailEntity = trail;

    public void SetBallTrailHide() => ballTrailEntity?.DetachEntity();

    public void SetBallStoneEntity(RollBallStoneDrawEntity view) => rollBallStoneEntity = view;

    public void SetLavaDrawEntity(RollBallLavaDrawEntity view) => rollBallLavaEntity = view;

    public void SetWinningStreakRocketEntity(RollBallWinningStreakRocketDrawEntity view) => rocketEntity = view;

    public void SetRollBallIceEntity(RollBallEntityIce overlay) => entityIce = overlay;

    public void SetCoverDrawEntity(RollBallEntityDrawCover overlay) => rollBallCoverEntity = overlay;

    public void SetVineDrawEntity(RollBallEntityDrawVine overlay) => rollBallVineEntity = overlay;

    public void SetBaseColorDrawEntity(RollBallBaseColorDrawEntity view)
    {
        rollBallBaseColorDrawEntity = view;
        shadowObj = view.GetShadowObj();
        SetShadowShow(data.isShowShadow);
        // The first match wins, so a ball carries at most one of these marks from here: a glowworm
        // ball that also collects candy shows only the glowworm.
        BallMark? item = data switch
        {
            { isGlowwormBall: true } => BallMark.Glowworm,
            { isApplyCollectCandy: true } => BallMark.Candy,
            { isApplyCollectDiamond: true } => BallMark.Diamond,
            { isApplyCollectChristmasCandy: true } => BallMark.christmasCandy,
            _ => null,
        };
        if (item is { } icon)
            view.baseColorDraw.SetMark(icon, true);
    }

    protected override void OnShow()
    {
        Interpolated = true;
        // The pose is taken before the views are shown, so they appear on a ball that is already
        // in its place.
        TakePose();
        BaseShow();
    }

    protected override void OnAfterFixedStep() => updateBallPos();

    protected override void OnUpdate(float elapseSeconds)
    {
        // A ball that is out of sight gets no step callbacks, so it looks here whether it is back on the road.
        if (!Active)
            updateBallPos();
        data.OnUpdate(elapseSeconds);
    }

    /// <summary>
    /// An empty node, because the ball has no picture of its own: its looks come from the views
    /// that BaseShow adds.
    /// </summary>
    [EntityAsset("ball/RollBallEntity")]
    private static Node Nothing() => new();

    /// <summary>
    /// Takes the field by reference so that it can be cleared. A second ReduceCover or ReduceVine
    /// then finds null and hides nothing.
    /// </summary>
    private static void Remove<T>(ref T? overlay) where T : Entity
    {
        if (overlay != null)
            EntityExtension.HideEntity(overlay);
        overlay = null;
    }

    // The ball group sits at the world's origin, so the local pose is the world pose.
    private void TakePose() => (Position, Z, Rotation) = (data.Position.XY(), data.Position.Z, data.Rotation);
}
