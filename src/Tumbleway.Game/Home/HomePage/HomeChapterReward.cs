namespace Tumbleway.Game;

/// <summary>The way through the current chapter, and the chest at its end.</summary>
public sealed class HomeChapterReward : Node
{
    private const int ChestPicture = 3;
    private const float FillSeconds = 0.5f;
    private const float NewChestSeconds = 1;

    public readonly RewardBox box;

    private readonly ProgressBar pro;
    private ChapterRewardConfig config = new();

    public HomeChapterReward()
    {
        (Name, Size) = ("chapter", ProgressCard.CardSize);
        pro = Add(new ProgressCard(Palette.Teal, "Menu.Chapter", Palette.Go)).Bar;
        box = Add(new RewardBox(0.54f) { Position = ProgressCard.PicturePlace });
    }

    /// <summary>The chapter is complete and its chest has not been handed over.</summary>
    public bool IsChestDue => LevelManager.GetCurLevel() > config.End && !ChapterMgr.I.IsClaimByConfigId(config.ID);

    public static bool IsShow() => SysOpenMgr.IsOpenBySysType(SysOpenType.Chapter);

    public void FillData(ChapterRewardConfig config)
    {
        this.config = config;
        box.FillData(config.props, ChestPicture);
        box.Active = true;
        if (ChapterMgr.I.IsClaimByConfigId(config.ID))
            box.SetSprite(null);
        SetCacheChapterPro(LevelManager.GetCurLevel());
    }

    public void UpdateNewBoxRewardShow() => FillData(ChapterMgr.I.GetCurConfig());

    public void SetCacheChapterPro(int level) => (pro.Label.Text, pro.Fill) = (LabelAt(level), FillAt(level));

    public void SetRewardBoxDep(int dep) => box.SetCanvasDep(dep);

    /// <summary>Shows what the chest holds, the first time the player comes home to it.</summary>
    public void IntroduceOnce()
    {
        if (!IsShow() || !ChapterMgr.I.IsFirstOpen())
            return;

        box.OnClickEvent();
        SetRewardBoxDep(MenuFrom.sortingOrder + 50);
        ChapterMgr.I.SetIsFirstOpen();
    }

    /// <summary>Moves the bar to the current level, and opens every chest that is due.</summary>
    public void AddProAnimation(Action action)
    {
        var level = LevelManager.GetCurLevel();
        pro.Label.Text = LabelAt(level);
        SM.PlaySound("petcollectpro", SoungGroup.Effect);
        pro.ImageProMove(FillAt(level), FillSeconds, IsChestDue ? OpenChest : action);

        // The claim is stored in the frame in which the chest is owed, so that a game that dies meanwhile pays it once, and
        // does not offer the chest again.
        void OpenChest()
        {
            ChapterMgr.I.ClaimByConfigId(config.ID);
            box.SetEndCall(() => AfterClaim(action));
            UIMgr.OpenUI(UIFromEnum.RewardBoxAnim, UIGroupEnum.Dialog, box);
        }
    }

    private void AfterClaim(Action action)
    {
        if (!IsLive)
            return;

        HomeView.ShowNewChestEffect(box);

        // The chest's form releases the lock as it closes, which is after this call.
        this.After(0, () => InputMgr.Block("ShowUIEffect"));
        this.After(NewChestSeconds, () =>
        {
            UpdateNewBoxRewardShow();
            box.PopIn();

            // A player who goes from win to win can pass several chapters without coming home.
            if (IsChestDue)
            {
                AddProAnimation(action);
                return;
            }

            InputMgr.UnBlock();
            action();
        });
    }

    private string LabelAt(int level) => $"{Math.Min(level - 1, config.End)}/{config.End}";

    private float FillAt(int level) => (float)(level - config.start) / (config.End - config.start);
}
