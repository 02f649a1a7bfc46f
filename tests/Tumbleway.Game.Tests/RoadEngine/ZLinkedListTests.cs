/*
 * Checks ZLinkedList, a linked list that locks itself so that several threads can use it: first
 * the order of its nodes, then its lock.
 */
namespace Tumbleway.Game.Tests;

public class ZLinkedListTests
{
    [Fact]
    public void NodesMoveBetweenTheEndsAndRemovalTakesTheFirstMatch()
    {
        var list = new ZLinkedList<char>();
        var b = list.AddFirst('b');
        list.AddLast('a');
        list.AddBefore(b, 'a');
        list.AddAfter(b, 'c');
        // The list goes from a b c a to b c a a here. Moving the last node to the front gives a b
        // c a again, and Remove takes the first a, so the one left is the last node.
        list.AddLast(list.RemoveFirst());
        Assert.Equal("bcaa", new string(list.ToArray()));
        list.AddFirst(list.RemoveLast());
        Assert.True(list.Remove('a'));
        Assert.False(list.Remove('z'));
        Assert.Equal(['b', 'c', 'a'], list.ToList());
        Assert.Same(list.Last, list.Find('a'));
    }

    [Fact]
    public async Task AnErrorReleasesTheLockAndThreadsLoseNothing()
    {
        var list = new ZLinkedList<int>();
        Assert.Throws<InvalidOperationException>(list.RemoveFirst);
        // Other threads do the adding because a thread may enter again a lock it already holds and
        // would not notice one left behind by the exception. The time limit turns such a hang into
        // a failure.
        await Task.Run(() => Parallel.For(0, 20_000, i => list.AddLast(i))).WaitAsync(TimeSpan.FromSeconds(30));
        // Parallel.For fixes no order, so the values are sorted before the comparison.
        Assert.Equal(Enumerable.Range(0, 20_000), list.ToArray().Order());
    }
}
