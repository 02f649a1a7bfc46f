namespace Tumbleway.Game;

/// <summary>The three steps of the win streak as a bar, with the helpers that it has earned at its end.</summary>
public sealed partial class LevelStartWinStreak : CustomButton
{
    private const float FillSeconds = 0.35f;
    private const float UnlockSeconds = 1.5f;
    private const int EffectDepth = 6000;

    private Tween? unlocking;

    public Vector2 GetRewardIconPos() => levelReward.WorldPosition;

    public void SetDefaultShow(int p, bool isWin)
    {
        pro.StopTweens();
        pro.Fill = FillOf(p);
        ShowReward(p, glows: isWin);
    }

    /// <summary>Draws the streak before a level. True when that starts the feature's unlocking.</summary>
    public bool NewLevelStartShow(Vector2 effectPos)
    {
        SetDefaultShow(WinStreakMgr.GetCurWinIndex(), isWin: false);
        return CheckFirstOpen(effectPos, scale: 2);
    }

    /// <summary>Drains a streak that has just been lost.</summary>
    public void ShowResetAnimation(int p)
    {
        pro.Fill = FillOf(p);
        pro.FillTo(0, FillSeconds, Ease.Linear).Then(() =>
        {
            WinStreakMgr.ResetWinData();
            ShowEffect(GetRewardIconPos());
            NewLevelStartShow(GetRewardIconPos());
        });
    }

    /// <summary>Draws the streak after a win, from the step shown last. True when that starts the feature's unlocking.</summary>
    public bool OnInit(bool isMovePro)
    {
        var (streak, shown) = (WinStreakMgr.GetCurWinIndex(), WinStreakMgr.GetCurCacheWinIndex());
        if (shown < streak && shown < WinStreakMgr.StepCount)
        {
            SetDefaultShow(shown, isWin: true);
            WinStreakMgr.SetCurCacheWinIndex(streak);
            this.After(0.5f, StepUp);
        }
        else if (isMovePro)
        {
            pro.FillTo(FillOf(streak), FillSeconds, Ease.Linear);
            ShowReward(streak, glows: true);
        }
        else
        {
            SetDefaultShow(streak, isWin: true);
        }

        return CheckFirstOpen(GetRewardIconPos());
    }

    public void OnClickWinStreakEvent() => UIMgr.OpenUI(UIFromEnum.DialogWinStreak, UIGroupEnum.Dialog);

    private static float FillOf(int streak) => Math.Min((float)streak / WinStreakMgr.StepCount, 1);

    private static void ShowEffect(Vector2 pos, float scale = 1.5f) =>
        UIMgr.ShowUIEffect("function/FXstarbox2", new EffectUIData(pos, EffectDepth, 3) { localScale = new(scale) });

    private void ShowReward(int streak, bool glows)
    {
        (lockImg.Active, levelReward.Active, effectObj.Active) = (streak < 1, streak >= 1, glows && streak >= 1);
        levelReward.Picture = WinStreakMgr.StepPicture(streak);
    }

    private void StepUp()
    {
        SM.PlaySound("levelstartSkillUnlock", SoungGroup.Effect);
        ShowEffect(GetRewardIconPos());
        OnInit(isMovePro: true);
    }

    private bool CheckFirstOpen(Vector2 effectPos, float scale = 1.5f)
    {
        if (!WinStreakMgr.IsFirstOpen())
            return false;

        // The win screen draws the bar a second time while the unlocking runs.
        if (unlocking is { IsRunning: true })
            return true;

        InputMgr.Block("WinStreakMgr.IsFirstOpen");
        SM.PlaySound("levelstartSkillUnlock", SoungGroup.Effect);
        ShowEffect(effectPos, scale);
        unlocking = this.After(UnlockSeconds, () =>
        {
            InputMgr.UnBlock();
            WinStreakMgr.SetIsFirstOpen();
            OnClickWinStreakEvent();
        });
        return true;
    }
}
