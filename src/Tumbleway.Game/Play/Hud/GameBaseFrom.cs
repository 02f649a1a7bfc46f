namespace Tumbleway.Game;

/// <summary>A part of the in-game screen that slides in when the level starts.</summary>
/// <param name="away">From where it rests to where it waits, out of sight.</param>
public abstract class GameBaseFrom(Vector2 away) : Node
{
    private const float animTime = 0.65f;

    /// <summary>It has slid in.</summary>
    public bool isMove;

    private Vector2 rest;

    public void OnInit() => rest = Position;

    /// <summary>The part stands at rest while this runs, so world positions taken here are the final ones.</summary>
    public virtual void OnOpen()
    {
        this.StopTweens();
        Position = rest;
    }

    public void SetAnimStartPos() => Position = rest + away;

    public void AnimMove() => this.MoveTo(rest, animTime, Ease.OutBack);
}
