/*
 * Lays out the pause dialog with two bodies in the same area of one panel: the sound switches and
 * the warning about the life. ShowState in the other part shows one and hides the other, while the
 * continue and quit buttons below stay for both.
 */
namespace Tumbleway.Game;

public sealed partial class DialogGameSettingFrom
{
    private readonly DialogPanel panel;
    /// <summary>
    /// Its Active flag doubles as the dialog's state: while the switches show, a press on quit only
    /// brings up the warning.
    /// </summary>
    private readonly Node soundObj;
    private readonly Node lifeObj;
    /// <summary>
    /// Filled at each opening, since the picture depends on the type of level being played.
    /// </summary>
    private readonly Image lifePicture;

    /// <summary>
    /// The panel gets null where other dialogs pass a close handler, so the ways out wired here are
    /// the two buttons. Its title comes from ShowState.
    /// </summary>
    public DialogGameSettingFrom() => Children.Add(
    [
        new Backdrop(),
        panel = new DialogPanel(Palette.Sky, new(900, 920), "", null, footer: 380)
        {
            Children =
            {
                (soundObj = new Row(256)
                {
                    Y = 170,
                    Children =
                    {
                        Switch(GameSoundBtn.Music, "Pause.Music"),
                        Switch(GameSoundBtn.Sound, "Pause.Sound"),
                        Switch(GameSoundBtn.Shake, "Pause.Vibration"),
                    },
                }),
                (lifeObj = new Node
                {
                    Y = 180,
                    Children =
                    {
                        (lifePicture = new Image { X = -50, Size = new(360, 290) }),
                        new NumberText("-1") { Position = new(200, -20), FontSize = 130, Outline = Palette.Berry.Dark },
                        new BodyText("Pause.Warning") { Y = -196, Size = new(760, 70), FontSize = 48, Wrap = false },
                    },
                }),
                new SlabButton(Palette.Go, "Common.Continue")
                {
                    Name = "btnContinue",
                    Y = -188,
                    Width = 560,
                    Click = OnClickContinueBtnEvent,
                },
                new SlabButton(Palette.Berry, "Pause.Quit")
                {
                    Name = "btnQuit",
                    Y = -362,
                    Size = new(400, 112),
                    Click = OnClickCloseEvent,
                },
            },
        },
    ]);

    /// <summary>
    /// Puts a caption 140 below a sound button; the group tells that button which setting it stands
    /// for.
    /// </summary>
    private static Node Switch(string group, string key) => new()
    {
        Children = { new GameSoundBtn(group), new BodyText(key) { Y = -140, Size = new(240, 60), Wrap = false } },
    };
}
