/*
 * Builds its dialog once and keeps two sets of contents in it, the introduction and the combo
 * tips, of which Show turns on one. What differs from page to page is filled in by Show, including
 * a new ElementScene, which Hide destroys again. The panel doesn't close itself: its button only
 * calls the action it was given, and LevelGuide's action hides the panel, resumes the game and
 * goes on to the next step.
 */
namespace Tumbleway.Game;

/// <summary>The page that introduces something new: its portrait, its name, a little scene of it at work, and the rule.</summary>
public sealed class NewElementPanel : Node
{
    private const float SceneY = 24;
    /// <summary>
    /// The combo page has its two tip rows in the lower part, so its scene sits higher.
    /// </summary>
    private const float TipsSceneY = 250;

    private readonly DialogPanel bgbox;
    private readonly Node introduction;
    private readonly Image portrait;
    private readonly TitleText tip;
    private readonly BodyText desc;
    private readonly Node comboTips;
    /// <summary>
    /// The scene now on show, or null while the panel is hidden.
    /// </summary>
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
                            new Well { Position = new(40, 424), Size = new(720, 170), CornerRadius = 60 },
                            new Slab(Palette.Cream)
                            {
                                Position = new(-274, 426),
                                Size = new(244),
                                Radius = 122,
                                Lip = 6,
                                Outline = 10,
                                Edge = Palette.Gold.Body,
                                Gloss = false,
                                Children = { Sparkle.Rays(260, Palette.Gold.Body), (portrait = new Image { Size = new(196) }.Bobbing(8)) },
                            },
                            (tip = new TitleText { Name = "tip", Position = new(124, 422), Size = new(470, 150), FontSize = 80, Wrap = true }),
                            (desc = new BodyText { Name = "Desc", Y = -336, Size = new(770, 190), FontSize = 42 }),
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

    /// <summary>
    /// Call Hide before showing another page, as LevelGuide does, because only one scene is
    /// remembered for destroying.
    /// </summary>
    public void Show(int id, ElementLesson lesson)
    {
        var isCombo = id == ElementLessons.ComboId;
        (Active, introduction.Active, comboTips.Active) = (true, !isCombo, isCombo);
        // Set on both paths, since the dialog is reused and would otherwise keep the last page's
        // title.
        bgbox.Title.Label.Key = isCombo ? "levelguidetitle2" : "levelguidetitle";
        // Id 28 reads its texts from levelNewElementName28 and levelNewElementDesc28. The combo's
        // texts have fixed keys, given when the rows were built.
        if (!isCombo)
        {
            portrait.Picture = ElementScene.PictureOf(lesson.Portrait);
            (tip.Key, desc.Key) = ($"levelNewElementName{id}", $"levelNewElementDesc{id}");
        }

        page = bgbox.Add(new ElementScene(lesson) { Name = $"guide{id}", Y = isCombo ? TipsSceneY : SceneY });
        // The scene has just been added on top of the dialog's other children, so the close button
        // has to be raised over it again.
        bgbox.CloseButton.BringToFront();
        bgbox.PopIn();
    }

    public void Hide()
    {
        // Destroying the scene ends its endless performance with it. With no page there is nothing
        // to destroy, so Hide may be called at any time, as LevelGuide's Clear does for each
        // level.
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
