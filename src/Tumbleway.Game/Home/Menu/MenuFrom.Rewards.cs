namespace Tumbleway.Game;

// The chain of animations that greets a player who comes home from a win, before any pop-up.
public sealed partial class MenuFrom
{
    private const float FlyInSeconds = 1.2f;
    private const float SmokeSeconds = 1.5f;

    /// <summary>The steps still to run. Each calls its argument exactly once, when it is over.</summary>
    private readonly List<Action<Action>> levelWinRewardAnimationActions = [];

    private void GameLevelEndRewardAnim()
    {
        GameWinUpdateActivityRewardAnimation();
        GameWinUpdateLevelLabelAnimation();
        GameWinUpdateChapterAnimation();
        GameWinCheckMenuBgAnimation();
        LevelWinRewardAnimationNext();
    }

    private void GreetWithoutWin()
    {
        // After the last level no win is left that could hand over a chapter's chest.
        if (GameMgr.IsMaxLevel() && home.chapterRewardObj.IsChestDue)
            levelWinRewardAnimationActions.Add(home.chapterRewardObj.AddProAnimation);

        // A win that the game before settled but never came home from left its winnings waiting for this flight, and the
        // star chest's would be replaced by the next win's.
        if (cacheCurrentLevel == -1)
            GameWinUpdateActivityRewardAnimation();

        LevelWinRewardAnimationNext();
    }

    /// <summary>Adds the flights of what the win brought to the activities: the buttons' own, then the home page's.</summary>
    private void GameWinUpdateActivityRewardAnimation()
    {
        EventMgr.NowDispatchEvent(new GameLevelWinMenuCheckRewardAnimationEvent(levelWinRewardAnimationActions, this));
        if (home.IsNeedShowActivityCacheReward())
            levelWinRewardAnimationActions.Add(next => home.After(home.ShowActivityCacheRewardAnimation() + FlyInSeconds, next));
    }

    private void GameWinUpdateLevelLabelAnimation()
    {
        if (GameMgr.curTypeLevel != TypeLevel.MainLevel)
            return;

        var button = home.GetStartBtnTran();
        home.SetStartBtnLabel(cacheCurrentLevel);
        levelWinRewardAnimationActions.Add(next => Tween.Sequence(button)
            .Append(button.ScaleTo(0.8f, 0.35f, Ease.Linear))
            .Append(button.ScaleTo(1.2f, 0.15f, Ease.Linear))
            .Call(ShowNewLevel)
            .Append(button.ScaleTo(1, 0.35f, Ease.Linear))
            .Then(next));

        void ShowNewLevel()
        {
            UIMgr.ShowUIEffect("function/FXstarbox1", button.WorldPosition);
            home.SetStartBtnLabel(LevelManager.GetCurLevel());
        }
    }

    private void GameWinUpdateChapterAnimation()
    {
        if (!HomeChapterReward.IsShow())
            return;

        if (GameMgr.curTypeLevel == TypeLevel.MainLevel)
            home.SetCacheChapterPro(cacheCurrentLevel);
        levelWinRewardAnimationActions.Add(home.chapterRewardObj.AddProAnimation);
    }

    private void GameWinCheckMenuBgAnimation()
    {
        var sceneId = LevelMapConfigMgr.I.GetMenuIdByLevel(LevelManager.GetCurLevel());
        if (sceneId == MenuId)
            return;

        MenuId = sceneId;
        GameEntry.Resource.Preload(HomeScene.Backdrop(sceneId));
        levelWinRewardAnimationActions.Add(next =>
        {
            EntityExtension.ShowEffectScreenSmoke(0);
            SetHomeBg();
            home.After(SmokeSeconds, next);
        });
    }

    private void LevelWinRewardAnimationNext()
    {
        RefreshMenuActivityBtnData();
        if (levelWinRewardAnimationActions is not [var step, ..])
        {
            LevelWinRewardAnimationEndCall();
            return;
        }

        InputMgr.Block("_levelWinRewardAnimationActions");
        levelWinRewardAnimationActions.RemoveAt(0);
        step(LevelWinRewardAnimationNext);
    }

    private void LevelWinRewardAnimationEndCall()
    {
        InputMgr.UnBlock();
        popExecute.Pop();
    }
}
