namespace Tumbleway.Game;

/// <summary>Something that flies straight. It only places itself: the level moves it in its fixed steps.</summary>
public abstract class Projectile<TData> : BoardEntity<TData> where TData : RollBallEntityBaseData
{
    protected override void OnInit() => (WorldPosition3, Interpolated) = (data.Position, true);
}
