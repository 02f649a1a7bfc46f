namespace Tumbleway.Game;

/// <summary>Invites the player into a red-ball room, until the day's room is entered.</summary>
public sealed class PopStepRedBallRank() : DialogPopStep(UIFromEnum.DialogRedBallRankStart)
{
    private static CollectRedBallMgr Room => CollectRedBallMgr.I;

    public override bool IsNeedPop() =>
        Room.ActivityIsValid() && Room.GetStatus() == RedBallRankActivityStatus.None && !TimeUtil.isSameDay(Room.GetActivityOpenTime());
}
