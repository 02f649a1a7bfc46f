namespace Tumbleway.Game;

/// <summary>The coins that rise from a treasure box.</summary>
[FormAsset(UIFromEnum.GameRewardCoinScore)]
public sealed class GameRewardCoinScore : FloatingForm
{
    /// <summary>What hitting the box pays when the level is won.</summary>
    public const int Coins = 10;

    public GameRewardCoinScore() => Children.Add(
    [
        new Image(Icons.Coin) { X = -56, Size = new(84) },
        new NumberText($"+{Coins}") { X = 46, FontSize = 56, Color = Palette.Sunlight },
    ]);

    protected override void OnOpenInit(object? userData)
    {
        WorldPosition = ((Vector3)userData!).XY();
        Y += 50;
        this.FadeTo(0.85f, 0.45f);
        this.MoveBy(new(0, 80), 0.45f, Ease.Linear).Then(Close);
    }
}
