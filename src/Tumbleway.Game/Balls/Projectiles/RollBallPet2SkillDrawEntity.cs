namespace Tumbleway.Game;

/// <summary>The record of the pet's bomb.</summary>
public sealed class RollBallPet2SkillDrawEntityData(int entityId, int entityType) : RollBallEntityBaseData(entityId, entityType)
{
    public override BaseBallType GetBaseBallType() => BaseBallType.Pet2Bomb;
}

/// <summary>The bomb that a pet loads into the cannon.</summary>
public sealed class RollBallPet2SkillDrawEntity : Projectile<RollBallPet2SkillDrawEntityData>
{
    [EntityAsset("ball/RollBallPet2SkillEntity")]
    private static Node Looks() => new()
    {
        Children = { Fx.Comet(Fx.Teal, 1), SpecialBallLooks.Fused("Flyers/skill_bomb") },
    };
}
