namespace Tumbleway.Game;

/// <summary>One button of the tab bar: a picture, a red dot, and a name that shows while it is selected.</summary>
public sealed class MenuTab : CustomButton
{
    public MenuTab(string page, Action click)
    {
        // The page switch has a sound of its own.
        (Name, Size, Click, Silent) = ("tab" + page, new(276, 300), click, true);
        Children.Add(
        [
            new Image($"Textures/Home/Tabs/{page}.svg") { Y = 8 },
            Caption = new TitleText("Menu.Tab." + page) { Y = -112, Size = new(310, 64), FontSize = 52, Outline = Palette.Orange.Dark },
            Reddot = new ReddotImg { Position = new(84, 70), Size = new(68) },
        ]);
    }

    public Label Caption { get; }

    public Node Reddot { get; }
}
