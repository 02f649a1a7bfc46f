/*
 * Attaches a tinted streak to a shot ball and stretches it to full length over its first updates.
 * Showing it finds the ball by id, registers the streak with it and runs one update at once. Each
 * update first asks whether the ball is gone or on a road, and hides the streak if so.
 */
namespace Tumbleway.Game;

/// <summary>The record of the streak behind the shot ball <paramref name="pid"/>.</summary>
public sealed class BallTrailData(int entityId, int typeId, int pid, Color color) : EntityData(entityId, typeId)
{
    public Color GetColor() => color;

    public int GetPid() => pid;
}

/// <summary>The coloured streak behind a shot, until a road takes the ball.</summary>
public sealed class BallTrailEntity : BoardEntity<BallTrailData>
{
    private const float GrowthFrames = 5;

    private RollBallEntity? rollBall;
    /// <summary>
    /// Counts updates, not seconds.
    /// </summary>
    private float elapsedtime;

    public bool CheckDestory()
    {
        // A missing ball counts as over, so a streak that found none to attach to is hidden at its
        // next update.
        var isOver = rollBall is not { IsShown: true } || rollBall.data.IsEnterRoad();
        if (isOver)
            DetachEntity();
        return isOver;
    }

    public void DetachEntity() => Hide();

    protected override void OnShow()
    {
        rollBall = AttachToBall(data.GetPid());
        if (rollBall == null)
            return;

        rollBall.SetBallTrail(this);
        Rotation = 90;
        ((Sprite)Part("head")).Color = data.GetColor();
        OnUpdate(0);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        // The count is used before it rises, so the length runs 0, 0.2, 0.4, 0.6, 0.8, 1 over six
        // updates and then stays.
        if (!CheckDestory() && elapsedtime <= GrowthFrames)
            Scale = new(elapsedtime++ / GrowthFrames, 1);
    }

    [EntityAsset("ball/BallTrailEntity")]
    private static Node Looks() => new()
    {
        Rotation = 180,
        Z = 0.01f,
        Children = { Streak("tail", new(2.2f, 0.62f), Color.Rgb(255, 237, 122)), Streak("head", new(1.6f, 0.58f), Color.White) },
    };

    private static Sprite Streak(string name, Vector2 size, Color color) => new(BoardArt.Load("Effects/trail"))
    {
        Name = name,
        Pivot = new(0, 0.5f),
        Size = size,
        KeepsAspect = false,
        Color = color,
    };
}
