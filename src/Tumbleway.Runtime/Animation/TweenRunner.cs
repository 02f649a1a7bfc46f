namespace Tumbleway.Runtime;

/// <summary>Advances a game's animations, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    /// <summary>Drops the animations on and under a node, apart from endless loops.</summary>
    public void StopOneShotsUnder(Node root) => Stop(tween => !tween.IsEndless && tween.Target is Node node && node.IsUnder(root));

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Stop(Predicate<Tween> which)
    {
        foreach (var tween in tweens)
        {
            if (!tween.IsNested && which(tween))
                tween.Stop();
        }
    }

    internal void Update(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target is Node { IsDestroyed: true })
                tween.Stop();

            // An endless loop that nobody can see can wait.
            if (tween.IsRunning && !tween.IsNested && !(tween.IsEndless && tween.Target is Node { IsLive: false }))
                tween.Advance(seconds);
        }

        tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }
}
