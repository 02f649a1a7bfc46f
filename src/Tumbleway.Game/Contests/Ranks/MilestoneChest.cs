namespace Tumbleway.Game;

/// <summary>A chest on a progress bar, above the total that opens it.</summary>
public sealed class MilestoneChest : Node
{
    private const float ChestScale = 0.6f;
    private const float ChestLift = 90;

    private readonly Image open;

    private MilestoneChest(MilestoneRow row, Accent accent)
    {
        (Row, Name) = (row, $"chest{row.Id}");
        Children.Add(
        [
            Reward = new RewardBox(ChestScale) { Y = ChestLift },
            open = new Image(GameResManager.GetOpenBoxResById(row.Box))
            {
                Name = "open",
                Y = ChestLift,
                UniformScale = ChestScale,
                Children = { new Image(Icons.Tick) { Position = new(56, -40), Size = new(100) } },
            },
            new Badge(accent: accent) { Size = new(row.Goal < 100 ? 72 : 92, 62), Label = { Text = $"{row.Goal}", FontSize = 36 } },
        ]);
        Reward.FillData(row.props, row.Box);
    }

    public MilestoneRow Row { get; }

    public RewardBox Reward { get; }

    /// <summary>The chests of a bar. Each owns an equal share of it, whatever its goal.</summary>
    public static MilestoneChest[] Along(float barWidth, IReadOnlyList<MilestoneRow> rows, Accent accent) =>
        [.. rows.Select((row, i) => new MilestoneChest(row, accent) { X = barWidth * ((i + 1f) / rows.Count - 0.5f) })];

    public void ShowOpened(bool isOpened) => (open.Active, Reward.Active) = (isOpened, !isOpened);
}
