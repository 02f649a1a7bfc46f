namespace Tumbleway.Game;

/// <summary>A well with a row of props in it. With no props it is hidden.</summary>
public sealed class PropStrip(float iconSize) : Well
{
    private const float WidestPitch = 1.5f;

    public void FillData(IReadOnlyList<PropConfig> props)
    {
        DestroyChildren();
        Active = props.Count > 0;
        Children.Add(props.Select(prop => new PropRewardItem(prop, iconSize)));
        U.LayoutH(Math.Min(Width - 20, iconSize * WidestPitch * props.Count), 0, iconSize * 0.1f, Children);
    }
}
