/*
 * Fills the settings dialog when it opens and answers its buttons, by opening another dialog,
 * sending the player to a web or mail address, or closing. The constructor hands these methods to
 * the controls as click actions.
 */
namespace Tumbleway.Game;

/// <summary>The home screen's settings: the player's name, the sound switches, the language and the maker's addresses.</summary>
[FormAsset(UIFromEnum.DialogMenuSettingFrom)]
public sealed partial class DialogMenuSettingFrom : GuiForm
{
    public void OnClickLanguageEvent() => UIMgr.OpenUI(UIFromEnum.DialogMenuSettingMultilingual, UIGroupEnum.Dialog);

    public void OnClickBtnPlayer() => UIMgr.OpenUI(UIFromEnum.DialogRenaming, UIGroupEnum.Dialog);

    /// <summary>
    /// Reached from a link that exists when WebsiteUrl is not null; a null would leave just
    /// "/Privacy".
    /// </summary>
    public void OnClickPrivacyPolicyEvent() => GameMgr.ToWeb($"{GameEntry.Options.WebsiteUrl}/Privacy");

    public void OnClickABoutBtnEvent() => GameMgr.ToWeb($"mailto:{GameEntry.Options.ContactAddress}");

    public void OnClickCloseEvent() => Close(UIFromAnim.Alpha);

    protected override void OnOpenInit(object? userData)
    {
        namePlate.ShowName();
        verLabel.Text = $"v{SDKOrbix.I.GetVerName()}";
        avatar.ShowPlayer();
    }

    protected override void OnReveal()
    {
        base.OnReveal();
        // The renaming dialog opens over this one, so the name may have changed by the time this
        // is seen again.
        namePlate.ShowName();
    }
}
