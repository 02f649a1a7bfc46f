/*
 * Builds the avatar picker's panel in the constructor: preview and name plate on top, the grid in
 * its well, the save button below. The fields let the dialog's logic fill and update these nodes.
 */
namespace Tumbleway.Game;

public sealed partial class DialogAvatar
{
    /// <summary>
    /// Four columns of 196 take 784 of the well's 824 units.
    /// </summary>
    private readonly Grid grid = new(4, new(196, 196)) { CentresLastLine = false };
    private readonly AvatarPrefab preview;
    private readonly NamePlate namePlate;
    private readonly Node btnSaveObj;

    public DialogAvatar() => Children.Add(
    [
        new Backdrop(),
        new DialogPanel(Palette.Sky, new(960, 1500), "Avatar.Title", Close, DialogPanel.ButtonFooter)
        {
            Children =
            {
                (preview = new AvatarPrefab(240) { Position = new(-285, 490) }),
                (namePlate = new NamePlate { Position = new(118, 490), Click = OnClickBtnModifyName }),
                new Well { Y = -70, Size = new(824, 824), Children = { grid } },
                (btnSaveObj = new SlabButton(Palette.Go, "Avatar.Save") { Name = "btnSave", Y = -626, Click = OnClickSaveEvent }),
            },
        },
    ]);
}
