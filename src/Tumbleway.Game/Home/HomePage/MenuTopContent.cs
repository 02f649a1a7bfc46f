/*
 * Lays out the top bar and sends its clicks for the portrait and settings to HomeView, which also
 * fills the portrait, switches its red dot and sets up the life and coin boxes through the public
 * fields. Only the update button is handled here from end to end.
 */
namespace Tumbleway.Game;

/// <summary>The home page's top bar: the player's portrait, lives and coins, the settings, and the offer of an update.</summary>
public sealed class MenuTopContent : Node
{
    /// <summary>
    /// Negative because it runs down from the top edge to which the portrait, the lives and the
    /// settings are anchored.
    /// </summary>
    private const float RowY = -86;

    public readonly AvatarPrefab avatar;
    public readonly Node avatarReddot;
    public readonly LifeBox lifeBox;
    public readonly CoinBox coinBox;

    private readonly Node verUpdateBtn;

    /// <summary>
    /// Called from within HomeView's own constructor, so the view is not complete yet. Its methods
    /// are therefore only bound to clicks here, and nothing is read from it or called on it.
    /// </summary>
    public MenuTopContent(HomeView home)
    {
        (Name, Stretch) = ("TopContent", true);
        Children.Add(
        [
            new CustomButton
            {
                Name = "btnAvatar",
                Anchor = Anchors.TopLeft,
                Position = new(90, RowY),
                Size = new(144),
                Click = home.OnClickBtnAvatarEvent,
                Children = { (avatar = new AvatarPrefab(144)), (avatarReddot = new ReddotImg { Position = new(62, -50) }) },
            },
            lifeBox = new LifeBox { Anchor = Anchors.TopLeft, Position = new(366, RowY) },
            coinBox = new CoinBox { Position = new(738, RowY) },
            new SlabButton(Palette.Sky, icon: "Textures/Home/gear.svg")
            {
                Name = "btnSettings",
                Anchor = Anchors.TopRight,
                Position = new(-76, RowY + 4),
                Size = new(104, 100),
                IconShare = 0.78f,
                Face = { Radius = 32, Lip = 8 },
                Click = home.OnClickSettingEvent,
            },
            verUpdateBtn = new SlabButton(Palette.Orange, "Menu.Update")
            {
                Name = "VerUpdateBtn",
                Position = new(414, -660),
                Size = new(216, 96),
                TextShare = 0.42f,
                Active = false,
                Click = OnClickBtnUpdate,
            },
        ]);
    }

    public void OnClickBtnUpdate() => UIMgr.OpenUI(UIFromEnum.DialogUpdateTip, UIGroupEnum.Dialog);

    /// <summary>
    /// The update button is built inactive, and this is the one place that can show it; a need for
    /// an update that arises after the start does not bring it up.
    /// </summary>
    protected override void OnStarted() => verUpdateBtn.Active = GameVerMgr.I.IsNeedTipUpdate();
}
