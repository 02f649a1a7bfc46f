namespace Tumbleway.Game;

/// <summary>The player's actions that the achievements and the weekend task book count.</summary>
public enum AchievementTaskType : byte
{
    None = 0,
    FinshLevel = 1,
    EliminateRedBall = 2,
    EliminateBlueBall = 3,
    EliminateYellowBall = 4,
    EliminatePurpleBall = 5,
    EliminateGreenBall = 6,
    CollectStar = 7,
    Sign = 8,
    RewardAds = 9,
    UseProp = 10,
    SameLevelFail = 11,
    Turntable = 12,
    PetUpgrad = 13,
    LoginTask = 14,
    Recharge = 15,
}
