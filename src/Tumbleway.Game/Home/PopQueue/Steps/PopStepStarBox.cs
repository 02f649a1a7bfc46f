/*
 * Plays an effect on the home page's chest, then sets the hint and opens the chest dialog, handing
 * it the queue's PopExecute.
 */
namespace Tumbleway.Game;

/// <summary>Points out the star chest when it opens, and then explains it.</summary>
public sealed class PopStepStarBox(MenuFrom menuFrom) : PopStep
{
    private const float EffectSeconds = 1.5f;

    public bool IsNeedPop() => SysOpenMgr.IsOpenBySysType(SysOpenType.StarBox) && !StarBoxMgr.I.IsOpenHint();

    public void ShowPop(PopExecute popExecute)
    {
        var chest = menuFrom.home.GetActivityRect(0).Find("box")!;
        InputMgr.Block("ShowPop DialogStarTreasureChest");
        HomeView.ShowNewChestEffect(chest);
        // Until the 1.5 seconds are over the hint stays unset, so IsNeedPop still holds if the
        // wait is cut short.
        chest.After(EffectSeconds, () =>
        {
            StarBoxMgr.I.SetOpenHint();
            UIMgr.OpenUI(UIFromEnum.DialogStarTreasureChest, UIGroupEnum.Dialog, popExecute);
        });
    }
}
