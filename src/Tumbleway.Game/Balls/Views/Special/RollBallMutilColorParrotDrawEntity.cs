namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallMutilColorParrotDrawEntity"/>.</summary>
public sealed class RollBallMutilColorParrotDrawEntityData(int eid, int pid, bool isFixRotation, RollBallEntityData entityData)
    : SpecialBallDrawData(eid, pid, isFixRotation)
{
    public readonly RollBallEntityData entityData = entityData;
}

/// <summary>The view of a parrot in the colour of its ball.</summary>
public sealed class RollBallMutilColorParrotDrawEntity : RollBallBaseDrawEntity
{
    protected override void OnInit()
    {
        var vennor = (Rig)Part("Parrot");
        vennor.SetSkin(ParrotRig.GetSkinName(((RollBallMutilColorParrotDrawEntityData)data).entityData.colorParam));
        vennor.Play("idle");
    }
}
