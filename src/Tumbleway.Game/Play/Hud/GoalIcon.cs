namespace Tumbleway.Game;

/// <summary>One collect goal: its creature, and the number still missing or a tick.</summary>
public sealed class GoalIcon : Node
{
    private readonly Label count;
    private readonly Node gou;

    public GoalIcon(TypeLevelCollectTarget kind, int missing, float size)
    {
        (Kind, Name) = (kind, kind.ToString());
        var corner = new Vector2(0.3f, -0.34f) * size;
        Children.Add(
        [
            new Image(LevelLook.Goal(kind)) { Size = new(size) },
            count = new NumberText { Position = corner, FontSize = size * 0.46f },
            gou = new Image(Icons.Tick) { Position = corner, Size = new(size * 0.58f) },
        ]);
        ShowMissing(missing);
    }

    public TypeLevelCollectTarget Kind { get; }

    /// <summary>Replaces a node's children with the level's goals, in a centred row.</summary>
    public static List<GoalIcon> Fill(Node row, float size, float pitch, float y = 0)
    {
        row.DestroyChildren();
        var icons = GameManager.levelData.collectTargetCounts.Select(goal => row.Add(new GoalIcon(goal.Key, goal.Value, size))).ToList();
        U.LayoutH(icons.Count * pitch, 0, y, icons);
        return icons;
    }

    public void ShowMissing(int missing)
    {
        count.Text = missing > 0 ? missing.ToString() : "";
        gou.Active = missing <= 0;
    }
}
