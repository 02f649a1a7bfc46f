namespace Tumbleway.Game;

/// <summary>The points of a run of hits, and the hit's number in it.</summary>
public readonly record struct GameChainScoreUIShowConfig(int score, int index, Vector2 pos);

/// <summary>Floats the points of a run of hits beside the last one.</summary>
[FormAsset(UIFromEnum.GameScoreChainUI)]
public sealed class GameScoreChainUI : FloatingForm
{
    private const float TowardsCentre = 1.5f;

    private readonly Badge indexLabel;
    private readonly Label scoreLabel;

    public GameScoreChainUI() => Children.Add(
    [
        indexLabel = new Badge(accent: Palette.Orange) { Y = 70 },
        scoreLabel = new NumberText { FontSize = 64, Color = Palette.Sunlight },
    ]);

    protected override void OnOpenInit(object? userData)
    {
        var (score, index, pos) = (GameChainScoreUIShowConfig)userData!;
        (scoreLabel.Text, indexLabel.Label.Text) = ($"+{score}", $"{index}");
        this.StopTweens();
        (WorldPosition, UniformScale, Alpha) = (pos with { X = pos.X + (pos.X > 0 ? -TowardsCentre : TowardsCentre) }, 0.1f, 0.25f);
        this.FadeTo(1, 0.35f);
        this.ScaleTo(1, 0.35f, Ease.InOutBack).Then(() =>
        {
            this.MoveBy(new(0, 100), 0.65f).Delay(0.25f);
            this.FadeTo(0, 0.65f).Delay(0.25f).Then(Close);
        });
    }
}
