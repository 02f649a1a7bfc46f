/*
 * Shows the current star chest and its fill, and plays the stars of a win into it. The win event
 * queues FlyStars; each landing moves the bar, and the last one calls CountIn, which books the
 * stars with StarBoxMgr. If that fills the chest, the reward dialog opens and the next step waits
 * until it has called back and the new chest has been shown. The field openCount remembers which
 * chest is drawn, so that a change is noticed.
 */
namespace Tumbleway.Game;

/// <summary>The star chest's card: the stars of a win fly into it from the Start button, and a full chest opens.</summary>
public sealed class HomeBtnStarTreasureChest : HomeBaseBtn
{
    private const int StarCount = 5;
    /// <summary>
    /// The arrival sounds run from star1 to star3; later stars repeat star3.
    /// </summary>
    private const int HighestStarSound = 3;
    private const float FlightSeconds = 0.85f;
    private const float Stagger = 0.15f;
    private const float NewChestSeconds = 1;

    private readonly ProgressCard card;
    private readonly Image box;
    private readonly Image[] rects =
        [.. Enumerable.Range(0, StarCount).Select(_ => new Image(StarBoxArt.Star) { Size = new(220), Order = MenuFrom.sortingOrder + 10 })];

    private StarBoxConfig boxConfig = new();
    /// <summary>
    /// The count at the time the chest was last drawn, compared in RefreshMenuActivityBtnData.
    /// </summary>
    private int openCount;

    public HomeBtnStarTreasureChest()
    {
        (Size, Silent) = (ProgressCard.CardSize, true);
        Children.Add(
        [
            card = new ProgressCard(Palette.Sky, "Menu.StarChest", Palette.Gold),
            box = new Image { Name = "box", Position = ProgressCard.PicturePlace, Size = new(122) },
            .. rects,
        ]);
    }

    public override SysOpenType GetSysOpenType() => SysOpenType.StarBox;

    public override void UpdateBtnShow()
    {
        box.Active = IsOpen();
        if (box.Active)
            ShowChest();
        else
            card.ShowLocked(SysOpenType.StarBox);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // Hides stars left over from an earlier flight and restores the scale that landing shrank
        // to 0.
        ResetStarData();
    }

    public override void OnLanguageTextUpdate() => UpdateBtnShow();

    public override void OnClickBtnEvent()
    {
        SM.PlayClickBtn();
        if (IsOpen())
            UIMgr.OpenUI(UIFromEnum.DialogStarTreasureChest, UIGroupEnum.Dialog);
    }

    public override void RefreshMenuActivityBtnData()
    {
        // This runs before each animation step, so it does nothing until the count differs.
        // ShowChest then stores the new count, and the sound and effect play once per change.
        if (!IsOpen() || StarBoxMgr.GetOpenCount() == openCount)
            return;

        ShowChest();
        SM.PlaySound("levelstartSkillUnlock", SoungGroup.Effect);
        UIMgr.ShowUIEffect("function/FXstarbox2", box.WorldPosition);
    }

    protected override void LevelWinMenuCheckRewardAnimation(GameLevelWinMenuCheckRewardAnimationEvent e)
    {
        // The Start button's position is read when the step runs, not when it is queued.
        if (StarBoxMgr.GetCacheStar() > 0)
            e.actions.Add(next => FlyStars(e.menu.GetHomeStartPlayBtnPos(), next));
    }

    private void ShowChest()
    {
        boxConfig = StarBoxMgr.GetCurBoxConfig();
        openCount = StarBoxMgr.GetOpenCount();
        box.Picture = StarBoxArt.Chest(boxConfig.Id);
        card.ShowOpen();
        card.Bar.Show(StarBoxMgr.GetCurStarBoxPro(), boxConfig.Stars);
    }

    private void ResetStarData()
    {
        foreach (var star in rects)
            (star.Active, star.UniformScale) = (false, 0.5f);
    }

    /// <summary>Should there be more stars than pictures, each picture carries a share.</summary>
    private void FlyStars(Vector2 from, Action next)
    {
        var (held, won) = (StarBoxMgr.GetCurStarBoxPro(), StarBoxMgr.GetCacheStar());
        // The caller queues this only for more than 0 stars. With none, no star would land and
        // next would never be called.
        var (flying, landed) = (Math.Min(won, rects.Length), 0);
        Vector2[] path = [from + new Vector2(1.5f, 1.5f), from + new Vector2(2.5f, 5.5f), box.WorldPosition];
        foreach (var (i, star) in rects.Take(flying).Index())
        {
            (star.Active, star.WorldPosition) = (true, from);
            // Stars set off 0.15 s apart, so the fifth leaves 0.6 s after the first.
            star.MoveAlong(path, FlightSeconds, Ease.InSine).Delay(i * Stagger).Then(() =>
            {
                // landed rises only when a star has finished shrinking, 0.25 s after its arrival,
                // so neighbouring stars can share a sound.
                SM.PlaySound($"star{Math.Min(landed + 1, HighestStarSound)}", SoungGroup.Effect);
                star.ScaleTo(0, 0.25f, Ease.InOutBounce).Then(() => Land(star));
            });
        }

        void Land(Node star)
        {
            star.Active = false;
            landed++;
            // Multiplies before dividing, so the last landing shows the exact total: 10 held and
            // 12 won over 5 pictures gives 12, 14, 17, 19, 22.
            card.Bar.Show(held + won * landed / flying, boxConfig.Stars);
            UIMgr.ShowUIEffect("function/FXstarbox1", card.Bar.WorldPosition);
            // Only the last landing books the stars, so they are counted once and next is not
            // called per star.
            if (landed == flying)
                CountIn(won, next);
        }
    }

    private void CountIn(int stars, Action next)
    {
        // The amount travels in the parameter, so the cache can be emptied before the stars are
        // added.
        StarBoxMgr.SetCacheStar(0);
        // True leads to the reward dialog, and next is held back until that has called
        // ShowNextChest.
        if (StarBoxMgr.AddCurStarBoxPro(stars))
            UIMgr.OpenUI(UIFromEnum.DialogStarBoxRewardShow, UIGroupEnum.Dialog, (Action)ShowNextChest);
        else
            next();

        void ShowNextChest()
        {
            // The dialog may call back after the button has gone; the remaining steps are then
            // dropped.
            if (!IsLive)
                return;

            InputMgr.Block("ShowNextChest");
            RefreshMenuActivityBtnData();
            // Gives the new chest a second on show before the next step.
            this.After(NewChestSeconds, next);
        }
    }
}
