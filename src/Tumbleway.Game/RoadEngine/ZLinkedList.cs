/*
 * Wraps a LinkedList so that changing, searching and copying it go through one of the two Locked
 * methods. The lock lasts for a single call: a Contains followed by an AddLast is two steps, and
 * another thread can come in between. The nodes handed out are the list's live ones, so a walk
 * along them runs outside the lock, whereas ToArray and ToList give a copy to walk.
 */
namespace Tumbleway.Game;

/// <summary>A doubly linked list that is locked while it is changed or searched.</summary>
public sealed class ZLinkedList<T>
{
    private readonly LinkedList<T> linkedListImplementation = new();

    public LinkedListNode<T>? First => linkedListImplementation.First;

    public LinkedListNode<T>? Last => linkedListImplementation.Last;

    public int Count => linkedListImplementation.Count;

    public LinkedListNode<T> AddFirst(T value) => Locked(list => list.AddFirst(value));

    /// <summary>
    /// The node must belong to no list, or LinkedList throws. One returned by RemoveFirst or
    /// RemoveLast qualifies.
    /// </summary>
    public void AddFirst(LinkedListNode<T> node) => Locked(list => list.AddFirst(node));

    public LinkedListNode<T> AddLast(T value) => Locked(list => list.AddLast(value));

    public void AddLast(LinkedListNode<T> node) => Locked(list => list.AddLast(node));

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value) => Locked(list => list.AddAfter(node, value));

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value) => Locked(list => list.AddBefore(node, value));

    public bool Remove(T value) => Locked(list => list.Remove(value));

    public LinkedListNode<T> RemoveFirst() => Locked(list =>
    {
        // Read first because LinkedList.RemoveFirst returns nothing. On an empty list that call
        // throws, so null is never returned.
        var node = list.First;
        list.RemoveFirst();
        return node!;
    });

    public LinkedListNode<T> RemoveLast() => Locked(list =>
    {
        var node = list.Last;
        list.RemoveLast();
        return node!;
    });

    public void Clear() => Locked(list => list.Clear());

    public bool Contains(T value) => Locked(list => list.Contains(value));

    public LinkedListNode<T>? Find(T value) => Locked(list => list.Find(value));

    public T[] ToArray() => Locked(list => list.ToArray());

    public List<T> ToList() => Locked(list => list.ToList());

    /// <summary>
    /// Serves the calls without a result, such as Clear; the overload below serves the rest.
    /// </summary>
    private void Locked(Action<LinkedList<T>> change)
    {
        lock (linkedListImplementation)
        {
            change(linkedListImplementation);
        }
    }

    private TResult Locked<TResult>(Func<LinkedList<T>, TResult> use)
    {
        lock (linkedListImplementation)
        {
            return use(linkedListImplementation);
        }
    }
}
