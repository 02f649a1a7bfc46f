namespace Tumbleway.Game;

/// <summary>A block of ice, with a picture for each of three thicknesses.</summary>
[EntityAsset("ball/RollBallEntityIce")]
public sealed class RollBallIce : Sprite
{
    private const int Thickest = 3;

    public RollBallIce() => Z = LayerDepth.Ice;

    public void SetIce(int ice)
    {
        Active = ice > 0;
        if (Active)
            Show(BoardArt.Load($"Layers/ice{Math.Min(ice, Thickest)}"));
    }
}
