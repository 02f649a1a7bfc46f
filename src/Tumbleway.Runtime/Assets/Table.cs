namespace Tumbleway.Runtime;

/// <summary>A configuration table as its file holds it.</summary>
public class Table<TRow> : ITable where TRow : class
{
    public TRow[] configs = [];

    /// <summary>Checks the rules that span rows. Each row has been checked by then.</summary>
    public virtual void Check(TableCheck check)
    {
    }

    void ITable.CheckAll(TableCheck check)
    {
        for (var i = 0; i < configs.Length; i++)
            (configs[i] as ITableRow)?.Check(check.Row(i));
        Check(check);
    }
}

/// <summary>What <see cref="Tables"/> needs of a table.</summary>
public interface ITable
{
    void CheckAll(TableCheck check);
}

/// <summary>A row with rules of its own.</summary>
public interface ITableRow
{
    void Check(RowCheck check);
}

/// <summary>Refuses a table, naming its file.</summary>
public readonly record struct TableCheck(string File)
{
    public void That(bool holds, string problem)
    {
        if (!holds)
            throw new AssetException(File, problem);
    }

    /// <summary>The check for the row at a zero-based index.</summary>
    public RowCheck Row(int index) => new(File, index + 1);
}

/// <summary>Refuses a row, naming its file, its number and the field.</summary>
public readonly record struct RowCheck(string File, int Number)
{
    public void That(bool holds, string field, string problem)
    {
        if (!holds)
            throw new AssetException(File, $"row {Number}, field {field}: {problem}");
    }
}
