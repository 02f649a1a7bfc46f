/*
 * Runs tweens, sequences, paths, clips and routines on a host with no game, one simulated frame
 * after another. Callbacks write to a shared list, so a test can compare what ran, in which order
 * and on which frame. Nothing moves until the host is run, which lets a test set up or cancel work
 * first. A second is 60 frames.
 */
namespace Tumbleway.Runtime.Tests;

public sealed class TweenTests
{
    private readonly HeadlessHost game = Bare.Host();
    private readonly List<string> calls = [];
    private readonly Node node;

    public TweenTests() => node = game.Host.Scene.World.Add(new Node());

    [Fact]
    public void EveryEaseRunsWithoutAJumpFromZeroToOne()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A thousandth of the way may change the value by less than 0.05, which a steep ease
            // passes and a sudden jump does not.
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at {i}");
        }
    }

    [Fact]
    public void CompletionsRunOnTimeEvenWithNothingToDoButNotAfterAStop()
    {
        var doomed = node.Add(new Node());
        // The node is already opaque and the time is zero, yet the completion waits for the first
        // frame.
        node.FadeTo(1, 0).Then(() => calls.Add($"empty {game.Host.FrameCount}"));
        // The delay and the move take 0.75 seconds together, which is 45 frames.
        node.MoveXTo(4, 0.5f).Delay(0.25f).Then(() => calls.Add($"{node.X} at {game.Host.FrameCount}"));
        doomed.After(0.1f, () => calls.Add("destroyed"));
        Tween.Value(calls, 0, 1, 0.1f, _ => { }).Then(() => calls.Add("stopped"));
        doomed.Destroy();
        // The list is also the value tween's target, so this stops that tween without running its
        // completion.
        Tween.StopAll(calls);
        game.Run(1);
        Assert.Equal(["empty 1", "4 at 45"], calls);
    }

    [Fact]
    public void ALoopingSequenceOfRelativeMovesNeitherDriftsNorSkipsItsCalls()
    {
        // The times are 19.8 and 0.6 frames, so a single frame can cross the call and the turn of
        // the loop. Twenty rounds take 6.8 of the 10 seconds.
        Tween.Sequence(node).Append(node.MoveBy(new(0, 60), 0.33f)).Call(() => calls.Add($"{node.Y}")).Append(node.MoveBy(new(0, -60), 0.01f)).Loop(20);
        game.Run(10);
        Assert.Equal(Enumerable.Repeat("60", 20), calls);
        Assert.Equal(0, node.Y);
    }

    [Fact]
    public void AYoyoSequenceComesBackTheWayItWent()
    {
        Tween.Sequence(node).Append(node.MoveXTo(1, 1, Ease.Linear)).Append(node.MoveXTo(5, 1, Ease.Linear)).Yoyo();
        var seen = new List<float>();
        for (var i = 0; i < 9; i++)
        {
            game.Run(0.5f);
            seen.Add(MathF.Round(node.X, 2));
        }

        // The way back retraces each move at its own speed: 5 to 1 in one second, then 1 to 0 in
        // the next.
        Assert.Equal([0.5f, 1, 3, 5, 3, 1, 0.5f, 0, 0.5f], seen);
    }

    [Fact]
    public void APathPassesThroughItsPoints()
    {
        // Both legs are equally long, so half the time ends at the middle point.
        node.MoveAlong([new(1, 1), new(2, 0)], 1, Ease.Linear);
        game.Run(0.5f);
        Bare.Near(new(1, 1), node.WorldPosition);
        game.Run(0.5f);
        Assert.Equal(new(2, 0), node.WorldPosition);
    }

    [Fact]
    public void AClipRaisesItsEventsEndsAndGivesItsPoseBack()
    {
        var rig = node.Add(new Rig());
        var wing = rig.Add(new Node { Rotation = 10 });
        // The track's values are added to the wing's own rotation, so 10 plus 30 ends at 40.
        rig.Clips.AddRange([new Clip("flap", 1) { Track.Rotation(wing, (0, 0), (1, 30)), { 0.5f, "beat" } }, new Clip("rest", 1)]);
        rig.Event += calls.Add;
        rig.Play("flap", loop: false, () => calls.Add($"end {wing.Rotation}"));
        game.Run(2);
        rig.Play("rest");
        Assert.Equal(["beat", "end 40"], calls);
        // The second clip has no track for the wing, so the 10 comes from the pose being given
        // back.
        Assert.Equal(10, wing.Rotation);
    }

    [Fact]
    public void RoutinesWaitInFramesAndCanBeCancelled()
    {
        var routines = game.Host.Routines;
        routines.Delay(0.35f, () => calls.Add($"{game.Host.FrameCount}"));
        routines.Delay(0, () => calls.Add($"{game.Host.FrameCount}"));
        routines.Delay(0.1f, () => calls.Add("cancelled")).Cancel();
        routines.Delay(0.1f, () => calls.Add("orphaned"), node);
        // Switching off the owner drops its waiting routine.
        node.Active = false;
        game.Run(1);
        Assert.Equal(["1", "21"], calls);
    }
}
