namespace Tumbleway.Game;

/// <summary>A parrot, in its own colour, on its way to its counter.</summary>
[FormAsset(UIFromEnum.CollectParrotFly)]
public sealed class CollectParrotFly : CreatureFlight
{
    private readonly ParrotRig parrot;

    public CollectParrotFly()
        : this(new ParrotRig { Name = "parrot" })
    {
    }

    private CollectParrotFly(ParrotRig parrot)
        : base(parrot, 1.7f) => this.parrot = parrot;

    protected override void TakeOff()
    {
        parrot.SetSkin(ParrotRig.GetSkinName(config.custData as int? ?? 0));
        parrot.Play("fly");
        base.TakeOff();
    }
}
