/*
 * Builds a clickable plate with a name label, a pencil and a red dot. The owner sets Click, calls
 * ShowName when it opens and after a name change, and switches the dot through its public field.
 */
namespace Tumbleway.Game;

/// <summary>The player's name, as plain text, beside the pencil that changes it.</summary>
public sealed class NamePlate : CustomButton
{
    /// <summary>
    /// Markup is off because the player types this text, and its characters are to show as typed.
    /// </summary>
    public readonly Label playerNameLabel;
    public readonly Node reddot;

    public NamePlate()
    {
        (Name, Size) = ("editorName", new(520, 116));
        Children.Add(
        [
            new Well { Stretch = true },
            playerNameLabel = new Label
            {
                Position = new(-50, -2),
                Size = new(370, 80),
                FontSize = 52,
                Color = Palette.Ink,
                Markup = false,
            },
            new Slab(Palette.Sky)
            {
                Position = new(204, 4),
                Size = new(112, 108),
                Radius = 36,
                Lip = 8,
                Children = { new Image("Textures/Home/Settings/pencil.svg") { Size = new(84) } },
            },
            reddot = new ReddotImg { Position = new(250, 52) },
        ]);
    }

    public void ShowName() => playerNameLabel.Text = UserMgr.GetUserName();
}
