namespace Tumbleway.Game;

/// <summary>The Christmas key box: the key box's rules with its own keys, in a window that the server sends.</summary>
public sealed class ChristmasTimeBoxMgr : KeyBoxMgr
{
    public static ChristmasTimeBoxMgr I => PerGame<ChristmasTimeBoxMgr>.Value;

    public override string GetActivityKey() => nameof(SysOpenType.ChristmasTimeBox);

    public override SysOpenType GetSysOpenType() => SysOpenType.ChristmasTimeBox;

    public override NetActivityType GetNetActivityKey() => NetActivityType.ChristmasTimeBox;

    public override void ParseConfig(string configName, string txt)
    {
        if (configName == "christmasBoxConfig")
            KeepTable(Tables.Parse<TimeBoxJson>(configName, txt));
    }

    public override bool ActivityIsValid() => base.ActivityIsValid() && !AllSuccess();
}
