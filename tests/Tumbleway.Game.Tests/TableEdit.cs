namespace Tumbleway.Game.Tests;

/// <summary>A packaged table with one piece of its text changed, which the game must refuse as it starts, naming the file.</summary>
internal static class TableEdit
{
    public static void AssertRefused(string table, string good, string bad, string problem)
    {
        var file = $"DataTables/{table}.json";
        var refusal = Assert.ThrowsAny<Exception>(() =>
        {
            using var game = TestGame.Start(new() { Assets = store => store.With(file, store.ReadText(file).Replace(good, bad)) });
        });
        Assert.Contains(file, refusal.ToString());
        Assert.Contains(problem, refusal.ToString());
    }
}
