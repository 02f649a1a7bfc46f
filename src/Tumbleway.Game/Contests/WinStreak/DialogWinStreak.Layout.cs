/*
 * Builds the whole dialog once: the rule, a row of step cards, the progress bar and the play
 * button. While doing so it fills proImg, tags and masks, which OnOpen later uses to mark the
 * current step without rebuilding anything.
 */
namespace Tumbleway.Game;

public sealed partial class DialogWinStreak
{
    private readonly ProgressBar proImg;
    /// <summary>
    /// Both arrays are indexed from zero by step. As field initializers they exist before the
    /// constructor body runs, which StepCard needs because it writes into them.
    /// </summary>
    private readonly Node[] tags = new Node[WinStreakMgr.StepCount];
    private readonly Node[] masks = new Node[WinStreakMgr.StepCount];

    public DialogWinStreak() => Children.Add(
    [
        new Backdrop(),
        new DialogPanel(Palette.Night, new(940, 1520), "WinStreak.Title", Close, DialogPanel.ButtonFooter)
        {
            TitleAccent = Palette.Orange,
            Corners = Corners.Stars,
            Children =
            {
                new Image("Textures/Contests/WinStreak/header.svg") { Y = 440, Size = new(800, 358) },
                new BodyText("WinStreak.Rule") { Y = 160, Size = new(780, 170), FontSize = 42 },
                new Row(268) { Y = -105, Children = { Enumerable.Range(0, WinStreakMgr.StepCount).Select(StepCard) } },
                (proImg = new ProgressBar(Palette.Gold) { Y = -320, Size = new(790, 56) }),
                new BodyText("WinStreak.Warning") { Y = -435, Size = new(780, 110), FontSize = 36 },
                new SlabButton(Palette.Go, "Play") { Name = "btnPlay", Y = -636, Click = OnClickPlayBtnEvent },
            },
        },
    ]);

    /// <summary>
    /// Index counts from 0, while names, pictures and texts count from 1: index 0 gives "step1" and
    /// "WinStreak.Step1". Storing the mask and tag is a side effect, so the lazy Select above must
    /// be enumerated just once; a second pass would replace them with nodes of other cards.
    /// </summary>
    private Node StepCard(int index) => new Well
    {
        Name = $"step{index + 1}",
        Size = new(248, 310),
        Children =
        {
            (masks[index] = new Slab(Palette.Gold) { Stretch = true, Lip = 0, Children = { Sparkle.Glow(280, Color.White) } }),
            new Image(WinStreakMgr.StepPicture(index + 1)) { Y = 36 },
            new BodyText($"WinStreak.Step{index + 1}") { Y = -108, Size = new(224, 60), FontSize = 40, Wrap = false },
            (tags[index] = new Image(Icons.Tick) { Name = "tag", Position = new(100, 138), Size = new(86) }),
        },
    };
}
