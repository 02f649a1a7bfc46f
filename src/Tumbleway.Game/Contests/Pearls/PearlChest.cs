/*
 * Draws a badge with the row's required total and, above it, an opened-chest picture and a reward
 * box in the same spot. The constructor neither fills the box nor chooses between the two; Refresh
 * does both from the saved state, so it must run again whenever that state changes.
 */
namespace Tumbleway.Game;

/// <summary>A chest on the pearl bar, above the total that opens it.</summary>
public sealed class PearlChest : Node
{
    private const float ChestScale = 0.62f;

    private readonly Image openBox;

    public PearlChest(CollectPearlsConfig row)
    {
        (Row, Name) = (row, $"chest{row.Id}");
        Children.Add(
        [
            new Badge(accent: DialogCollectPearls.Ocean) { Size = new(92, 62), Label = { Text = $"{row.Require}", FontSize = 36 } },
            openBox = new Image(GameResManager.GetOpenBoxResById(row.Box)) { Name = "openBox", Y = 104, UniformScale = ChestScale },
            Reward = new RewardBox(ChestScale) { Y = 104 },
        ]);
    }

    public CollectPearlsConfig Row { get; }

    public RewardBox Reward { get; }

    public void Refresh()
    {
        openBox.Active = CollectPearlsMgr.I.IsFectProRewardById(Row.Id);
        Reward.Active = !openBox.Active;
        Reward.FillData(Row.props, Row.Box);
    }
}
