/*
 * Builds the upper bar: level and score at the sides, a plate between them for the goal, the pause
 * button and the red ball counter. The plate holds separate containers for the time, clearing and
 * collecting goals in the same space, and the Show methods switch on the one needed. SetAccent
 * recolours the tree for the level once the goal icons have been laid out.
 */
namespace Tumbleway.Game;

public sealed partial class GameFromTopContent
{
    private readonly Slab boxbg;
    private readonly Slab plate;
    private readonly Label levelLabel;
    private readonly Label scoreLabel;
    private readonly Node timeModeObj;
    private readonly Node timeIcon;
    private readonly Label timeLabel;
    /// <summary>
    /// Stands in the same place as timeLabel and takes over for the last seconds; ShowTime keeps
    /// exactly one of the two active.
    /// </summary>
    private readonly Label timeLabel2;
    private readonly Node clearModeObj;
    private readonly Node clearIcon;
    private readonly ProgressBar pro;
    /// <summary>
    /// Starts empty; GetCollectPos fills it with goal icons when the screen opens.
    /// </summary>
    private readonly Node collectModeObj;
    private readonly Pill redBallRankObj;

    public GameFromTopContent(Action pause)
        : base(new(0, 300)) => Children.Add(
    [
        boxbg = new WoodenBar(hangs: true) { Y = 40 },
        new TitleText("Game.Level") { Position = new(-446, 46), Size = new(150, 50), FontSize = 36 },
        levelLabel = new NumberText { Position = new(-446, -18), Size = new(150, 80), FontSize = 68 },
        new TitleText("Game.Score") { Position = new(298, 46), Size = new(150, 50), FontSize = 36 },
        scoreLabel = new NumberText { Position = new(298, -16), Size = new(180, 64), FontSize = 52, Color = Palette.Sunlight },
        plate = new Slab(Palette.Cream)
        {
            Position = new(-68, -16),
            Size = new(510, 160),
            Hittable = true,
            Children =
            {
                (timeModeObj = new Node
                {
                    Children =
                    {
                        (timeIcon = new Image(LevelLook.TimeGoal) { X = -150, Size = new(124) }),
                        (timeLabel = new NumberText { X = 66, FontSize = 84 }),
                        (timeLabel2 = new NumberText { X = 66, FontSize = 76, Color = Palette.Berry.Light, Outline = Palette.Berry.Dark }),
                    },
                }),
                (clearModeObj = new Node
                {
                    Children =
                    {
                        new BodyText("Game.ClearGoal") { Position = new(66, 34), Size = new(320, 48), FontSize = 36, Wrap = false },
                        (pro = new ProgressBar { Name = "pro", Position = new(66, -26), Size = new(320, 52) }),
                        (clearIcon = new Image(LevelLook.ClearGoal) { X = -172, Size = new(124) }),
                    },
                }),
                (collectModeObj = new Node { Y = 4 }),
            },
        },
        new SlabButton(Palette.Sky, icon: "Textures/Play/pause.svg")
        {
            Name = "btnPause",
            Position = new(460, 10),
            Size = new(112, 106),
            Face = { Radius = 34, Lip = 10 },
            IconShare = 0.74f,
            Click = pause,
        },
        redBallRankObj = new Pill("Textures/Game/Icons/BallRed.svg", 150, 52) { Position = new(450, -138) },
    ]);

    private Label redBallRankCollectTxt => redBallRankObj.Label;

    /// <summary>
    /// Needs the goal icons in place, since it also outlines the labels inside collectModeObj.
    /// timeLabel is added by hand because it sits deeper than the direct children that OfType looks
    /// at; timeLabel2 is left out and keeps its berry outline. The plate's edge lies 60% of the way
    /// from the accent's body colour to its dark one.
    /// </summary>
    private void SetAccent(Accent accent, Color outline)
    {
        (boxbg.Accent, plate.Edge) = (accent, Color.Lerp(accent.Body, accent.Dark, 0.6f));
        foreach (var label in Children.OfType<Label>().Concat(collectModeObj.All<Label>()).Append(timeLabel))
            label.Outline = outline;
    }
}
