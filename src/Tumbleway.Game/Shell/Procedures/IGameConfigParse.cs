namespace Tumbleway.Game;

/// <summary>A manager that is offered configuration tables by name and keeps those it knows.</summary>
public interface IGameConfigParse
{
    void ParseConfig(string configName, string txt);
}
