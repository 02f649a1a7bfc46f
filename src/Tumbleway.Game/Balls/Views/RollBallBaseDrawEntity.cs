namespace Tumbleway.Game;

/// <summary>The view of a special ball. It sits on its chain ball, and stays upright if its kind asks for that.</summary>
public class RollBallBaseDrawEntity : BoardEntity<RollBallBaseEntityData>
{
    private Node? shadowObj;

    /// <summary>From 0 to 1: how far the ball has rolled within its own length.</summary>
    protected float DrawPos => ((SpecialBallDrawData)data).GetDrawFaceKeyOff();

    /// <summary>The ball took a hit and survived, with so many extra hits left.</summary>
    public virtual void UpdateDrawStatus(int status)
    {
    }

    protected sealed override void OnShow()
    {
        if (AttachToBall(data.pid) is not { } ball)
            return;

        shadowObj = Add(new Node { Children = { BoardArt.Shadow() } });
        OnSeated(ball);
        OnUpdate(0);
    }

    /// <summary>The view has taken its place on its chain ball.</summary>
    protected virtual void OnSeated(RollBallEntity ball)
    {
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        if (data.isFixRotation)
            WorldRotation = 0;
        else
            shadowObj?.WorldRotation = 0;
    }

    protected override void OnDetached(Entity child) => Hide();

    protected void Swap(string off, string on)
    {
        Part(off).Active = false;
        Part(on).Active = true;
        View.StopTweens();
        View.UniformScale = 1.3f;
        View.ScaleTo(1, 0.3f, Ease.OutBack);
    }
}
