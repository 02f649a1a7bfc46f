/*
 * Shows the season pass as a card that stays on the page even when locked. UpdateBtnShow picks the
 * locked or open look, and OnUpdateEvent keeps the time and red dot current. After a win the event
 * handler queues FlyToken, which ends in FillBar; only there do the cached points move into the
 * held count and perhaps raise the level. PassCheckMgr holds all the figures, so they are read
 * again wherever time may have passed.
 */
namespace Tumbleway.Game;

/// <summary>The season pass's card: its level and bar, into which the points of a win fly.</summary>
public sealed class HomeBtnPassCheck : HomeBaseBtn
{
    private const float BarSeconds = 0.35f;

    private static readonly Vector2 TokenStart = new(-150, -250);
    /// <summary>
    /// Added to a world position, unlike TokenStart, which is a local one.
    /// </summary>
    private static readonly Vector2 TokenArc = new(0.2f, 1.5f);

    private readonly ProgressCard card;
    private readonly Node icon;
    private readonly Label levelLabel;
    private readonly TimeBox _timeBox;
    private readonly Node reddotObj;
    private readonly Label reddotText;
    private readonly Node cg;
    private readonly Label tokenText;

    public HomeBtnPassCheck()
    {
        (Size, Silent) = (ProgressCard.CardSize, true);
        var level = new Badge(accent: Palette.Gold) { Position = new(-30, -44), Size = new(54), Outline = 4, Label = { FontSize = 34 } };
        levelLabel = level.Label;
        Children.Add(
        [
            card = new ProgressCard(Palette.Hard, "Menu.Pass", Palette.Gold),
            icon = new Image("Textures/Home/Buttons/PassCheck.svg")
            {
                Position = ProgressCard.PicturePlace, Size = new(104), Children = { level },
            },
            _timeBox = new TimeBox { Position = new(58, -88), UniformScale = 0.68f },
            reddotObj = new ReddotImg
            {
                Position = new(154, 54),
                Size = new(56),
                Children = { (reddotText = new NumberText { Size = new(44), FontSize = 32, Outline = Palette.Berry.Dark }) },
            },
            cg = new Image(PassCheckArt.Point)
            {
                Size = new(120),
                Order = MenuFrom.sortingOrder + 10,
                Children = { (tokenText = new NumberText { Y = -84, FontSize = 58 }) },
            },
        ]);
    }

    private static PassCheckMgr Pass => PassCheckMgr.I;

    private static bool IsShown => SysOpenMgr.IsShowBySysType(SysOpenType.PassCheck);

    public override SysOpenType GetSysOpenType() => SysOpenType.PassCheck;

    public override void UpdateBtnShow()
    {
        // Both start hidden: OnUpdateEvent lights the dot again if it is due, and FlyToken shows
        // the token.
        cg.Active = reddotObj.Active = false;
        icon.Active = _timeBox.Active = IsShown;
        if (!IsShown)
        {
            card.ShowLocked(SysOpenType.PassCheck);
            return;
        }

        // Must come before UpdateUIShow and OnUpdateEvent, which read the level, demand and time
        // of the current period.
        if (!Pass.ActivityIsValid())
            Pass.LoadLocalActivityData();
        card.ShowOpen();
        UpdateUIShow();
        OnUpdateEvent();
    }

    public void UpdateUIShow()
    {
        card.Bar.Show(Pass.GetCurCollectCount(), Pass.GetCurConfig().Demand);
        levelLabel.Text = $"{Pass.GetCurLevel()}";
    }

    public override void OnUpdateEvent()
    {
        // A locked card is not hidden, so the refresh of each second still arrives here.
        if (!IsShown)
            return;

        // A period that runs out while the page is shown makes way for the next one then, not at the next visit.
        if (Pass.ActivityIsEnd())
        {
            // Returns at once, so the time and dot of the ended period are not drawn.
            EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
            return;
        }

        var hasRewards = ReddotMgr.I.PassCheckReddot();
        _timeBox.SetText(Pass.GetActivityTimeLabel());
        // A full bar lights the dot even without rewards to count; the dot then carries no number.
        reddotObj.Active = hasRewards || Pass.GetCurCollectCount() >= Pass.GetCurConfig().Demand;
        reddotText.Text = hasRewards ? $"{ReddotMgr.I.PassCheckReddotCount()}" : "";
    }

    public override void OnLanguageTextUpdate() => UpdateBtnShow();

    public override void OnClickBtnEvent()
    {
        SM.PlayClickBtn();
        if (IsOpen())
            UIMgr.OpenUICovered(UIFromEnum.DialogPassCheck, UIGroupEnum.Dialog, pauseCoveredUIForm: true, this);
    }

    protected override void LevelWinMenuCheckRewardAnimation(GameLevelWinMenuCheckRewardAnimationEvent e)
    {
        // Nothing is queued without points, so the other steps after a win follow without a pause.
        if (Pass.ActivityIsValid() && Pass.GetCacheCollectCount() > 0)
            e.actions.Add(FlyToken);
    }

    /// <summary>
    /// The token fades in, waits, then flies to the icon. next is handed on to FillBar, and the
    /// steps behind this one wait until it is called there.
    /// </summary>
    private void FlyToken(Action next)
    {
        SM.PlaySound("activityPropShow", SoungGroup.Effect);
        UpdateUIShow();
        (cg.Active, cg.Alpha, cg.Position) = (true, 0, TokenStart);
        (tokenText.Active, tokenText.Text) = (true, $"+{Pass.GetCacheCollectCount()}");
        // The path is built after the fade, from where the token then stands. The amount
        // disappears as the flight starts.
        cg.FadeTo(1, 0.35f).Then(() => cg.MoveAlong([cg.WorldPosition + TokenArc, icon.WorldPosition], 0.5f, Ease.Linear)
            .Delay(0.3f)
            .OnStart(() => tokenText.Active = false)
            .Then(() => FillBar(next)));
    }

    /// <summary>Raises the level at most once. Points beyond that stay in the bar for the next time.</summary>
    private void FillBar(Action next)
    {
        SM.PlaySound("activityPropAdd", SoungGroup.Effect);
        cg.Alpha = 0;
        var (held, won, demand) = (Pass.GetCurCollectCount(), Pass.GetCacheCollectCount(), Pass.GetCurConfig().Demand);
        // Stops the bar at full: with 8 held, 5 won and a demand of 10, it runs from 8 to 10, not
        // 13.
        var reached = Math.Min(held + won, demand);
        // Counts the label up over the same time as the bar, so that both arrive together.
        Tween.Value(this, held, reached, BarSeconds, points => card.Bar.Label.Text = $"{(int)points}/{demand}", Ease.Linear);
        card.Bar.ImageProMove((float)reached / demand, BarSeconds, () =>
        {
            // The period may have ended and begun afresh while the bar filled, so what is settled is what is held now.
            var (heldNow, wonNow, demandNow) = (Pass.GetCurCollectCount(), Pass.GetCacheCollectCount(), Pass.GetCurConfig().Demand);
            var levelsUp = SaveU.Add(heldNow, wonNow) >= demandNow;
            // wonNow already holds the amount, so clearing the cache first loses nothing and keeps
            // these points from flying in again.
            Pass.SetCacheCollectCount(0);
            // With 8 held, 5 won and a demand of 10, this adds -5, leaving 3 towards the next
            // level. With 25 won it adds 15, leaving 23 and still only one level gained.
            Pass.AddCurCollectCount(levelsUp ? SaveU.Add(wonNow, -demandNow) : wonNow);
            if (levelsUp)
            {
                Pass.AddCurLevel();
                UIMgr.ShowUIEffect("function/FXstarbox1", card.Bar.WorldPosition);
            }

            // Draws the settled figures, with the demand read anew after any level gained, before
            // the next step begins.
            UpdateUIShow();
            next();
        });
    }
}
