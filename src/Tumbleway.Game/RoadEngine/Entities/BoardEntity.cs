namespace Tumbleway.Game;

/// <summary>An entity that is shown with a record of one type.</summary>
public abstract class BoardEntity<TData> : Entity where TData : EntityData
{
    public TData data = null!;

    public TData GetData() => data;

    public int GetEid() => Id;

    protected sealed override void OnInit(object? userData)
    {
        data = (TData)userData!;
        OnInit();
    }

    protected sealed override void OnShow(object? userData) => OnShow();

    protected virtual void OnInit()
    {
    }

    protected virtual void OnShow()
    {
    }

    /// <summary>A named part of the entity's asset.</summary>
    protected Node Part(string path) =>
        View.Find(path) ?? throw new InvalidOperationException($"The asset of {GetType().Name} has no part \"{path}\".");

    protected void Hide() => GameEntry.Entity.Hide(Id);

    protected void HideAfter(float seconds) => this.After(seconds, Hide);

    /// <summary>Moves at most <paramref name="distance"/> towards a point, and tells whether it has got there.</summary>
    protected bool StepTowards(Vector2 goal, float distance)
    {
        var way = goal - Position;
        var arrives = way.Length() <= distance;
        Position = arrives ? goal : Position + way.Unit() * distance;
        return arrives;
    }

    /// <summary>Seats this entity on a chain ball. If the ball is gone, hides this entity and returns null.</summary>
    protected RollBallEntity? AttachToBall(int ballId)
    {
        if (EntityExtension.GetGameEntity(ballId) is not RollBallEntity ball)
        {
            Hide();
            return null;
        }

        EntityExtension.AttachEntity(this, ballId);
        (Position, Z, Rotation, Scale) = (default, 0, 0, Vector2.One);
        return ball;
    }
}
