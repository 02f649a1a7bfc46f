/*
 * Shows the current chest and its progress on opening, then waits for a button. The first Continue
 * opens the help instead of the start-level dialog. While another form covers this one it is faded
 * out, and it fades back in when revealed.
 */
namespace Tumbleway.Game;

/// <summary>Shows the star chest being filled, and leads on to the next level.</summary>
[FormAsset(UIFromEnum.DialogStarTreasureChest)]
public sealed partial class DialogStarTreasureChest : GuiForm
{
    public void OnClickContinueBtnEvent()
    {
        if (StarBoxMgr.IsFirstOpenHit())
        {
            StarBoxMgr.SetIsFirstOpenHit();
            OnClickHelpBtnEvent();
        }
        else
        {
            GoToMgr.Goto(GoToType.DialogStartLevel);
        }
    }

    public void OnClickHelpBtnEvent() => UIMgr.OpenUI(UIFromEnum.DialogStarBoxHelp, UIGroupEnum.Dialog);

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        this.StopTweens();
        base.OnOpen(userData);
        SM.PlaySound("starBoxOpen", SoungGroup.Effect);
        var boxConfig = StarBoxMgr.GetCurBoxConfig();
        pro.Show(StarBoxMgr.GetCurStarBoxPro(), boxConfig.Stars);
        chest.Show(StarBoxArt.Chest(boxConfig.Id));
    }

    protected override void OnCover() => this.FadeToAlpha(0, 0.3f);

    protected override void OnReveal()
    {
        // A cover shorter than the 0.3 second fade-out would otherwise leave two tweens driving
        // the alpha against each other.
        this.StopTweens();
        this.FadeToAlpha(1, 0.25f);
    }
}
