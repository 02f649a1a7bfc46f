namespace Tumbleway.Game;

/// <summary>The pet that slides in for its skill. It waits out of sight until then.</summary>
public sealed class EffectPetEntity : BoardEntity<EffectEntityBaseData>
{
    protected override void OnInit() => WorldPosition3 = EntityData.Nowhere;
}
