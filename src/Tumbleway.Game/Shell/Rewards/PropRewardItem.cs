namespace Tumbleway.Game;

/// <summary>A prop with its amount at its foot, and a stopwatch if it is a timed one.</summary>
public class PropRewardItem : Node
{
    public readonly Image icon;
    public readonly Label txt;
    public readonly Node time;

    private PropConfig prop;

    /// <param name="size">The icon's width and height. The amount reaches a fifth of that below it.</param>
    public PropRewardItem(float size = 140)
    {
        Size = new(size);
        Children.Add(
        [
            icon = new Image { Name = "icon", Size = new(size) },
            time = new Image(Icons.Clock)
            {
                Name = "time",
                Position = new Vector2(-0.36f, 0.34f) * size,
                Size = new(size * 0.36f),
                Active = false,
            },
            txt = new NumberText { Name = "Text", Y = -size * 0.5f, Size = new(size * 1.15f, 0), FontSize = Math.Max(size * 0.3f, 34) },
        ]);
    }

    public PropRewardItem(PropConfig prop, float size = 140)
        : this(size) => FillData(prop);

    public void FillData(PropConfig prop)
    {
        this.prop = prop;
        icon.Picture = GameResManager.GetPropSpriteById(prop.propId);
        time.Active = PropData.CheckIsUnLimitedTypeProp(prop.propId);
        txt.Text = StringUtils.GetPropNumShow(prop);
    }

    public PropConfig GetPropConfing() => prop;
}
