namespace Tumbleway.Game;

/// <summary>Explains the three steps of the win streak, and marks the one the player is on.</summary>
[FormAsset(UIFromEnum.DialogWinStreak)]
public sealed partial class DialogWinStreak : GuiForm
{
    /// <summary>Ends the bar under a step's card instead of at its edge.</summary>
    private const float BarShortfall = 0.05f;

    public void OnClickPlayBtnEvent() => Close();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var streak = WinStreakMgr.GetCurWinIndex();
        for (var i = 0; i < WinStreakMgr.StepCount; i++)
            tags[i].Active = masks[i].Active = i + 1 == Math.Min(streak, WinStreakMgr.StepCount);
        proImg.Fill = (float)streak / WinStreakMgr.StepCount - BarShortfall;
    }
}
