namespace Tumbleway.Game;

/// <summary>A picture that flies from an eliminated ball to its counter. The catch counts when it lands.</summary>
public abstract class CollectFlight : FloatingForm
{
    protected LevelCollectTargetPosConfig config;

    /// <param name="looks">Made for the board, in world units.</param>
    /// <param name="scale">Its size against the size it has on the board.</param>
    protected CollectFlight(Node looks, float scale) =>
        Add(new Node { UniformScale = scale * GameEntry.Camera.PixelsPerUnit, Children = { looks } });

    /// <summary>A flight never leaves the input locked, whoever locked it.</summary>
    public override void SetTouch(bool isTouch)
    {
        openUISuccess = true;
        InputMgr.UnBlock();
    }

    protected sealed override void OnOpenInit(object? userData)
    {
        config = (LevelCollectTargetPosConfig)userData!;
        (WorldPosition, UniformScale) = (config.fromPos, 1);
        TakeOff();
    }

    protected override void OnClose(bool isShutdown)
    {
        this.StopTweens();

        // The form is kept, and would keep its whole level alive through the call.
        config = config with { endCall = null };
        base.OnClose(isShutdown);
    }

    protected abstract void TakeOff();

    protected virtual void Land()
    {
        config.endCall?.Invoke();
        Close();
    }

    /// <summary>Jumps a random way, whose bounds are in hundredths of a world unit.</summary>
    protected Tween Hop(int leftmost, int reach, float seconds)
    {
        var hop = new Vector2(RandomUtils.RanInt(leftmost, reach), RandomUtils.RanInt(-reach, reach)) / 100;
        return this.MoveToWorld(config.fromPos + hop, seconds);
    }
}
