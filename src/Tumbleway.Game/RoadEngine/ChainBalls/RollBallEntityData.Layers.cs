namespace Tumbleway.Game;

// What a ball wears and carries: layers, a buff, a changing colour and the activities' items.
public sealed partial class RollBallEntityData
{
    private const float LayerEffectSeconds = 2;
    private const float ColorEffectSeconds = 3;
    private const float BuffWarningSeconds = 1;
    private const int BuffEnding = 1;
    private const int BuffEnded = 2;

    public int ice;
    public int cloudsLayer;
    public int vine;
    public int splitBubble;
    public int cover;
    public bool isGlowwormBall;

    public bool isDisColousBall;
    public float disColousTime;

    public RoadStatusType bufStatus;
    public float bufTime;

    public bool isApplyCollectCandy;
    public bool isApplyCollectDiamond;
    public bool isApplyCollectChristmasCandy;
    public bool isApplyCollectPearls;

    // Starting below zero gives a new ball an extra second in its first colour.
    private float curDisColousTime = -1;
    private bool isBufDestoryTip;

    /// <summary>Under ice, a cover or a vine.</summary>
    public bool IsWrapped => IsIce() || IsCover() || IsVine();

    /// <summary>Another of the level's colours, or the same one in a level that has no other.</summary>
    public static int GetRandomColor(int color) => BallMaker.RandomColorExcept(GameManager.levelConfig.GetBallBaseColors(), color);

    /// <summary>Runs the buff's and the colour change's clocks, which go on while play is paused.</summary>
    public void OnUpdate(float dt)
    {
        if (bufStatus != RoadStatusType.Normal)
            AgeBuff(dt);

        if (isDisColousBall && (curDisColousTime += dt) >= disColousTime)
        {
            curDisColousTime = 0;
            colorParam = GetRandomColor(colorParam);
            DisColousEvent(colorParam);
        }
    }

    public void SetDisColousBall(float time)
    {
        isDisColousBall = true;
        disColousTime = time;
    }

    public void DisColousEvent(int color)
    {
        rollEntity?.DisColousEvent(color);
        BoardEffect.ShowOn("ball/FXcolor", this, ColorEffectSeconds);
    }

    public void SetBallBuffer(RoadStatusType bufType)
    {
        bufStatus = bufType;
        if (bufType != RoadStatusType.Normal)
        {
            rollEntity?.SetBallBuff(bufType);
            bufTime = GameManager.GetShowBufTime(bufType);
        }
    }

    public void SetBallBufferStatus(int status) => rollEntity?.SetBallBuffStatus(status);

    public void SetIce(int layers)
    {
        ice = layers;
        rollEntity?.SetIce(layers);
    }

    public void SetSplitBubble()
    {
        splitBubble = 1;
        rollEntity?.SetSplitBubble();
    }

    public void SetCloudsStatus() => rollEntity?.SetCloudsStatus(cloudsLayer);

    /// <summary>Takes off the outermost layer; false when the ball is bare.</summary>
    public bool ReduceOuterLayer()
    {
        if (IsCover())
            ReduceCover();
        else if (IsIce())
            ReduceIce();
        else if (IsSplitBubble())
            ReduceSplitBubble();
        else if (IsVine())
            ReduceVine();
        else
            return false;
        return true;
    }

    public void ReduceAllLayers()
    {
        for (var layers = ice; layers > 0; layers--)
            ReduceIce();

        ReduceVine();
        ReduceCover();
        ReduceSplitBubble();
    }

    public void ReduceIce()
    {
        if (IsIce() && HasView)
        {
            BreakLayer("ball/FXsnow", "ball_ice", ScoreId.Ice);
            SetIce(ice - 1);
        }
    }

    public void ReduceCover()
    {
        if (IsCover() && HasView)
        {
            BreakLayer("ball/FXmask", "ball_cover", ScoreId.Cover);
            cover = 0;
            rollEntity.ReduceCover();
        }
    }

    public void ReduceVine()
    {
        if (IsVine())
        {
            BreakLayer("ball/FXvine", "ball_vine", ScoreId.Vine);
            vine = 0;
            rollEntity?.ReduceVine();
        }
    }

    public void ReduceSplitBubble()
    {
        if (IsSplitBubble())
        {
            BreakLayer("ball/FXglass", "ball_vine", ScoreId.Vine);
            splitBubble = 0;
            rollEntity?.ReduceSplitBubble();
        }
    }

    /// <summary>Takes a cloud off a lava ball; true when it had none left, so that the ball itself is hit.</summary>
    public bool ReduceClouds()
    {
        if (cloudsLayer <= 0)
            return true;

        cloudsLayer--;
        SM.PlaySound("ball_clouds", SoungGroup.Effect);
        EntityExtension.ShowEffectLavaBallEntity(true, BoardEffect.On(this, LayerEffectSeconds));
        SetCloudsStatus();
        return false;
    }

    private void BreakLayer(string effect, string sound, int scoreId)
    {
        BoardEffect.ShowOn(effect, this, LayerEffectSeconds);
        SM.PlaySound(sound, SoungGroup.Effect);
        GameManager.I.proGame.AddScoreInGameUIGroupShow(GameScoreConfigMgr.GetScoreById(scoreId), ViewPos, GameScoreType.IceBall);
    }

    private void AgeBuff(float dt)
    {
        if (bufTime < 0)
        {
            isBufDestoryTip = false;
            bufStatus = RoadStatusType.Normal;
            SetBallBufferStatus(BuffEnded);
        }
        else if ((bufTime -= dt) < BuffWarningSeconds && !isBufDestoryTip)
        {
            isBufDestoryTip = true;
            SetBallBufferStatus(BuffEnding);
        }
    }
}
