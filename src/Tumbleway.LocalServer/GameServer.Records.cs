using System.Globalization;

namespace Tumbleway.LocalServer;

public sealed partial class GameServer
{
    private const int FirstHuntLevelId = 10001;
    private const int HuntLevelCount = 6;
    private const int ChristmasDecorationLevel = 10;

    /// <summary>The server ships inside the game, so whichever version asks is the newest.</summary>
    private static Answer Version(Form form) =>
        Answer.IfChanged(form, WireFormat.Write(new { MinVer = 0, CurVer = form.Number("version") ?? 0 }));

    private Answer CustomConfig(Form form, DateTimeOffset now)
    {
        var isChristmas = Calendar.OpenAt(ActivityKeys.ChristmasBox, now) != null;
        return Answer.IfChanged(form, WireFormat.WriteVerbatim(new
        {
            netFullScreenAdsOpenLevel = 0,
            netChristmasEffectOpenLevel = isChristmas ? ChristmasDecorationLevel : 0,
            reviveAdsCd = 0,
            fullScreenAdsConfigs = Array.Empty<object>(),
            custAddLevelSpeedConfigs = Array.Empty<object>(),
        }));
    }

    /// <summary>
    /// The game asks after every win and wipes an activity's progress whenever it gets a record. So only an open
    /// instance is handed out, and its digest covers the id alone: an update that edits it must not restart it.
    /// </summary>
    private Answer ActivityRecord(string key, Form form, DateTimeOffset now)
    {
        if (Calendar.OpenAt(key, now) is not { } instance)
            return new Answer(AnswerCode.NotOpen, "not open");

        return Answer.IfChanged(form, Decimal(instance.Id), () => WireFormat.Write(new
        {
            instance.Id,
            OpenTime = instance.Opens.ToUnixTimeMilliseconds(),
            EndTime = instance.Ends.ToUnixTimeMilliseconds(),
            CustomData = CustomData(instance),
        }));
    }

    private string CustomData(ActivityInstance instance) => instance.Activity.Key switch
    {
        ActivityKeys.CandyContest or ActivityKeys.MedalContest => WireFormat.WriteVerbatim(new { isOpenRobot = 1 }),
        ActivityKeys.Championship => Decimal(instance.Number),
        ActivityKeys.TreasureHunt => LevelSet(Enumerable.Range(FirstHuntLevelId, HuntLevelCount)),
        _ => "",
    };

    private string LevelSet(IEnumerable<int> levelIds) => WireFormat.WriteVerbatim(new
    {
        net_levels = levelIds.Select(id => new { levelId = id, levelJson = readData($"levels/road{Decimal(id)}.txt") }),
    });

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);
}
