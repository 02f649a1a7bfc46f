namespace Tumbleway.Game;

/// <summary>Scales something laid out for the 16:9 stage so that it covers the screen.</summary>
public sealed class UIAdaptationComponent : Component
{
    protected override void OnEnabled() => Node.UniformScale = U.IsMatchWidth() ? U.GetScaleOffset() : U.GetMatchHeightScaleOffset();
}
