/*
 * Wants to show after a win when the current level is a multiple of ten, such as 20 but not 25.
 * Noting the level in the run's history prevents a second offer at that level.
 */
namespace Tumbleway.Game;

/// <summary>Offers the level gift on reaching every tenth level.</summary>
public sealed class PopStepLevelGift() : DialogPopStep(UIFromEnum.DialogBalloon)
{
    private const int LevelsPerOffer = 10;

    public override bool IsNeedPop() =>
        SysOpenMgr.IsOpenBySysType(SysOpenType.NewLevelGift) && !GiftMgr.I.LevelGiftIsAllBuy()
        && GameManager.I.mainLevelChallengeRes == LevelChallengeResult.Win
        && LevelManager.GetCurLevel() % LevelsPerOffer == 0 && LevelManager.GetCurLevel() != History.LevelGiftLevel;

    protected override void MarkShown() => History.LevelGiftLevel = LevelManager.GetCurLevel();
}
