/*
 * OnOpen settles what this revive offers, and OnUpdate keeps the price current. The coin button
 * pays first and then revives, with either the free life time or the bonus prop; the close button
 * leads on to the quit confirmation instead. isReviveFreeLife links the two ends: it is decided at
 * opening and read again at the click.
 */
namespace Tumbleway.Game;

/// <summary>Offers to push the chains back for coins once one has reached its hole.</summary>
[FormAsset(UIFromEnum.DialogLevelReviveFrom)]
public sealed partial class DialogLevelReviveFrom : ReviveDialog
{
    public const string REVIVEINDEX = "GAMELEVELREVIVEINDEX";
    /// <summary>
    /// Holds the server time of the last revive that gave the free life time; OnOpen compares its
    /// day with today.
    /// </summary>
    private const string TODAYFREETLIFERESETIME = nameof(SysOpenType.LevelReviveAds) + "TODAYFREETLIFERESETIME";
    private const float CloseButtonDelay = 1.2f;

    /// <summary>The minutes of unlimited lives that a player on the last life gets with a revive, once a day.</summary>
    private const int freeLife = 15;

    /// <summary>
    /// Kept from the opening, so that the click grants what the pill announced even if the number
    /// of lives has changed since.
    /// </summary>
    private bool isReviveFreeLife;

    public void OnClickCoinReviveBtnEvent()
    {
        // A payment that fails leaves the dialog open and uses up neither the daily grant nor the
        // revive.
        if (!TryPay())
            return;

        if (isReviveFreeLife)
        {
            SaveU.SetLong(TODAYFREETLIFERESETIME, TimeUtil.GetServerTime());
            LevelRevive(new PropConfig((int)PropItem.UnLimitLife, freeLife));
        }
        else
        {
            // A revive at a price of 0 brings no bonus.
            LevelRevive(Price > 0 ? BonusProp : null);
        }
    }

    public void OnClickCloseEvent() => Leave(bgboxObj, 0.45f, () =>
    {
        UIMgr.OpenUI(UIFromEnum.ReviveQuitConfirm, UIGroupEnum.Dialog);
        Close(UIFromAnim.Alpha);
    });

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        bgboxObj.Y = BoxY;
        bgboxObj.SetAccent(LevelLook.Frame);
        reviveAnimationObj.ShowRoad(LevelLook.IsHard);
        // The close button stays hidden for the first 1.2 seconds, then grows in.
        bgboxObj.CloseButton.Active = false;
        this.After(CloseButtonDelay, () => GrowIn(bgboxObj.CloseButton));

        // The hand is for the first opening only: the counter goes from 0 to 1 here, and the next
        // opening finds it above 0.
        reviveTipObj.Active = SaveU.GetInt(REVIVEINDEX) <= 0;
        if (reviveTipObj.Active)
            SaveU.SetInt(REVIVEINDEX, SaveU.GetInt(REVIVEINDEX) + 1);

        ShowBonus(BonusProp is { } bonus && PropData.GetItemPropIsUnlock(bonus.propId) ? bonus : null);
        // All of these must hold: a main level, no revive in it yet, no unlimited lives running,
        // exactly one life left, and no such grant today.
        isReviveFreeLife = GameMgr.curTypeLevel == TypeLevel.MainLevel && reviveCount == 0
            && !PropData.IsUnLimitLife() && PropData.GetLife() == 1 && !TimeUtil.isSameDay(SaveU.GetLong(TODAYFREETLIFERESETIME));
        tipLife.Active = isReviveFreeLife;
        tipLife.Label.Text = freeLife + StringUtils.FormatLocalization("m");
        ShowPrice();
        // Ends the endless breathing of an earlier opening, which would otherwise work against the
        // new tween on the same scale.
        reviveBtnObj.StopTweens();
        if (isReviveFreeLife)
            Breathe();
        else
            GrowIn(reviveBtnObj).Then(Breathe);

        LoseGiftMgr.I.CheckGiftOpen();
        pushGift.LosePushGift();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        // Read afresh so that the red of an unaffordable price goes away once the player has
        // gained enough coins.
        ShowPrice();
    }

    private static Tween GrowIn(Node button)
    {
        (button.Active, button.UniformScale) = (true, 0.25f);
        return button.ScaleTo(1, 0.65f);
    }

    private void Breathe() => U.SetRectScaleLoop(reviveBtnObj, 0.95f, 1, 0.75f);

    /// <summary>
    /// With the free life time on offer, the price does not turn red even if coins are short.
    /// </summary>
    private void ShowPrice() => reviveBtnObj.ShowPrice(Price, warns: !isReviveFreeLife);
}
