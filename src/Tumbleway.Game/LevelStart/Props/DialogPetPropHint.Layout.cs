/*
 * Lays out the hint: three pictures of pet food, a line of text and two rows, each naming a way to
 * get more and carrying a button that leads there. GoButton and Way build the rows, and the click
 * handlers are in the other part.
 */
namespace Tumbleway.Game;

public sealed partial class DialogPetPropHint
{
    /// <summary>
    /// Assigned in the middle of building the first row, so that GetBtn1Tran can hand out that
    /// row's button.
    /// </summary>
    private readonly Node btnObj;

    public DialogPetPropHint() => Children.Add(
    [
        new Backdrop(),
        new DialogPanel(Palette.Teal, new(920, 1000), "PetHint.Title", Close)
        {
            Children =
            {
                new Node
                {
                    Y = 260,
                    Children =
                    {
                        Sparkle.Glow(420),
                        new Image(LevelStartArt.PetBerry) { X = -170, Rotation = 10 },
                        new Image("Textures/Prop/prop22.svg") { Size = new(220) }.Bobbing(10),
                        new Image("Textures/Prop/prop21.svg") { X = 170, Rotation = -10 },
                    },
                },
                new BodyText("PetHint.Text") { Y = 80, Size = new(760, 120) },
                Way(-104, "Textures/Events/Shared/WinLevel.svg", "PetHint.Levels", btnObj = GoButton("btnGo1", OnClickBtnGo1Event)),
                Way(-324, LevelStartArt.Folder + "wheel.svg", "PetHint.Wheel", GoButton("btnGo2", OnClickBtnGo2Event)),
            },
        },
    ]);

    /// <summary>
    /// The position is relative to the row that Way builds, so both buttons line up at its right.
    /// </summary>
    private static SlabButton GoButton(string name, Action click) =>
        new(Palette.Go, "Common.Go") { Name = name, Position = new(255, 4), Size = new(230, 112), Click = click };

    /// <summary>
    /// Rows are 200 high and are placed 220 apart, at -104 and -324, which leaves a gap of 20.
    /// </summary>
    private static Well Way(float y, Picture picture, string key, Node button) => new()
    {
        Y = y,
        Size = new(780, 200),
        Children =
        {
            new Image(picture) { X = -285, Size = new(180) },
            new BodyText(key) { X = -25, Size = new(310, 170), Align = TextAlign.Left },
            button,
        },
    };
}
