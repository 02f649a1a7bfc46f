namespace Tumbleway.Game;

/// <summary>The pause dialog. The first press on its quit button warns of the life that the second will cost.</summary>
[FormAsset(UIFromEnum.DialogGameSettingFrom)]
public sealed partial class DialogGameSettingFrom : GuiForm
{
    private bool isQuitting;

    public void OnClickCloseEvent()
    {
        if (soundObj.Active)
        {
            ShowState(isWarning: true);
            return;
        }

        // A level won in the frame the pause was pressed ends as that win, which the leaving settles; and a quit
        // leaves the board still, so that nothing can win it after the life is spent.
        var level = GameManager.I.proGame;
        if (!level.IsWinDecided)
            LevelLoss.Quit();
        isQuitting = true;
        level.SwitchMenuProcedure();
        Close();
    }

    public void OnClickContinueBtnEvent() => Close();

    protected override void OnOpenInit(object? userData)
    {
        isQuitting = false;
        panel.SetAccent(LevelLook.Frame);
        lifePicture.Picture = GameMgr.curTypeLevel == TypeLevel.TreasureHuntLevel
            ? LevelStartArt.HuntLife
            : LevelStartArt.Folder + "Lives/broken.svg";
        ShowState(isWarning: false);
    }

    protected override void OnClose(bool isShutdown)
    {
        if (!isQuitting)
            GameManager.I.proGame.ResumeGame();
        base.OnClose(isShutdown);
    }

    private void ShowState(bool isWarning)
    {
        (soundObj.Active, lifeObj.Active) = (!isWarning, isWarning);
        panel.Title.Label.Key = isWarning ? "Game.QuitTag" : "Game.PauseTag";
        lifeObj.Alpha = 0;
        if (isWarning)
            lifeObj.FadeTo(1, 0.3f);
    }
}
