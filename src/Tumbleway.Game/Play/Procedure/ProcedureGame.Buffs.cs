namespace Tumbleway.Game;

// Buffs: markers that appear on chain balls, and slow, stop or turn back the roads when shot away.
public sealed partial class ProcedureGame
{
    private const int BaseRollBackChance = 25;
    private const int RollBackChancePerRevive = 10;
    private const int MaxRollBackChance = 75;
    private const string BuffShowSound = "buff_show";
    private const int BuffKinds = 3;

    /// <summary>The seconds to the next buff of the current group, and then between those after it.</summary>
    private readonly float[] buffMultDt = new float[3];

    /// <summary>The unlocked kinds that are on no ball, as the last new buff found them.</summary>
    private readonly List<RoadStatusType> freeBuffKinds = new(BuffKinds);

    /// <summary>The kinds that the player has unlocked, in the order they are drawn from.</summary>
    private RoadStatusType[] unlockedBuffs = [];

    /// <summary>The seconds to the next group of buffs.</summary>
    private float buffCheckDt;

    /// <summary>The buffs of the current group that are still to come; they carry over into the next level.</summary>
    private int buffCount;

    public static float GetBufferShowTime() => GameManager.GetShowBufTime(RoadStatusType.Normal);

    public void RoadStatusBack() => StartRoadBuff(RoadStatusType.RollBack);

    public void RoadStatusSlow() => StartRoadBuff(RoadStatusType.Slow);

    public void RoadStatusStop() => StartRoadBuff(RoadStatusType.Stop);

    public void RoadStatusNormal()
    {
        levelData.roadStatus = RoadStatusType.Normal;
        levelData.roadStatusRemainTime = 0;
    }

    /// <summary>Puts a buff on a random bare ball, of a kind that is not on the roads already.</summary>
    public void CreateBuff()
    {
        if (IsAllRoadNeedRollInMore())
            return;

        // A buff comes in the middle of play, so the balls are counted over rather than gathered into new lists.
        freeBuffKinds.Clear();
        freeBuffKinds.AddRange(unlockedBuffs);
        var candidates = 0;
        foreach (var engine in engines)
        {
            foreach (var ball in engine.ballArray)
            {
                freeBuffKinds.Remove(ball.bufStatus);
                candidates += IsBuffCandidate(ball) ? 1 : 0;
            }
        }

        if (candidates > 0 && freeBuffKinds.Count > 0)
        {
            SM.PlaySound(BuffShowSound);
            BuffCandidate(RandomUtils.RanInt(candidates)).SetBallBuffer(DrawBuffKind(freeBuffKinds));
        }
    }

    private static bool IsBuffCandidate(RollBallEntityData ball) => ball.IsCanAddBuff() && ball.IsVisible();

    /// <summary>The candidate of that index, counting along the roads in order.</summary>
    private RollBallEntityData BuffCandidate(int index)
    {
        foreach (var engine in engines)
        {
            foreach (var ball in engine.ballArray)
            {
                if (IsBuffCandidate(ball) && index-- == 0)
                    return ball;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(index));
    }

    private void InitBuffSets()
    {
        (RoadStatusType Kind, SysOpenType Gate)[] gates =
        [
            (RoadStatusType.RollBack, SysOpenType.GameBuf_Back),
            (RoadStatusType.Slow, SysOpenType.GameBuf_Slow),
            (RoadStatusType.Stop, SysOpenType.GameBuf_Stop),
        ];
        unlockedBuffs = [.. gates.Where(buff => SysOpenMgr.IsOpenBySysType(buff.Gate)).Select(buff => buff.Kind)];
        buffCheckDt = RandomUtils.RanInt(100) >= 30 ? RandomUtils.RanInt(12, 15) : RandomUtils.RanInt(5, 10);
    }

    private void BallBuffCreate(float dt)
    {
        if (unlockedBuffs.Length > 0 && !winGamePause)
        {
            BuffCreateDelayUpdate(dt);
            CheckCreateBuff(dt);
        }
    }

    private void BuffCreateDelayUpdate(float dt)
    {
        if (buffCheckDt > 0)
        {
            Exact.CountDown(ref buffCheckDt, dt);
            return;
        }

        buffCount = RandomUtils.RanInt(100) switch
        {
            < 40 => 2,
            < 50 => 3,
            _ => 1,
        };

        // The delays of the later buffs are drawn in place, in order, since a group comes in the middle of play.
        for (var i = 1; i < buffCount; i++)
            buffMultDt[i] = RandomUtils.RanInt(3, 5);
        Array.Sort(buffMultDt, 1, buffCount - 1);
        buffCheckDt = GetBufferShowTime() + (buffCount > 1 ? buffMultDt[buffCount - 1] : 0) + DrawGapBetweenGroups();
    }

    private int DrawGapBetweenGroups() => (engines.Length, RandomUtils.RanInt(100)) switch
    {
        (2, < 60) or (1, < 20) => RandomUtils.RanInt(2, 5),
        (2, _) or (1, < 80) => RandomUtils.RanInt(8, 12),
        _ => RandomUtils.RanInt(12, 16),
    };

    private void CheckCreateBuff(float dt)
    {
        if (buffCount <= 0)
            return;

        if (buffMultDt[0] > 0)
        {
            Exact.CountDown(ref buffMultDt[0], dt);
            return;
        }

        buffCount--;
        (buffMultDt[0], buffMultDt[1], buffMultDt[2]) = (buffMultDt[1], buffMultDt[2], 0);
        CreateBuff();
    }

    // The roll-back helps most, so it grows likelier with every revive.
    private RoadStatusType DrawBuffKind(List<RoadStatusType> freeKinds)
    {
        if (!freeKinds.Contains(RoadStatusType.RollBack))
            return freeKinds[RandomUtils.RanInt(freeKinds.Count)];

        var chance = BaseRollBackChance + (RollBackChancePerRevive * levelData.reviveCount * (configLevel.isDifficult ? 2 : 1));
        return RandomUtils.RanInt(100) < Math.Min(chance, MaxRollBackChance) ? RoadStatusType.RollBack
            : RandomUtils.RanInt(100) <= 50 ? RoadStatusType.Slow
            : RoadStatusType.Stop;
    }

    private void StartRoadBuff(RoadStatusType status)
    {
        if (levelData is { step: LevelStep.NormalPlay, roadStatus: RoadStatusType.Normal })
        {
            levelData.roadStatus = status;
            levelData.roadStatusRemainTime = GameManager.GetBufTime(status);
        }
    }

    private void CountDownRoadBuff(float dt)
    {
        if (levelData.roadStatus != RoadStatusType.Normal && Exact.CountDown(ref levelData.roadStatusRemainTime, dt))
            RoadStatusNormal();
    }
}
