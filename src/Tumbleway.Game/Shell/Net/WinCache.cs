namespace Tumbleway.Game;

/// <summary>What the last win brought an activity, stored until its home button has shown it.</summary>
public static class WinCache
{
    private const int Nothing = -1;

    public static int Read(string key, bool isClear)
    {
        var count = SaveU.GetInt(key, Nothing);
        if (isClear)
            SaveU.SetInt(key, Nothing);

        return count;
    }
}
