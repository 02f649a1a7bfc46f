/*
 * Pops the points up at the elimination, holds them briefly, then lets them rise, shrink and fade
 * until the form closes.
 */
namespace Tumbleway.Game;

/// <summary>The points of an elimination, which float up from it.</summary>
[FormAsset(UIFromEnum.GameScoreUIItem)]
public sealed class GameScoreUIItem : FloatingForm
{
    private readonly Label scoreLabel;

    public GameScoreUIItem() => Add(scoreLabel = new NumberText { FontSize = 64 });

    protected override void OnOpenInit(object? userData)
    {
        var config = (GameScoreUIShowConfig)userData!;
        var isIce = config.scoreType == GameScoreType.IceBall;
        // Linger serves as both the wait and the length of the exit, so ice points last 0.15 + 2 ×
        // 0.3 = 0.75 seconds and others 1.35.
        var (appear, linger) = isIce ? (0.15f, 0.3f) : (0.35f, 0.5f);
        scoreLabel.Text = $"+{config.Score}";
        scoreLabel.Color = Color.Hex(isIce ? 0xd8f6ff : 0xfff3a0);
        scoreLabel.Outline = isIce ? Palette.Sky.Dark : Color.Hex(0xa8520a);
        this.StopTweens();
        (WorldPosition, UniformScale, Alpha) = (config.pos, 0.1f, 0.25f);
        this.FadeTo(1, appear);
        this.ScaleTo(1, appear, Ease.InOutBack).Then(() =>
        {
            this.MoveBy(new(0, 50), linger).Delay(linger);
            this.ScaleTo(0.5f, linger).Delay(linger);
            // The fade starts 0.05 seconds before the other two tweens and ends with them, so
            // closing cuts nothing short.
            this.FadeTo(0, linger + 0.05f).Delay(linger - 0.05f).Then(Close);
        });
    }
}
