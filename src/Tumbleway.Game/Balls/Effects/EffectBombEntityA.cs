namespace Tumbleway.Game;

/// <summary>An explosion, which stays where it is until its time is up.</summary>
public class EffectBombEntityA : BoardEntity<EffectBaseBallEntityData>
{
    protected override void OnInit() => WorldPosition3 = data.GetPos();

    protected override void OnShow() => HideAfter(data.destoryTime);
}
