/*
 * Answers the rank list requests for three kinds of list: activity contests, one global list and
 * one-hour rooms. A request's id is first turned into a RankList, which pairs the name and
 * instance under which the player's score is stored with a field of generated opponents. List and
 * Upload then treat the three kinds alike. Of the scores only the player's is stored; the
 * opponents' are worked out again from seed and time.
 */
namespace Tumbleway.LocalServer;

public sealed partial class GameServer
{
    private const int RoomOpponents = 4;
    private const int RoomTopScore = 280;

    /// <summary>Everybody enters a room with the red balls of one level.</summary>
    private const double RoomHeadStart = 0.12;

    private const int GlobalOpponents = 199;
    private const int GlobalTopLevel = 1150;
    private const double GlobalHeadStart = 0.6;

    private static readonly TimeSpan RoomLength = TimeSpan.FromHours(1);
    private static readonly TimeSpan GlobalClimb = TimeSpan.FromDays(365);

    /// <summary>An ended contest still has its list: the game cannot settle without it.</summary>
    private RankList? Contest(int? instanceId, DateTimeOffset now)
    {
        // A missing id becomes 0, which finds nothing because calendar row ids start at 1.
        if (Calendar.FindInstance(instanceId ?? 0) is not { Activity: { Opponents: > 0 } activity } instance || now < instance.Opens)
            return null;

        var length = instance.Ends - instance.Opens;
        var field = new OpponentField(instance.Id, activity.Opponents, activity.TopScore, instance.Opens, length);
        return new RankList(activity.Key, instance.Id, field);
    }

    /// <summary>
    /// The opponents' climb starts on the player's first day. FirstSeen stores that day when it is
    /// first asked, so even a plain listing can write to the store.
    /// </summary>
    private RankList GlobalRank(DateTimeOffset now) =>
        new("Global", 0, new OpponentField(0, GlobalOpponents, GlobalTopLevel, player.FirstSeen(now), GlobalClimb, GlobalHeadStart));

    /// <summary>A room's id is the minute in which it was joined, which is all there is to know about it.</summary>
    private static RankList? Room(int? roomId) => roomId is { } id
        ? new RankList("Room", id, new OpponentField(id, RoomOpponents, RoomTopScore, RoomOpening(id), RoomLength, RoomHeadStart))
        : null;

    /// <summary>
    /// Form.Number admits no negative id, and the largest int lands near the year 6053, so the
    /// addition stays within DateTimeOffset's range.
    /// </summary>
    private static DateTimeOffset RoomOpening(int roomId) => DateTimeOffset.UnixEpoch.AddMinutes(roomId);

    private Answer JoinRoom(Form form, DateTimeOffset now)
    {
        // The cast drops the seconds, so joining twice within a minute gives the same room and the
        // same opponents.
        var minute = (int)(now - DateTimeOffset.UnixEpoch).TotalMinutes;
        if (Room(minute) is not { } room || form.Number("redball") is not { } redBalls)
            return Answer.Refused("bad score");

        player.SetScore(room.Name, room.InstanceId, redBalls);
        return Answer.Ok(Decimal(room.InstanceId));
    }

    private Answer List(RankList? list, Form form, DateTimeOffset now)
    {
        if (list == null)
            return Answer.Refused("no such list");

        var rows = list.Opponents.At(now);
        var place = -1;
        if (player.Row(list.Name, list.InstanceId, form.Text("uuid")) is { } own)
        {
            // The rows come highest first, so the count of better scores is also the index that
            // keeps them sorted. Against 90, 70, 70 and 40, a score of 70 gets place 1. Without a
            // score for this instance the place stays -1 and no row is added.
            place = PlaceAmong(rows, own.Score);
            rows.Insert(place, own);
        }

        return Answer.Ok(WireFormat.Write(new { Rank = place, PlayerList = rows }));
    }

    private Answer Upload(RankList? list, Form form, DateTimeOffset now)
    {
        if (list == null)
            return Answer.Refused("no such list");
        if (form.Number("score") is not { } score)
            return Answer.Refused("bad score");

        // The latest score replaces the stored one even when it is lower.
        player.SetScore(list.Name, list.InstanceId, score);
        return Answer.Ok(Decimal(PlaceAmong(list.Opponents.At(now), score)));
    }

    /// <summary>Counted from 0. A tie goes to the player, as it does in the game's own lists.</summary>
    private static int PlaceAmong(List<RankRow> opponents, int score) => opponents.Count(row => row.Score > score);

    private sealed record RankList(string Name, int InstanceId, OpponentField Opponents);
}
