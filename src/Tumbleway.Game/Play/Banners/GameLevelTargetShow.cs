/*
 * Shows the level's goal on a card and then hands over to the starting props. OnOpenInit expects
 * the GameFrom as its user data, fills the card and slides it in. From there either the timer
 * sends the goals to the top bar, or the player watches an advert for a prop, and AdsEndCall
 * carries on. Both ways end in ShowTargetAnimationEnd, and the flags isClickAds and endClick keep
 * them from both running.
 */
namespace Tumbleway.Game;

/// <summary>The card that announces a level's goal, which then flies into the top bar.</summary>
[FormAsset(UIFromEnum.GameLevelTargetShow)]
public sealed partial class GameLevelTargetShow : GuiForm
{
    private const string Placement = "GameTargetlevelStart";
    private const float showToCenterTime = 0.65f;
    private const float targetShowAwaitTime = 1.5f;
    private const float targetMoveTime = 0.75f;

    private GameFrom gameFrom = null!;
    private List<GoalIcon> targetObjs = [];
    /// <summary>
    /// An advert was started during this opening, so the timer must leave the ending to AdsEndCall.
    /// </summary>
    private bool isClickAds;
    /// <summary>
    /// The ending has begun; later clicks and advert results are ignored.
    /// </summary>
    private bool endClick;

    private static LevelMode levelMode => GameManager.levelData.levelMode;

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpenInit(object? userData)
    {
        isClickAds = endClick = false;
        EventMgr.AddEventListener<GameAdsEndCallEvent>(AdsEndCall);
        gameFrom = (GameFrom)userData!;
        boxbg.SetAccent(LevelLook.Frame);
        ShowChallengeTag();
        btnAds.Active = SysOpenMgr.IsOpenBySysType(SysOpenType.LevelStartAds) && ADM.IsLoadVideoAd()
            && GameManager.I.adsPropSkill == PropSkillItem.None
            && DialogLevelStartRandomPropShow.HasPrize;
        // The tag's slab reaches down to -435, so the button, 130 high, moves to -540 to clear it.
        btnAds.Y = challengeTagObj.Active ? -540 : -340;
        ShowGoal();

        bgMask.Alpha = 0;
        bgMask.FadeTo(0.6f, showToCenterTime).Delay(1);
        bgBox.FadeTo(1, 0.1f);
        bgBox.Y = U.GetStageHeight() / 2 + 900;
        // The goals set off after about 3.15 seconds: a delay of 1, the slide of 0.65 and a wait
        // of 1.5. Until then the advert button works.
        bgBox.MoveYTo(0, showToCenterTime, Ease.OutBack).Delay(1)
            .OnStart(() => SM.PlaySound("ui_pageShow"))
            .Then(() => U.DelayAction(targetShowAwaitTime, WhileOpen(LevelTargetMoveTarhetPos)));
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameAdsEndCallEvent>(AdsEndCall);
        GameHost.Current.Tweens.StopOneShotsUnder(this);
        flights.DestroyChildren();
        base.OnClose(isShutdown);
    }

    private void ShowChallengeTag()
    {
        // Counts up to 1 show the first-attempt tag and 2 the second; from 3 on there is none.
        var attempt = LevelManager.GetCurLevelChallengeCount();
        challengeTagObj.Active = attempt < 3 && StarBoxMgr.I.IsOpen() && GameMgr.curTypeLevel == TypeLevel.MainLevel;
        var first = attempt <= 1;
        tag.ShowAttempt(first);
        tagTip.Key = "Game.ShowStartTargetChallengeTag" + (first ? 1 : 2);
    }

    private void ShowGoal()
    {
        goals.DestroyChildren();
        if (levelMode == LevelMode.Collect)
        {
            targetObjs = GoalIcon.Fill(goals, 190, 240);
            // Up to four goals keep their full size; five shrink to 0.8.
            goals.UniformScale = Math.Min(1, 4f / targetObjs.Count);
        }
        else
        {
            goals.UniformScale = 1;
            goals.Add(new Image(levelMode == LevelMode.Time ? LevelLook.TimeGoal : LevelLook.ClearGoal) { Size = new(210) });
        }

        caption.Text = levelMode switch
        {
            LevelMode.Time => $"{StringUtils.FormatLocalization("timeModeTip")} {GameManager.levelData.remainingTime}s",
            LevelMode.Clear => StringUtils.FormatLocalization("Game.ClearTip"),
            _ => StringUtils.FormatLocalization("Game.CollectTip"),
        };
    }

    private void LevelTargetMoveTarhetPos()
    {
        if (isClickAds)
            return;

        endClick = true;
        gameFrom.UIStatusAnimShow();
        Vector2[] places = levelMode switch
        {
            LevelMode.Time => [gameFrom.GetTimeTargetPos()],
            LevelMode.Clear => [gameFrom.GetClearTargetPos()],
            _ => gameFrom.GetCollectTargetPos(),
        };
        // The list is copied because SetParent takes icons out of goals during the loop. Zip stops
        // at the shorter side, so an icon without a place stays on the card.
        foreach (var (icon, place) in goals.Children.ToList().Zip(places))
        {
            // Keeping the world pose stops the icon from jumping as it changes parent.
            icon.SetParent(flights, keepWorldPose: true);
            icon.MoveToWorld(place, targetMoveTime);
            icon.ScaleTo(0.59f, targetMoveTime);
        }

        bgBox.FadeTo(0, 0.5f);
        bgMask.FadeTo(0, 0.5f);
        this.After(targetMoveTime, ShowTargetAnimationEnd);
    }

    /// <summary>
    /// Reached when the goals have landed, when the advert fails, or as the callback handed to the
    /// prize dialog.
    /// </summary>
    private void ShowTargetAnimationEnd()
    {
        if (levelMode == LevelMode.Time)
            gameFrom.ShowTimeTarget();
        else if (levelMode == LevelMode.Clear)
            gameFrom.ShowClearTarget();
        else
            gameFrom.ShowCollectTarget();

        // Closing releases the input lock, so it comes before whatever takes the lock next.
        Close();
        gameFrom.ShowLevelStartProp();
    }

    private void OnClickBtnAdsEvent()
    {
        if (isClickAds || endClick)
            return;

        // Asked again, as the advert may have gone since the button was shown. If so, the flag
        // stays false and the timer still ends the card.
        isClickAds = ADM.IsLoadVideoAd();
        if (isClickAds)
            ADM.ShowVideoAd(Placement);
        else
            U.NoAdsTip();
    }

    private void AdsEndCall(GameAdsEndCallEvent e)
    {
        // Skips results for other placements and any that come when no advert is awaited.
        if (!e.IsSendKey(Placement) || !isClickAds || endClick)
            return;

        endClick = true;
        if (!e.IsOk())
        {
            ShowTargetAnimationEnd();
            return;
        }

        bgBox.FadeTo(0, 0.35f);
        // The prize dialog gets the ending as its callback, so the level waits for it.
        UIMgr.OpenUICovered(UIFromEnum.DialogLevelStartRandomPropShow, UIGroupEnum.Dialog, obj: WhileOpen(ShowTargetAnimationEnd));
    }
}
