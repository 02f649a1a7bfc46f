/*
 * Shows a row of stars, a text and a rate button. The button reports the click with the current
 * level, marks it in the level data, and then calls GameMgr and the SDK. The panel's close button
 * fades the dialog out, and OnClose opens the win screen, so play goes on from there.
 */
namespace Tumbleway.Game;

/// <summary>Asks for a rating between a won level and its win screen, where the platform has no question of its own.</summary>
[FormAsset(UIFromEnum.DialogRate)]
public sealed class DialogRate : GuiForm
{
    /// <summary>
    /// The stars are plain pictures without a click handler, so this sets only how many are drawn.
    /// </summary>
    private const int StarCount = 5;

    public DialogRate() => Children.Add(
    [
        new Backdrop(),
        new Node
        {
            Name = "bgbox",
            Y = -160,
            Children =
            {
                new Node { Y = 650, Children = { Sparkle.Rays(900), new PetRig(1, 440) } },
                new DialogPanel(Palette.Sky, new(900, 800), "Rate.Title", OnClickBtnCancelEvent, DialogPanel.ButtonFooter)
                {
                    Children =
                    {
                        new Row(142)
                        {
                            Y = 170,
                            Children = { Enumerable.Range(0, StarCount).Select(_ => new Image("Textures/Prop/prop13.svg")) },
                        },
                        new BodyText("Rate.Text") { Y = -20, Size = new(720, 210) },
                        new SlabButton(Palette.Go, "Rate.Button") { Y = -276, Click = OnClickBtnRateEvent },
                    },
                },
            },
        },
    ]);

    public void OnClickBtnRateEvent()
    {
        SDKOrbix.I.UploadUMMessage("Rate", $"level_{LevelManager.GetCurLevel()}");
        GameManager.levelData.isClickRate = true;
        GameMgr.Rate();
        SDKOrbix.I.Rate();
    }

    /// <summary>
    /// Need not open the win screen itself, since OnClose does so for the close that starts here.
    /// </summary>
    public void OnClickBtnCancelEvent() => Close(UIFromAnim.Alpha);

    protected override void OnClose(bool isShutdown)
    {
        base.OnClose(isShutdown);
        UIMgr.OpenUI(UIFromEnum.GameWinFrom, UIGroupEnum.UI);
    }
}
