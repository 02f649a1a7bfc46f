namespace Tumbleway.Game;

/// <summary>The table "AchievementConfig": a chain of tasks for each task type.</summary>
public sealed class AchievementConfigJson : Table<AchievementConfig>
{
    private const int TopPetLevel = 100;

    public override void Check(TableCheck check)
    {
        check.That(configs.Length > 0, "must have a row");
        check.That(configs.DistinctBy(row => row.ID).Count() == configs.Length, "ids must be unique");
        foreach (var row in configs)
        {
            var next = row.Next == 0
                ? Array.Find(configs, other => other.Type == row.Type)
                : Array.Find(configs, other => other.ID == row.Next);
            check.That(next?.Type == row.Type, $"task {row.ID}: Next must name a task of the same type");
            check.That(
                row.Require > HighestProgress(row.Type) || next?.Require > row.Require,
                $"task {row.ID} could be claimed without end: Next must require more");
        }
    }

    /// <summary>The top of a progress that claiming does not spend, or 0 for one that it does.</summary>
    private static int HighestProgress(int type) => (AchievementTaskType)type switch
    {
        AchievementTaskType.FinshLevel => GameMgr.MAXLEVEL,
        AchievementTaskType.PetUpgrad => TopPetLevel,
        _ => 0,
    };
}

/// <summary>One achievement. <c>Name</c> and <c>Text</c> are dictionary keys; the text takes the requirement.</summary>
public sealed class AchievementConfig : ITableRow
{
    public int ID;
    public string Name = "";
    public string Text = "";
    public int Type;
    public int Require;
    public int Next;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.That(ID != 0, nameof(ID), "must not be 0");
        check.That(Type is >= 1 and <= (int)AchievementTaskType.PetUpgrad, nameof(Type), "must be 1 to 13");
        check.That(Require > 0, nameof(Require), "must be positive");
        check.That(props is [{ propId: > 0, propNum: > 0 }, ..], nameof(props), "must begin with a reward");
    }
}
