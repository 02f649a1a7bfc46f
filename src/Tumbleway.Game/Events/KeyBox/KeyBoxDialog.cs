namespace Tumbleway.Game;

/// <summary>What the key-box dialogs share: the row of boxes, and one button that opens the next box or leads to a level.</summary>
public abstract partial class KeyBoxDialog : GuiForm
{
    private readonly KeyBoxMgr mgr;
    private readonly Theme theme;

    /// <summary>Whether keys can still be won.</summary>
    protected abstract bool IsRunning { get; }

    protected abstract string TimeText { get; }

    public void OnClickBtnPlayEvent()
    {
        if (mgr.GetCurFectRewardBox() is not { } box)
        {
            GoToMgr.Goto(GoToType.DialogStartLevel);
            return;
        }

        mgr.SetFetchBoxReward(box.Id);
        UIMgr.ShowReward(box.props, WhileOpen(() => RefreshBoxShow(true)));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        keys.Label.Text = $"{mgr.GetPro()}";
        pro.Fill = GetCurProgress();
        RefreshBoxShow(false);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = TimeText;
        reddot.Active = theme.HasReddot && mgr.CheckExistRewardBox();
    }

    private float GetCurProgress() => U.GetProgressPro(mgr.GetPro(), [.. mgr.GetBoxConfigs().Select(box => box.Task)]);

    private void RefreshBoxShow(bool claimReward)
    {
        var boxes = mgr.GetBoxConfigs();
        for (var i = 0; i < boxes.Length; i++)
            ticks[i].Active = mgr.IsFetchBoxReward(boxes[i].Id);

        if (Array.Find(boxes, box => !mgr.IsFetchBoxReward(box.Id)) is { } next)
        {
            if (claimReward)
                RevealNextBox(next);
            else
                showBox.FillData(next.props, next.Box);
        }

        CheckIsNeedOpenBox();
    }

    private void RevealNextBox(TimeBoxConfig next)
    {
        SM.PlaySound("levelstartSkillUnlock", SoungGroup.Effect);
        UIMgr.ShowUIEffect("function/FXstarbox2", new EffectUIData(showBox.WorldPosition, Depth + 10, 3) { localScale = new(3) });
        InputMgr.Block("ShowUIEffect");
        this.After(0.5f, WhileOpen(() =>
        {
            InputMgr.UnBlock();
            showBox.FillData(next.props, next.Box);
        }));
    }

    /// <summary>A reached box can be opened even after the event's end. Without one, an ended event has nothing to show.</summary>
    private void CheckIsNeedOpenBox()
    {
        var canOpen = mgr.CheckExistRewardBox();
        if (!canOpen && !IsRunning)
        {
            Close();
            return;
        }

        var missing = canOpen ? 0 : GetCurLevelNum() - mgr.GetPro();
        button.Label.Key = canOpen ? "Open" : "Play";
        descLabel.Text = missing > 0
            ? StringUtils.FormatLocalization(theme.MissingKeysKey, $"<color=#FFC700>{missing}</color>")
            : StringUtils.FormatLocalization("KeyBox.Ready");
    }

    /// <summary>The key total of the first box not reached yet, or else of the last.</summary>
    private int GetCurLevelNum() => (Array.Find(mgr.GetBoxConfigs(), box => box.Task > mgr.GetPro()) ?? mgr.GetBoxConfigs()[^1]).Task;

    /// <summary>What sets one key box's dialog apart from the other's.</summary>
    protected sealed record Theme(
        Accent Accent, Corners Corners, string TitleKey, string Header, string KeyIcon, string MissingKeysKey, bool HasReddot);
}
