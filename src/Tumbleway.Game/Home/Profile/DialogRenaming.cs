/*
 * Takes a new name from a text field and stores it. OnOpenInit empties the field, and both the
 * button and the field's Submit lead to OnClickContinueEvent. That method saves the trimmed name,
 * uploads the user data, dispatches ModifyNameEvent so that listeners such as the avatar picker
 * refresh their name plate, and closes the dialog.
 */
namespace Tumbleway.Game;

/// <summary>Asks for the player's new name.</summary>
[FormAsset(UIFromEnum.DialogRenaming)]
public sealed class DialogRenaming : GuiForm
{
    private readonly TextInput _inputField;
    private readonly Node placeholder;

    public DialogRenaming() => Children.Add(
    [
        new Backdrop(),
        new DialogPanel(Palette.Sky, new(900, 720), "Rename.Title", Close, DialogPanel.ButtonFooter)
        {
            Y = 120,
            Children =
            {
                new BodyText("Rename.Hint") { Y = 160, Size = new(700, 120) },
                new Slab(Palette.Cream with { Body = Color.White }) { Y = 10, Size = new(720, 130), Lip = 0, Gloss = false },
                (placeholder = new BodyText("Rename.Placeholder")
                {
                    Position = new(16, 10),
                    Size = new(620, 90),
                    Align = TextAlign.Left,
                    Alpha = 0.4f,
                }),
                (_inputField = new TextInput
                {
                    Y = 10,
                    Size = new(650, 110),
                    FontSize = 58,
                    Color = Palette.Ink,
                    Align = TextAlign.Left,
                    MaxLength = UserMgr.LongestName,
                    Submit = OnClickContinueEvent,
                }),
                new SlabButton(Palette.Go, "Common.Continue") { Y = -236, Click = OnClickContinueEvent },
            },
        },
    ]);

    // Blanks around a name would only push it off centre, and blanks alone would show no name at all.
    public bool CheckInputNameIsOk() => _inputField.Text.Trim() != "";

    public void OnClickContinueEvent()
    {
        // Button and Submit share this handler, and IsOpen drops a call that comes while the
        // dialog is not open. Three blanks trim to nothing, so the dialog stays as it is.
        if (!IsOpen || !CheckInputNameIsOk())
            return;
        UserMgr.SetUserName(_inputField.Text.Trim());
        // The upload follows SetUserName, so the new name is already set when it starts.
        NetMgr.I.UpLoadUserData();
        EventMgr.DispatchEvent(new ModifyNameEvent());
        Close(UIFromAnim.Alpha);
    }

    protected override void OnOpenInit(object? userData) => _inputField.Text = "";

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        // Blanks alone keep the placeholder in view, by the same test that refuses them as a name.
        placeholder.Active = !CheckInputNameIsOk();
    }
}
