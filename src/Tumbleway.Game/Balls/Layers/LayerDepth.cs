namespace Tumbleway.Game;

/// <summary>How far each layer lies in front of its ball: the one that a hit takes first is on top.</summary>
internal static class LayerDepth
{
    public const float Vine = -0.001f;
    public const float Ice = -0.002f;
    public const float Cover = -0.003f;
}
