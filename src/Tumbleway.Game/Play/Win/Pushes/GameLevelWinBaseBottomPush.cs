namespace Tumbleway.Game;

/// <summary>A small panel on the win screen that shows off a feature, and may hand out a reward after the stars.</summary>
public abstract class GameLevelWinBaseBottomPush : Node
{
    protected static int LevelNum => GameManager.levelConfig.levelNum;

    public abstract SysOpenType GetOpenType();

    public abstract bool IsNeedShow();

    /// <summary>Whether it bobs once it has appeared.</summary>
    public virtual bool IsMove() => true;

    /// <summary>The last word on its place, after the row has been laid out.</summary>
    public virtual void SetDefaultPosition()
    {
    }

    public virtual void Show()
    {
        UniformScale = 0;
        this.ScaleTo(1, 0.5f).Then(() =>
        {
            if (IsMove())
                this.MoveBy(new(0, 30), RandomUtils.RanInt(10, 15) / 10f, Ease.Linear).Yoyo();
        });
    }

    public virtual void OnInit() => this.StopTweens();

    /// <summary>A star has landed at a world position.</summary>
    public virtual void GetStarEvent(int index, Vector2 position)
    {
    }

    public virtual bool IsNeedShowReward() => false;

    public virtual void ShowRewardAnimation(Action callback) => callback();

    public virtual void OnUpdateEvent()
    {
    }
}
