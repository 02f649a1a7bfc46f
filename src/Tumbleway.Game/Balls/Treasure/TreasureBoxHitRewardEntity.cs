/*
 * Shows the score a treasure box paid: OnOpenInit reads the config, picks the plaque and plays one
 * run of tweens that ends by closing the form.
 */
namespace Tumbleway.Game;

/// <summary>The sign that rises from a score box and shows what it paid.</summary>
[FormAsset(UIFromEnum.TreasureBoxHitRewardEntity)]
public sealed class TreasureBoxHitRewardEntity : FloatingForm
{
    private readonly Image[] plaques = [new(BoardArt.Load("Treasure/sign1")), new(BoardArt.Load("Treasure/sign2"))];
    private readonly NumberText score = new() { Name = "Score", FontSize = 62, Size = new(230, 90) };

    public TreasureBoxHitRewardEntity() => Children.Add([.. plaques, score]);

    protected override void OnOpenInit(object? userData)
    {
        var config = (GameComboScoreUIShowConfig)userData!;
        // Index 0 or 1 lights one plaque and hides the other; any other index would leave both
        // hidden.
        for (var i = 0; i < plaques.Length; i++)
            plaques[i].Active = i == config.index;
        score.Text = $"+{config.score}";

        this.StopTweens();
        (WorldPosition, UniformScale, Alpha) = (config.pos, 0.1f, 0.25f);
        Y += 50;
        this.FadeTo(1, 0.35f);
        this.ScaleTo(1, 0.35f, Ease.InOutBack).Then(() =>
        {
            // The rise and the fade both end 1.05 seconds after the growth, the rise as 0.55 + 0.5
            // and the fade as 0.5 + 0.55, so the form closes just as it stops, 1.4 seconds after
            // opening.
            this.MoveBy(new(0, 80), 0.5f).Delay(0.55f);
            this.ScaleTo(0.5f, 0.5f).Delay(0.5f);
            this.FadeTo(0, 0.55f).Delay(0.5f).Then(WhileOpen(Close));
        });
    }
}
