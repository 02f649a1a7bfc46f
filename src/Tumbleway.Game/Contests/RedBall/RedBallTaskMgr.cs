namespace Tumbleway.Game;

/// <summary>A red-ball activity that the server client asks about, but that has no rules of its own.</summary>
public sealed class RedBallTaskMgr : BaseActivityMgr
{
    public static RedBallTaskMgr I => PerGame<RedBallTaskMgr>.Value;

    public override string GetActivityKey() => nameof(SysOpenType.RedBallTask);

    public override bool IsLocalActivity() => true;

    public override SysOpenType GetSysOpenType() => SysOpenType.RedBallTask;

    public override NetActivityType GetNetActivityKey() => NetActivityType.None;

    public override void ResetActivityData()
    {
    }

    public override void ParseConfig(string configName, string txt)
    {
    }
}
