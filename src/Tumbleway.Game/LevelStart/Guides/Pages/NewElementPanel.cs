namespace Tumbleway.Game;

/// <summary>The page that introduces something new: its portrait, its name, a little scene of it at work, and the rule.</summary>
public sealed class NewElementPanel : Node
{
    private const float SceneY = -6;
    private const float TipsSceneY = 250;

    private readonly DialogPanel bgbox;
    private readonly Node introduction;
    private readonly Image portrait;
    private readonly BodyText tip;
    private readonly BodyText desc;
    private readonly Node comboTips;
    private Node? page;

    public NewElementPanel(Action close)
    {
        (Name, Stretch, Active) = ("pageGuides", true, false);
        Children.Add(
        [
            new Backdrop(),
            bgbox = new DialogPanel(Palette.Teal, new(940, 1400), "levelguidetitle", close, DialogPanel.ButtonFooter)
            {
                Children =
                {
                    (introduction = new Node
                    {
                        Children =
                        {
                            new Node
                            {
                                Position = new(-250, 426),
                                Children = { Sparkle.Rays(330, Palette.Gold.Body), (portrait = new Image { Size = new(230) }.Bobbing(8)) },
                            },
                            (tip = new BodyText { Name = "tip", Position = new(130, 426), Size = new(470, 190), FontSize = 76 }),
                            (desc = new BodyText { Name = "Desc", Y = -356, Size = new(780, 180), FontSize = 42 }),
                        },
                    }),
                    (comboTips = new Node
                    {
                        Children =
                        {
                            TipRow("tip1", "levelNewElementDesc331", "BallBlue", y: -122),
                            TipRow("tip2", "levelNewElementDesc332", "SkillBomb", y: -334),
                        },
                    }),
                    new SlabButton(Palette.Go, "Guide.GotIt") { Y = -576, Click = close },
                },
            },
        ]);
    }

    public void Show(int id, ElementLesson lesson)
    {
        var isCombo = id == ElementLessons.ComboId;
        (Active, introduction.Active, comboTips.Active) = (true, !isCombo, isCombo);
        bgbox.Title.Label.Key = isCombo ? "levelguidetitle2" : "levelguidetitle";
        if (!isCombo)
        {
            portrait.Picture = ElementScene.PictureOf(lesson.Portrait);
            (tip.Key, desc.Key) = ($"levelNewElementName{id}", $"levelNewElementDesc{id}");
        }

        page = bgbox.Add(new ElementScene(lesson) { Name = $"guide{id}", Y = isCombo ? TipsSceneY : SceneY });
        bgbox.CloseButton.BringToFront();
        bgbox.PopIn();
    }

    public void Hide()
    {
        page?.Destroy();
        (page, Active) = (null, false);
    }

    private static Well TipRow(string name, string key, string picture, float y) => new()
    {
        Y = y,
        Size = new(800, 192),
        Children =
        {
            new Image(ElementScene.PictureOf(picture)) { X = -310, Size = new(136) },
            new BodyText(key) { Name = name, X = 78, Size = new(600, 170), FontSize = 38, Align = TextAlign.Left },
        },
    };
}
