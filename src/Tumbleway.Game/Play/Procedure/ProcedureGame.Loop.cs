namespace Tumbleway.Game;

// The fixed step, and what can hold it up.
public sealed partial class ProcedureGame
{
    private const int DangerWarningSounds = 2;
    private const string DangerWarningSound = "deathTip";

    /// <summary>Stops the whole fixed step, and the cannon.</summary>
    public bool isGamePause;

    /// <summary>The last goal of a Collect level is on its way to the counter: the chains and the cannon wait.</summary>
    public bool winGamePause;

    /// <summary>A prop's ball is in the cannon: the chains and the clock wait until it is fired.</summary>
    public bool useSkillPause;

    public bool isDangerPos;

    private EffectEntityBaseData deathWaringeffData = null!;
    private int deathTipIndex;

    /// <summary>Whether the pause button and the props answer: not before the first roll-in ends, nor once the level is won or failed.</summary>
    public bool CanInterrupt => ballRollInCount >= engines.Length && !isWinDecided && !AreGoalsCovered
        && levelData.step is not (LevelStep.Pause or LevelStep.LoseRollOut or LevelStep.GameOver);

    public bool IsPause() => isGamePause;

    public void PauseGame() => isGamePause |= levelData.step != LevelStep.GameOver;

    public void ResumeGame() => isGamePause = false;

    public bool IsGameWinPause() => winGamePause;

    public void SetGameWinPause(bool b) => winGamePause = b;

    /// <summary>Whether a prop or the pet is at work, which holds the chains and the clock.</summary>
    public bool GetUsePropItemPause() => gameFrom?.GetUsePropItemPause() ?? false;

    public void SetUsePropItemPause(bool isNeedPause)
    {
        gameFrom?.SetUsePropItemPause(isNeedPause);
        if (!isNeedPause)
            GameEliminateDone();
    }

    public void GameEliminateDone() => Array.ForEach(engines, engine => engine.EliminateDone());

    public void SetDeatWaringShow(bool isShow) => GameEntry.Entity.Get(deathWaringeffData.Id)?.Active = isShow;

    /// <summary>Whether the supply has balls left, for any road.</summary>
    public bool HaveBall() => levelData.remainingBallCount > 0;

    /// <summary>Whether every road is rolling in quickly. Asking starts and stops the sound of it.</summary>
    public bool IsAllRoadNeedRollInMore()
    {
        if (!Array.TrueForAll(engines, static engine => engine.IsNeedRollInMore()))
        {
            StopRollSound();
            FirstRollInSoundId = NoSound;
            return false;
        }

        if (FirstRollInSoundId == NoSound)
            StartRollSound();

        return true;
    }

    /// <summary>One fixed step of the level.</summary>
    public void OnProcedureUpdate(float dt)
    {
        if (isGamePause)
            return;

        foreach (var engine in engines)
            engine.CheckBallRemove(dt);

        UpdateShootedBalls(dt);
        foreach (var engine in engines)
            engine.UpdateEngine(configLevel, levelData, dt);

        UpdateRoadRun(dt);
        CheckEnterDangerPos();
    }

    private void UpdateRoadRun(float dt)
    {
        if (levelData.step == LevelStep.NormalPlay)
        {
            BallBuffCreate(dt);
            CheckTimeLevelUpdate(dt);
            treasureBoxCreate(dt);
            CountDownRoadBuff(dt);
        }
    }

    private void CheckTimeLevelUpdate(float dt)
    {
        if (isStart && !useSkillPause && !GetUsePropItemPause() && levelData.levelMode == LevelMode.Time
            && Exact.CountDown(ref levelData.remainingTime, dt))
        {
            levelData.step = LevelStep.Pause;
            ShowTimeOver();
        }
    }

    // Unlike the other wins, this one is not announced to the activities.
    private void ShowTimeOver() => ShowWinTip();

    private bool isEnterDangerPos() => Array.Exists(engines, static engine => engine.isEnterDangerPos);

    private void CheckEnterDangerPos()
    {
        if (isGamePause || levelData.step is LevelStep.LoseRollOut or LevelStep.GameOver)
            return;

        var wasInDanger = isDangerPos;
        isDangerPos = isEnterDangerPos();
        if (isDangerPos && !wasInDanger && deathTipIndex++ < DangerWarningSounds)
            SM.PlaySound(DangerWarningSound, SoungGroup.Effect);

        SetDeatWaringShow(isDangerPos);
        foreach (var road in roadEntities)
            road.SetEndStatus(isDangerPos ? 1 : 0);
    }
}
