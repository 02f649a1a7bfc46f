namespace Tumbleway.Runtime;

/// <summary>A piece of behaviour that can be put on any node.</summary>
public abstract class Component : Behaviour
{
    public Node Node { get; internal set; } = null!;
}
