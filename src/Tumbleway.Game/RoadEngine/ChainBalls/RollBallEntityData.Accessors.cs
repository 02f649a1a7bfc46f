/*
 * Gives other code method access to the state of a ball that the other parts of this class declare
 * and change. The setters here only store a value: they neither redraw the view nor play effects,
 * which is left to methods such as SetIce, SetCloudsStatus and MoveInPath. The layer tests are the
 * building blocks of IsWrapped, IsChain and IsCanClear, so changing one changes which balls can be
 * matched or cleared.
 */
namespace Tumbleway.Game;

public sealed partial class RollBallEntityData
{
    /// <summary>
    /// IsSameBall asks this before comparing colours: two lava balls with parameters 1 and 4 still
    /// count as the same.
    /// </summary>
    public static bool IsSameIgnoreTypeParam(BallType type) => type == BallType.LavaBall;

    public BallType getType() => ballType;

    public int getTypeParam() => colorParam;

    public bool IsStoneBall() => ballType == BallType.StoneBall;

    /// <summary>
    /// Wider than IsStoneBall: it goes by the shared record, so blue stones, dragonflies and
    /// mummies pass too.
    /// </summary>
    public bool IsStoneRollInBall() => rollBallData.clearType == RollBallClearFuncType.StoneRollIn;

    public bool IsBeeBall() => ballType == BallType.Bee;

    public bool IsLightningBall() => ballType == BallType.LightningBall;

    /// <summary>
    /// A shot gets its engine in FirstRotateToPositionInPath, so this turns true on impact, before
    /// the shot has finished sliding into the chain.
    /// </summary>
    public bool IsEnterRoad() => engine is not null;

    public bool IsIce() => ice > 0;

    public bool IsSplitBubble() => splitBubble > 0;

    public bool IsCover() => cover > 0;

    /// <summary>
    /// A vine locks the ball for IsChain but does not keep it out of a run, since IsCanClear looks
    /// only at ice and cover among the layers.
    /// </summary>
    public bool IsVine() => vine > 0;

    public bool IsGlowworm() => isGlowwormBall;

    public bool IsApplyCollectItem() =>
        isApplyCollectCandy || isApplyCollectDiamond || isApplyCollectChristmasCandy || isApplyCollectPearls;

    public bool IsApplyCollectCandyItem() => isApplyCollectCandy;

    public bool IsExchangeShopDiamondBall() => isApplyCollectDiamond;

    /// <summary>
    /// Despite the differing names, this reads the flag that SetChristmasCandyBall writes.
    /// </summary>
    public bool IsCandyShopDiamondBall() => isApplyCollectChristmasCandy;

    public bool IsApplyCollectPearls() => isApplyCollectPearls;

    public void SetCandyBall(bool b) => isApplyCollectCandy = b;

    public void SetExchangeShopDiamondBall(bool b) => isApplyCollectDiamond = b;

    public void SetChristmasCandyBall(bool b) => isApplyCollectChristmasCandy = b;

    public void SetPearlsBall(bool b) => isApplyCollectPearls = b;

    /// <summary>
    /// Stores the count without telling the view; SetIce does both.
    /// </summary>
    public void InitIce(int layers) => ice = layers;

    public void InitVine() => vine = 1;

    public void InitCover() => cover = 1;

    public void InitGlowworm() => isGlowwormBall = true;

    public void InitClouds(int status) => cloudsLayer = status;

    public int GetIce() => ice;

    public int GetVine() => vine;

    public int GetCover() => cover;

    public int GetCouldsStatus() => cloudsLayer;

    public RoadStatusType GetRollBallBuff() => bufStatus;

    /// <summary>
    /// Once set, IsCanClear turns false and IsChain true, so the ball is not taken into another
    /// run.
    /// </summary>
    public void SetEliminated(bool value) => isEliminated = value;

    public bool IsEliminated() => isEliminated;

    public void SetEliminateTriggerId(int id) => eliminateTriggerId = id;

    public int GetEliminateTriggerId() => eliminateTriggerId;

    public void SetPlayEliminateEffect(bool value) => isPlayEliminateEffect = value;

    public bool IsPlayEliminateEffect() => isPlayEliminateEffect;

    public void SetEliminateAnimationDelay(float seconds) => eliminateAnimationDelay = seconds;

    public float GetEliminateAnimationDelay() => eliminateAnimationDelay;

    public void SetEliminateRemoveDelay(float seconds) => eliminateRemoveDelay = seconds;

    public float GetEliminateRemoveDelay() => eliminateRemoveDelay;

    public void SetBallStatus(int status) => ballStatus = status;

    public int GetBallStatus() => ballStatus;

    /// <summary>
    /// Changes only the index. Position and Rotation keep their old values until MoveInPath runs; a
    /// step of 0 is enough to refresh them.
    /// </summary>
    public void SetPos(int position) => positionInPath = position;

    public int GetPos() => positionInPath;

    public int GetHitPos() => hitPositionInPath;

    /// <summary>
    /// Takes a snapshot that later moves leave alone: synced at 1200 and then moved by 20, the ball
    /// has GetPos 1220 and GetHitPos 1200.
    /// </summary>
    public void syncPositionInPath() => hitPositionInPath = positionInPath;

    public void SetRollEntity(RollBallEntity entity) => rollEntity = entity;

    /// <summary>
    /// A non-null entity may still be hidden; HasView also checks that it is shown.
    /// </summary>
    public RollBallEntity? GetRollEntity() => rollEntity;

    /// <summary>
    /// Keeps the caller's array, not a copy. Until a road is set the array is empty, and MoveInPath
    /// then advances the index without placing the ball.
    /// </summary>
    public void SetRoadPoints(RoadPoint[] points) => roadPoints = points;

    public RoadPoint[] GetRoad() => roadPoints;
}
