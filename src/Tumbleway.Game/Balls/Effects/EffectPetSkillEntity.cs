namespace Tumbleway.Game;

/// <summary>One strike of the pet's skill: after its delay it clears a circle.</summary>
public sealed class EffectPetSkillEntity : BoardEntity<EffectPetSkillEntityData>
{
    // While the pet is new to the player, its strike has a generous fixed reach.
    private const int LastFixedReachLevel = 25;
    private const float FixedReach = 2.2f;

    protected override void OnInit() => WorldPosition3 = data.Position;

    protected override void OnShow() => this.After(data.delayTime, Strike);

    [EffectAsset("GameObj")]
    private static Node Nothing() => new();

    private void Strike()
    {
        SM.PlaySound("petSkillBomb", SoungGroup.Effect);
        EntityExtension.ShowEffectPetSkillBoombEntity("pet/FXpetskill02", new(EntityExtension.GenerateSerialId(), -1, data.Position));
        var reach = GameManager.levelConfig.levelNum <= LastFixedReachLevel
            ? FixedReach
            : PetMgr.I.GetPetSkillDistanceByPetId(PetMgr.I.GetCurPetId());
        GameManager.I.proGame.EliminateCircleZone(data.Position.X, data.Position.Y, reach * RollBallData.BALL_SIZE);
        Hide();
    }
}
