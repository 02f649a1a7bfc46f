/*
 * Holds a node's children in order and leaves joining to Node.SetParent, which keeps Items and the
 * child's Parent in step.
 */
using System.Collections;

namespace Tumbleway.Runtime;

/// <summary>A node's children, back to front.</summary>
public sealed class NodeList(Node owner) : IReadOnlyList<Node>
{
    internal List<Node> Items { get; } = [];

    public int Count => Items.Count;

    public Node this[int index] => Items[index];

    public void Add(Node child) => child.SetParent(owner);

    public void Add(IEnumerable<Node> children)
    {
        // SetParent takes each child from its old parent, so don't pass another node's NodeList
        // itself.
        foreach (var child in children)
            Add(child);
    }

    public IEnumerator<Node> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
