/*
 * Maps a task type to the screen where it is worked on; the int overload also has places for
 * recharge and pet tasks, which the enum overload sends to the level start dialog.
 */
namespace Tumbleway.Game;

/// <summary>Where a player goes to work on a task.</summary>
public static class AchievementTask
{
    public static GoToType GetGoToTypeByTaskType(AchievementTaskType type) =>
        type == AchievementTaskType.Turntable ? GoToType.Turntable : GoToType.DialogStartLevel;

    public static GoToType GetGoToTypeByTaskType(int type) => type switch
    {
        (int)AchievementTaskType.Turntable => GoToType.Turntable,
        (int)AchievementTaskType.Recharge => GoToType.Recharge,
        (int)AchievementTaskType.PetUpgrad => GoToType.Pet,
        _ => GoToType.DialogStartLevel,
    };
}
