namespace Tumbleway.Game;

/// <summary>A table row that stands for a chest: which one is shown, and what it holds.</summary>
public abstract class ChestRow : ITableRow
{
    public const int ChestPictures = 6;

    private const int ChestSlots = 8;

    public int Id;
    public int Box;
    public PropConfig[] props = [];

    public virtual void Check(RowCheck check)
    {
        check.That(Box is >= 1 and <= ChestPictures, nameof(Box), $"must be 1 to {ChestPictures}");
        CheckProps(check, props);
    }

    /// <summary>The rules for what any chest holds.</summary>
    public static void CheckProps(RowCheck check, PropConfig[] props)
    {
        check.That(props.Length is >= 1 and <= ChestSlots, nameof(props), $"must have 1 to {ChestSlots} entries");
        check.That(props.All(prop => prop.propId > 0 && prop.propNum > 0), nameof(props), "ids and amounts must be positive");
    }
}
