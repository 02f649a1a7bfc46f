namespace Tumbleway.Game;

/// <summary>The kinds of ball a level can ask the player to collect.</summary>
public enum TypeLevelCollectTarget
{
    StoneBall = 0,
    DogBall = 1,
    Octopus = 2,
    MutilColorParrot = 3,
    Bee = 4,
    ButterFly = 5,
    Owl = 6,
}
