namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallDogDrawEntity"/>.</summary>
public sealed class RollBallDogDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of a puppy, which sleeps until it is hit.</summary>
public sealed class RollBallDogDrawEntity : RollBallBaseDrawEntity
{
    public override void UpdateDrawStatus(int status)
    {
        SM.PlaySound("ball_dog", SoungGroup.Effect);
        if (status == 0)
            Swap("dog1", "dog2");
    }
}
