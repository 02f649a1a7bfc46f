namespace Tumbleway.Game;

/// <summary>Base of the two dialogs that sell a revive: the payment, the bonus and the strip of gifts below them.</summary>
public abstract class ReviveDialog : GuiForm
{
    protected readonly ReviveGiftStrip pushGift = new();

    /// <summary>The revives used in this attempt.</summary>
    protected static int reviveCount => GameManager.levelData.reviveCount;

    protected static int Price => GameManager.GetReviveCoin(reviveCount);

    protected static ProcedureGame Level => GameManager.I.proGame;

    /// <summary>The prop that comes with this revive, if one does.</summary>
    protected static PropConfig? BonusProp => GameManager.GetReviveConfig(reviveCount) is { Item: > 0 } row ? new(row.Item, row.Num) : null;

    protected static bool TryPay()
    {
        if (!DialogShop.TryPay(Price))
            return false;

        GameManager.levelData.useCoinCount += Price;
        return true;
    }

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameHost.Current.Tweens.StopOneShotsUnder(this);

        // The dialog takes taps at once, and the usual release must not lift the lock of an early exit.
        SetTouch(true);
        openUISuccess = true;
    }

    /// <summary>Closes, shows the bonus if there is one, and then lets the level go on.</summary>
    protected void LevelRevive(PropConfig? bonus)
    {
        Close(UIFromAnim.Alpha);
        if (bonus is not { } prop)
        {
            Level.ReviveGame();
            return;
        }

        UIMgr.ShowReward(prop, () =>
        {
            Level.gameFrom?.RefreshPropNumShow();
            Level.ReviveGame();
        });
    }

    /// <summary>Throws the box off the top of the screen, with input locked meanwhile.</summary>
    protected void Leave(Node box, float seconds, Action then)
    {
        SetTouch(false);
        box.StopTweens();
        box.MoveYTo(U.GetStageHeight(), seconds, Ease.InBack).Then(WhileOpen(then));
    }
}
