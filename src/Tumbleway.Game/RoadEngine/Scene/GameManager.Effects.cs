namespace Tumbleway.Game;

// The timed effects that act on all roads at once.
public sealed partial class GameManager
{
    private const int HammerReach = 8 * Engine.BALLSIZE_POS;
    private const float HammerSeconds = 5;
    private const float HammerFallSeconds = 0.48f;
    private const float HammerRestSeconds = 0.4f;
    private const float RainbowRiseSeconds = 0.12f;
    private const float RainbowTrailInterval = 0.15f;
    private const float RainbowBurstSeconds = 1;
    private const float RainbowGlowSeconds = 2;
    private const float PetSlideSeconds = 0.55f;
    private const float PetStrikeInterval = 0.45f;
    private const float PetLingerSeconds = 0.5f;

    // Where the pet enters, stops and leaves, seen from its button.
    private const float PetEntryX = -2.5f;
    private const float PetStopX = 2.2f;
    private const float PetExitX = -3.5f;
    private const float PetY = -1.8f;

    private int? reviveRollId;

    /// <summary>A chain has reached the ice block, which shatters and freezes the roads.</summary>
    public void TriggerPropIceBlock(Node? propIceBlockObj)
    {
        levelData.roadStatus = RoadStatusType.Stop;
        levelData.roadStatusRemainTime = IceBlockSeconds;
        propIceBlockObj?.Active = false;
    }

    /// <summary>One hammer blow near the head of every chain.</summary>
    public void HammerEffect(Action? action) => OnEveryRoad(SwingHammer, action);

    /// <summary>The rainbow gem marks the commonest balls of every road one by one, then bursts them all.</summary>
    public void RainbowEffect(Action? action)
    {
        SM.PlaySound("Skill2", SoungGroup.Effect);
        var gem = BoardEffect.ShowAt("skill/FXcolourball", Vector3.Zero, BoardEffect.UntilHidden);
        var marks = new List<RainbowMark>();
        OnEveryRoad(engine => MarkWithRainbow(engine, marks), () =>
        {
            GameEntityMgr.HideEntity(gem);
            BoardEffect.ShowAt("skill/FXcolourball2", Vector3.Zero, RainbowGlowSeconds);
            DelayAction(RainbowBurstSeconds, () =>
            {
                marks.ForEach(mark => GameEntityMgr.HideEntity(mark.EffectId));
                marks.ForEach(mark => mark.Road.ClearBallCompletely(mark.Ball));
                action?.Invoke();
            });
        });
    }

    /// <summary>The pet slides in and strikes its target points; the action runs as it leaves.</summary>
    public void PetSkillEffect(Vector2 petPos, Action? action, bool isGuide)
    {
        var targets = proGame.gameFrom?.GetPetSkillPos(isGuide) ?? [];
        if (proGame.GetPetTranSform() is not { } pet)
        {
            action?.Invoke();
            return;
        }

        pet.StopTweens();
        pet.Active = true;
        pet.WorldPosition3 = new Vector3(petPos.X + PetEntryX, petPos.Y + PetY, 0);
        SM.PlaySound("petSkill", SoungGroup.Effect);
        pet.MoveXTo(petPos.X + PetStopX, PetSlideSeconds).Then(() =>
        {
            for (var i = 0; i < targets.Length; i++)
            {
                EntityExtension.ShowEffectPetSkillEntity(
                    new(GameEntityMgr.GenerateSerialId(), -1, PetStrikeInterval * i) { Position = new(targets[i], 0) });
            }

            DelayAction((PetStrikeInterval * Math.Max(targets.Length - 1, 0)) + PetLingerSeconds, () =>
            {
                action?.Invoke();
                pet.MoveXTo(petPos.X + PetExitX, PetSlideSeconds).Then(() => pet.Active = false);
            });
        });
    }

    /// <summary>Watches a revive's push-back and resumes play once every road is done.</summary>
    public void ReviveingCheckOk()
    {
        StopReviveSound();
        reviveRollId = SM.PlaySoundLoop("ball_roll", nameof(SoungGroup.UISound));
        StartRoutine(ReviveCheckOk());
    }

    public void StopReviveSound()
    {
        SM.StopSound(reviveRollId);
        reviveRollId = null;
    }

    public bool GetProceduceGameFromIsLoad() => proGame is { IsScreenOpen: true };

    private static IEnumerable<Wait> SwingHammer(Engine engine)
    {
        if (engine.GetMostFarBall()?.positionInPath is > 0 and int head)
        {
            var target = head < HammerReach ? (head / 2) + 10 : head - (HammerReach / 2);
            EntityExtension.ShowEffectSkillHammerEntity(
                BoardEffect.At(new Vector3(engine.road.PointAt(target).Position, -1), HammerSeconds));
        }

        yield return Wait.Seconds(HammerFallSeconds);
        if (engine.GamePropEffectHammer() > 0)
            SM.PlaySound("Skill3", SoungGroup.Effect);

        yield return Wait.Seconds(HammerRestSeconds);
    }

    private static IEnumerable<Wait> MarkWithRainbow(Engine engine, List<RainbowMark> marks)
    {
        yield return Wait.Seconds(RainbowRiseSeconds);
        var balls = engine.GamePropEffectRainbow();
        for (var i = 0; i < balls.Count; i++)
        {
            var trail = new EffectRainbowTrailEntityData(GameEntityMgr.GenerateSerialId(), -1, balls[i], RainbowTrailInterval * i)
            {
                nextEffectId = GameEntityMgr.GenerateSerialId(),
            };
            EntityExtension.ShowEffectRainbowTrailEntity(trail);
            marks.Add(new RainbowMark(engine, balls[i], trail.nextEffectId));
        }

        yield return Wait.Seconds(RainbowTrailInterval * balls.Count);
    }

    /// <summary>Runs a routine for each road, and the action when the last of them has ended.</summary>
    private void OnEveryRoad(Func<Engine, IEnumerable<Wait>> routine, Action? action)
    {
        var running = proGame.engines.Length;
        foreach (var engine in proGame.engines)
            StartRoutine(Counted(engine));

        IEnumerable<Wait> Counted(Engine engine)
        {
            foreach (var wait in routine(engine))
                yield return wait;

            if (--running == 0)
                action?.Invoke();
        }
    }

    private IEnumerable<Wait> ReviveCheckOk()
    {
        // Every road is asked every time, since asking also lets it report its end again.
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (proGame.isGamePause || proGame.engines.Count(engine => !engine.ReviveDown()) > 0);

        proGame.ReviveDone();
        StopReviveSound();
    }

    private readonly record struct RainbowMark(Engine Road, RollBallEntityData Ball, int EffectId);
}
