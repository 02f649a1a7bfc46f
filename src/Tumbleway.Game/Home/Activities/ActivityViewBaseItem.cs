namespace Tumbleway.Game;

/// <summary>A feature's card on the activities page: locked, waiting or running, with the way into its dialog.</summary>
public abstract partial class ActivityViewBaseItem : Node
{
    private const int RunningDep = 100;

    /// <summary>The feature was running when the menu opened.</summary>
    protected bool isUnlock;

    protected int showDep => isUnlock ? RunningDep : 0;

    protected bool IsGateOpen => SysOpenMgr.IsOpenBySysType(Gate);

    protected int OpenLevel => SysOpenMgr.GetOpenLevelBySysType(Gate);

    protected abstract SysOpenType Gate { get; }

    protected abstract UIFromEnum Dialog { get; }

    protected abstract string TitleKey { get; }

    protected abstract bool IsNew { get; }

    /// <summary>Asked only while the gate is open.</summary>
    protected virtual bool IsRunning => true;

    /// <summary>Cards with higher numbers stand higher in the list.</summary>
    public abstract int GetDepNum();

    /// <summary>Whether this card wants a red dot on the page's tab.</summary>
    public virtual bool IsShowActivityReddot() => false;

    public virtual void OnOpen()
    {
        isUnlock = IsGateOpen && IsRunning;
        lockObj.Active = !IsGateOpen;
        btnStartObj.Active = isUnlock;
        newObj.Active = isUnlock && IsNew;
        body.Grey = !isUnlock;
        ShowTexts();
        OnUpdate();
    }

    public abstract void OnUpdate();

    public virtual void ShowTexts()
    {
        (nameLabel.Active, lockTip.Active) = (IsGateOpen, !IsGateOpen);
        nameLabel.Text = StringUtils.FormatLocalization(isUnlock ? TitleKey : "notyetopen");
        lockTip.Text = $"{StringUtils.FormatLocalization("Game.LevelTag")}   {OpenLevel}";
    }

    public void OnClickBtnEvent()
    {
        if (IsNew)
            DismissNewTag();
        newObj.Active = false;
        UIMgr.OpenUI(Dialog, UIGroupEnum.Dialog);
    }

    protected abstract void DismissNewTag();
}
