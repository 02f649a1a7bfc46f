/*
 * Fits the shared key box dialog to the Christmas event through a theme, a time label and a
 * running check.
 */
namespace Tumbleway.Game;

/// <summary>The Christmas key box's dialog.</summary>
[FormAsset(UIFromEnum.DialogChristmasTimeBox)]
public sealed class DialogChristmasTimeBox() : KeyBoxDialog(ChristmasTimeBoxMgr.I, Christmas)
{
    private const string Art = "Textures/Events/ChristmasTimeBox/";

    private static readonly Accent Fir = Accent.Hex(0x5fd68a, 0x178a52, 0x0a4233);

    /// <summary>
    /// Static fields are set in textual order, so Fir must stay above this one.
    /// </summary>
    private static readonly Theme Christmas = new(
        Fir, Corners.Holly, "KeyBox.ChristmasTitle", Art + "Header.png", Art + "Key.png", "christmasTimeBoxDesc1", HasReddot: false);

    /// <summary>
    /// This also turns false once all boxes are claimed, so the refresh after the last claim closes
    /// the dialog.
    /// </summary>
    protected override bool IsRunning => ChristmasTimeBoxMgr.I.ActivityIsValid();

    protected override string TimeText => ChristmasTimeBoxMgr.I.GetActivityTimeLabel();

    protected override void OnOpenInit(object? userData) => SM.PlaySound("christmasPageOpen", SoungGroup.Effect);
}
