namespace Tumbleway.Game;

/// <summary>The pause dialog. The first press on its quit button warns of the life that the second will cost.</summary>
[FormAsset(UIFromEnum.DialogGameSettingFrom)]
public sealed partial class DialogGameSettingFrom : GuiForm
{
    public void OnClickCloseEvent()
    {
        if (soundObj.Active)
        {
            ShowState(isWarning: true);
            return;
        }

        LevelLoss.Quit();
        GameManager.I.proGame.SwitchMenuProcedure();
        Close();
    }

    public void OnClickContinueBtnEvent() => Close();

    protected override void OnOpenInit(object? userData)
    {
        panel.SetAccent(LevelLook.Frame);
        lifePicture.Picture = GameMgr.curTypeLevel == TypeLevel.TreasureHuntLevel
            ? LevelStartArt.HuntLife
            : LevelStartArt.Folder + "Lives/broken.svg";
        ShowState(isWarning: false);
    }

    protected override void OnClose(bool isShutdown)
    {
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
