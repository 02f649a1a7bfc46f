/*
 * Shows a combo in two stages: the form grows and rises, then flies up, shrinks and fades before
 * it closes. Each opening sets the texts, colours and starting state afresh.
 */
namespace Tumbleway.Game;

/// <summary>A combo's number and points, on a burst that grows bolder as the combo climbs.</summary>
[FormAsset(UIFromEnum.GameScoreCombUI)]
public sealed class GameScoreCombUI : FloatingForm
{
    private const float WidestX = 330;

    private static readonly Accent[] comboScores = [Palette.Sky, Palette.Go, Palette.Orange, Palette.Pink, Palette.Hard];

    private readonly Image burst;
    private readonly Label[] labels;
    private readonly Label comboLabel;
    private readonly Label scoreLabel;

    public GameScoreCombUI()
    {
        burst = Add(Sparkle.Rays(520));
        // comboLabel and scoreLabel are assigned inside the array, so one loop can outline all
        // three labels.
        labels =
        [
            new TitleText("Game.Combo") { Position = new(-56, 30), Size = new(280, 90), FontSize = 72, Rotation = 5 },
            comboLabel = new NumberText { Position = new(142, 48), FontSize = 124, Rotation = 5, Color = Palette.Sunlight },
            scoreLabel = new NumberText { Y = -56, FontSize = 60, Rotation = 5 },
        ];
        Children.Add(labels);
    }

    protected override void OnOpenInit(object? userData)
    {
        var config = (GameComboScoreUIShowConfig)userData!;
        // Combo 1 takes the first accent and 3 the third; 5 and above share the last, and anything
        // below 1 counts as 1.
        var accent = comboScores[Math.Clamp(config.index, 1, comboScores.Length) - 1];
        burst.Color = accent.Light;
        Array.ForEach(labels, label => label.Outline = Color.Lerp(accent.Body, accent.Dark, 0.6f));
        (comboLabel.Text, scoreLabel.Text) = (config.index.ToString(), config.score.ToString());

        var height = U.GetStageHeight();
        this.StopTweens();
        (WorldPosition, UniformScale, Alpha) = (config.pos, 0.25f, 0.25f);
        // X is read after WorldPosition has set it. The given height is dropped: on a stage 1920
        // high the form starts at -192, rises to 288, then to 928.
        Position = new(Math.Clamp(X, -WidestX, WidestX), height / -10);
        this.FadeTo(1, 0.35f);
        this.MoveBy(new(0, height * 0.25f), 0.55f);
        this.ScaleTo(1, 0.55f, Ease.OutBack).Then(() =>
        {
            this.MoveBy(new(0, height / 3), 0.65f, Ease.InCirc);
            this.FadeTo(0.35f, 0.65f, Ease.InQuart);
            // Closing hangs on the longest tween of this stage, 0.66 against 0.65 seconds.
            this.ScaleTo(0.6f, 0.66f, Ease.InQuart).Then(Close);
        });
    }
}
