namespace Tumbleway.Game;

/// <summary>A step that opens one dialog, whose closing pops the next step.</summary>
public abstract class DialogPopStep(UIFromEnum dialog) : PopStep
{
    /// <summary>Nothing follows this dialog: neither the later steps nor the end call.</summary>
    protected virtual bool EndsQueue => false;

    protected static bool HasJustWon => GameManager.I.mainLevelChallengeResSkillPropShow == LevelChallengeResult.Win;

    protected static PopHistory History => PerGame<PopHistory>.Value;

    public abstract bool IsNeedPop();

    public void ShowPop(PopExecute popExecute)
    {
        // A step may wait its turn behind a dialog that stays open past the end of the step's own window.
        if (!IsStillOn())
        {
            popExecute.Pop();
            return;
        }

        MarkShown();
        popExecute.AddPopByGameEnum(dialog);
        UIMgr.OpenUI(dialog, UIGroupEnum.Dialog, EndsQueue ? null : popExecute);
    }

    /// <summary>Whether the step still wants to show when its turn comes; a step that counts its asks says so without counting.</summary>
    protected virtual bool IsStillOn() => IsNeedPop();

    /// <summary>Notes whatever keeps the step from showing again.</summary>
    protected virtual void MarkShown()
    {
    }
}
