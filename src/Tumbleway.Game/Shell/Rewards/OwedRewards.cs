using System.Globalization;
using System.Text;

namespace Tumbleway.Game;

/// <summary>
/// The rewards that the player has earned or paid for and not yet been handed, kept in the save. A reward is written here in
/// the frame of its cause and struck off in the frame that grants it; the save is written whole, so a hard kill keeps both or
/// neither. What a game finds still owed when it starts is paid once the home screen shows.
/// </summary>
public static class OwedRewards
{
    public const string OWEDREWARDS_KEY = "OWEDREWARDS";
    public const string OWEDREWARDSNEXT_KEY = "OWEDREWARDSNEXT";

    private static State state => PerGame<State>.Value;

    /// <summary>Whether rewards were left owed by the game before this one.</summary>
    public static bool IsAnyOwedFromBefore => state.FromBefore.Exists(Read().ContainsKey);

    /// <summary>Writes a reward down as owed, and answers the ticket that pays it.</summary>
    public static int Owe(IReadOnlyList<PropShowItemData> props)
    {
        // What was owed before has to be told apart from this, so it is noted first.
        _ = state;
        var owed = Read();

        // A count that was lost or damaged must not hand out the ticket of a reward that is still owed.
        var ticket = Math.Max(SaveU.GetCount(OWEDREWARDSNEXT_KEY, 1), owed.Keys.LastOrDefault() + 1);
        SaveU.SetInt(OWEDREWARDSNEXT_KEY, ticket + 1);
        owed[ticket] = [.. props];
        Write(owed);
        return ticket;
    }

    public static bool IsOwed(int ticket) => Read().ContainsKey(ticket);

    /// <summary>Grants what the ticket holds and strikes it off. A ticket paid already pays nothing.</summary>
    public static void Pay(int ticket)
    {
        var owed = Read();
        if (!owed.Remove(ticket, out var props))
            return;

        Write(owed);
        foreach (var entry in props)
            PropData.AddPropNum(entry.propId, entry.propNum);
    }

    /// <summary>Strikes off a reward that is being paid another way, such as an offer that came back.</summary>
    public static void Forgive(int ticket)
    {
        var owed = Read();
        if (owed.Remove(ticket))
            Write(owed);
    }

    /// <summary>
    /// Runs a settlement that no screen of its own shows: a win that the game before this one left unsettled, or one whose
    /// level was left before its screen. What it owes shows at the next homecoming, with the rest of what is still owed.
    /// </summary>
    public static void SettleUnseen(Action settle)
    {
        _ = state;
        var known = Read().Keys.ToHashSet();
        settle();
        state.FromBefore.AddRange(Read().Keys.Where(ticket => !known.Contains(ticket)));
    }

    /// <summary>A step of the homecoming: shows, one after another, the rewards that the game before this one still owed.</summary>
    public static void PayFromBefore(Action next)
    {
        var owed = Read();
        var ticket = state.FromBefore.Find(owed.ContainsKey);
        if (ticket == 0)
        {
            next();
            return;
        }

        state.FromBefore.Remove(ticket);
        var reward = new RewardShowData { ticket = ticket, endCall = () => PayFromBefore(next) };
        reward.propDatasList.AddRange(owed[ticket]);
        UIMgr.ShowReward(reward);
    }

    // Entries are "ticket=id*num+id*num", joined by ";". An entry that does not read is left out, and so is never paid twice.
    private static SortedDictionary<int, PropShowItemData[]> Read()
    {
        var owed = new SortedDictionary<int, PropShowItemData[]>();
        foreach (var entry in SaveU.GetString(OWEDREWARDS_KEY).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split('=');
            if (parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var ticket) && ticket > 0
                && TryReadProps(parts[1], out var props))
                owed[ticket] = props;
        }

        return owed;
    }

    private static bool TryReadProps(string text, out PropShowItemData[] props)
    {
        var list = new List<PropShowItemData>();
        foreach (var prop in text.Split('+', StringSplitOptions.RemoveEmptyEntries))
        {
            var pair = prop.Split('*');
            if (pair.Length != 2 || !int.TryParse(pair[0], CultureInfo.InvariantCulture, out var id)
                || !int.TryParse(pair[1], CultureInfo.InvariantCulture, out var num))
            {
                props = [];
                return false;
            }

            list.Add(new(id, num));
        }

        props = [.. list];
        return true;
    }

    private static void Write(SortedDictionary<int, PropShowItemData[]> owed)
    {
        var text = new StringBuilder();
        foreach (var (ticket, props) in owed)
        {
            text.Append(CultureInfo.InvariantCulture, $"{(text.Length > 0 ? ";" : "")}{ticket}=");
            text.AppendJoin('+', props.Select(prop => FormattableString.Invariant($"{prop.propId}*{prop.propNum}")));
        }

        SaveU.SetString(OWEDREWARDS_KEY, text.ToString());
    }

    private sealed class State
    {
        /// <summary>
        /// What was owed when this game first asked, before it could owe anything itself, and what the settlements that no
        /// screen showed have owed since.
        /// </summary>
        public readonly List<int> FromBefore = [.. Read().Keys];
    }
}
