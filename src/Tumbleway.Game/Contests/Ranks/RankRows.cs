namespace Tumbleway.Game;

/// <summary>The steps that every rank list is built from.</summary>
public static class RankRows
{
    /// <summary>Reads a server list without the player's own row, whose score may lag behind the local one.</summary>
    public static bool TryReadOthers(string answer, out List<LoopListItemModel> others)
    {
        others = [];
        if (!Json.TryParse<NetMedalContestRankListData>(answer, out var data))
            return false;

        others.AddRange((data.player_list ?? [])
            .OfType<NetMedalContestPlayerRankListData>()
            .Where(p => p.score >= 0)
            .Select((p, i) => new LoopListItemModel(i + 1, p.score, p.user_name ?? "", p.uuid ?? "", p.avatar_id, p.avatar_box_id))
            .Where(row => !row.IsSelf));
        return true;
    }

    /// <summary>The place that a score takes among the rows, ahead of any that it equals.</summary>
    public static int PlaceOf(int score, List<LoopListItemModel> rows)
    {
        var position = rows.FindIndex(row => row.score <= score);
        return (position < 0 ? rows.Count : position) + 1;
    }

    /// <summary>The first <paramref name="limit"/> rows once the player has taken <paramref name="place"/>.</summary>
    public static List<LoopListItemModel> WithSelf(List<LoopListItemModel> others, int place, int score, int limit)
    {
        var rows = new List<LoopListItemModel>(others);
        rows.Insert(place - 1, LoopListItemModel.Self(place, score));
        return Numbered(rows.Take(limit));
    }

    public static List<LoopListItemModel> Numbered(IEnumerable<LoopListItemModel> rows) =>
        [.. rows.Select((row, i) => row with { index = i + 1 })];

    /// <summary>Raises the player's row to the score and sorts again. Returns the new place, or null without such a row.</summary>
    public static int? Resort(List<LoopListItemModel> rows, int score)
    {
        var sorted = Numbered(rows
            .Select(row => row.IsSelf && row.score < score ? row with { score = score } : row)
            .OrderByDescending(row => row.score)
            .ThenByDescending(row => row.IsSelf));
        rows.Clear();
        rows.AddRange(sorted);

        var position = rows.FindIndex(row => row.IsSelf);
        return position < 0 ? null : position + 1;
    }

    /// <summary>Reads the answer to a score upload, the server's place counted from 0, as a rank.</summary>
    public static bool TryReadUploadRank(string answer, out int rank)
    {
        var isPlace = int.TryParse(answer, out var place) && place is >= 0 and < int.MaxValue;
        rank = isPlace ? place + 1 : 0;
        return isPlace;
    }
}
