namespace Tumbleway.Game;

/// <summary>A cell of the second chain pack. The cells take three colours in turn, like the wagons of a train.</summary>
public sealed class LinkPackRewardItem2(ChainPackDialog dialog) : ChainPackCell(dialog, width: 840, propSize: 260, propsY: -24)
{
    protected override Accent Background(bool lit) => (data.Id % 3) switch
    {
        0 => Palette.Hard,
        1 => Palette.Orange,
        _ => Palette.Teal,
    };

    protected override (float Scale, float Pitch, float Y) PropLayout(int count) => count switch
    {
        1 => (0.55f, 0, 95),
        2 => (0.5f, 230, 85),
        _ => (0.45f, 210, 95),
    };
}
