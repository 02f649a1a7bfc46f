/*
 * Builds a fixed invitation in the constructor; afterwards only the countdown changes, on each
 * update. The panel's close button and the Continue button share one handler, which closes the
 * form and saves nothing about the hint having been shown.
 */
namespace Tumbleway.Game;

/// <summary>Announces the treasure map, the first time there is one.</summary>
[FormAsset(UIFromEnum.DialogTreasureMapOpenHint)]
public sealed class DialogTreasureMapOpenHint : GuiForm
{
    private readonly TimerPill timer;

    public DialogTreasureMapOpenHint() => Children.Add(
    [
        new Backdrop(),
        new DialogPanel(Palette.Wood, new(940, 1120), "TreasureMap.Title", OnClickBtnCloseEvent, DialogPanel.ButtonFooter)
        {
            TitleAccent = Palette.Teal,
            Corners = Corners.Shore,
            Children =
            {
                new Image(DialogTreasureMap.Pictures + "header.svg") { Y = 240, Size = new(800, 358) },
                (timer = new TimerPill { Y = 45 }),
                new BodyText("TreasureMap.Invitation") { Y = -155, Size = new(760, 280) },
                new SlabButton(Palette.Go, "Common.Continue") { Y = -436, Click = OnClickBtnCloseEvent },
            },
        },
    ]);

    public void OnClickBtnCloseEvent() => Close();

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        // Asked for again on each update, so the pill turns from the time left to the localized
        // "End" while the dialog is open.
        timer.Label.Text = TreasureMapMgr.I.GetActivityTimeLabel();
    }
}
