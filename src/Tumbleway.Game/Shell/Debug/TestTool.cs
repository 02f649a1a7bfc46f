namespace Tumbleway.Game;

/// <summary>Plays a colour ball's burst without a level around it.</summary>
public sealed class TestTool
{
    private Vector3 lastPosition;

    public static Vector3 tmpEffectPos => PerGame<TestTool>.Value.lastPosition;

    public static void EffectEliminateColorBall(int colorId, Vector3 position)
    {
        SM.PlaySound("ball_eliminate");
        PerGame<TestTool>.Value.lastPosition = position;
        PoolMgr.I.ShowBurst(colorId, position);
    }
}
