/*
 * Answers start time and validity from the activity manager given to the constructor, so that
 * subclasses add only the time text and the tap action. The two sealed badges here pass their
 * manager's singleton and read their label from that same object.
 */
namespace Tumbleway.Game;

/// <summary>The badge of an activity that has a window of time.</summary>
public abstract class TimedActivityBadge(IActivityBaseMgr activity, string name, Accent accent)
    : LevelStartActivityTopBaseData(name, accent)
{
    /// <summary>
    /// Asked of the manager on each call and not stored, so a changed window shows at once.
    /// </summary>
    public override long GetActivityStartTime() => activity.GetOpenTime();

    public override bool ActivityIsValid() => activity.ActivityIsValid();
}

/// <summary>The star fall's badge.</summary>
public sealed class LevelStartActivityStarFall() : TimedActivityBadge(StarFallMgr.I, "StarFall", Palette.Night)
{
    public override string GetActivityShowTime() => StarFallMgr.I.GetActivityTimeLabel();

    public override void OnClickBtnEvent() => Open(UIFromEnum.DialogStarFall);
}

/// <summary>The treasure map's badge.</summary>
public sealed class LevelStartActivityTreasureMap() : TimedActivityBadge(TreasureMapMgr.I, "TreasureMap", Palette.Wood)
{
    public override string GetActivityShowTime() => TreasureMapMgr.I.GetActivityTimeLabel();

    public override void OnClickBtnEvent() => Open(UIFromEnum.DialogTreasureMap);
}
