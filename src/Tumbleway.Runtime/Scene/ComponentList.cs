/*
 * Holds a node's components in the order added; Add also gives each one its owner and the owner's
 * live state.
 */
using System.Collections;

namespace Tumbleway.Runtime;

/// <summary>A node's components.</summary>
public sealed class ComponentList(Node owner) : IReadOnlyList<Component>
{
    private readonly List<Component> items = [];

    public int Count => items.Count;

    public Component this[int index] => items[index];

    public void Add(Component component)
    {
        // Set before SetLive, whose callbacks may already read Node.
        component.Node = owner;
        items.Add(component);
        component.SetLive(owner.IsLive);
    }

    public IEnumerator<Component> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
