/*
 * Draws one crown chest in two forms, a closed RewardBox and an opened picture with a tick, laid
 * over each other at the same height and scale. ShowClaimed shows exactly one of them, so call it
 * once the claim state is known.
 */
namespace Tumbleway.Game;

/// <summary>A chest on the championship's progress bar, with the crowns that open it.</summary>
public sealed class CrownChest : Node
{
    private const float ChestScale = 0.6f;

    private readonly Image open;

    public CrownChest(ChampionShipTaskConfig config)
    {
        Config = config;
        Box = Add(new RewardBox(ChestScale) { Y = 86 });
        Box.FillData(config.props, config.Box);
        open = Add(new Image(Box.GetOpenBoxSprite())
        {
            Name = "open",
            Y = Box.Y,
            UniformScale = ChestScale,
            Children = { new Image(Icons.Tick) { Position = new(56, -40), Size = new(100) } },
        });
        Add(new Badge(accent: Palette.Hard) { Size = new(72, 62), Label = { Text = $"{config.Task}", FontSize = 36 } });
    }

    public ChampionShipTaskConfig Config { get; }

    public RewardBox Box { get; }

    public void ShowClaimed(bool isClaimed) => (open.Active, Box.Active) = (isClaimed, !isClaimed);
}
