/*
 * Shows one PropRewardItem for each prop, in cells a little larger than the icon; filling again
 * replaces the old items.
 */
namespace Tumbleway.Game;

/// <summary>Any number of props in centred rows.</summary>
public class PropRewardGrid(int columns, float iconSize) : Grid(columns, new Vector2(1.2f, 1.3f) * iconSize)
{
    public void FillData(IEnumerable<PropConfig> props)
    {
        DestroyChildren();
        Children.Add(props.Select(prop => new PropRewardItem(prop, iconSize)));
        Arrange();
    }
}
