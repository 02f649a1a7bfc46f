using System.Globalization;

namespace Tumbleway.LocalServer;

/// <summary>What the server remembers of its one player: the profile, and the latest score on each rank list.</summary>
internal sealed class PlayerRecords(IServerStore store)
{
    /// <summary>Centuries away: a later day comes from a damaged save.</summary>
    private const int LatestDay = 200_000;
    private const string DefaultName = "Player";

    public void SetProfile(string name, int avatarId, int avatarBoxId)
    {
        store.Set("name", name);
        Write("avatar", avatarId);
        Write("frame", avatarBoxId);
    }

    /// <summary>Replaces the score of the list's previous instance, so that the store never grows.</summary>
    public void SetScore(string list, int instanceId, int score)
    {
        Write($"{list}.instance", instanceId);
        Write($"{list}.score", score);
    }

    /// <summary>The player's row, or null when no score was uploaded to this instance.</summary>
    public RankRow? Row(string list, int instanceId, string uuid) =>
        Read($"{list}.instance") == instanceId && Read($"{list}.score") is { } score
            ? new RankRow(uuid, store.Get("name") ?? DefaultName, score, Read("avatar") ?? 1, Read("frame") ?? 1)
            : null;

    /// <summary>The day on which this was first asked.</summary>
    public DateTimeOffset FirstSeen(DateTimeOffset now)
    {
        if (Read("firstDay") is not { } day || day is < 0 or > LatestDay)
        {
            day = (now - DateTimeOffset.UnixEpoch).Days;
            Write("firstDay", day);
        }

        return DateTimeOffset.UnixEpoch.AddDays(day);
    }

    private int? Read(string key) => int.TryParse(store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : null;

    private void Write(string key, int value) => store.Set(key, value.ToString(CultureInfo.InvariantCulture));
}
