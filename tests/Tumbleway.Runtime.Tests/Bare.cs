/*
 * Builds a host from memory alone, with a manual clock and no network, so runtime tests repeat
 * exactly.
 */
namespace Tumbleway.Runtime.Tests;

/// <summary>A host with no game in it.</summary>
internal static class Bare
{
    public static HeadlessHost Host() => new(
        new HostOptions
        {
            Assets = new AssetStore("no-data"),
            Save = new MemorySaveSlot(),
            Clock = new ManualClock(DateTimeOffset.UnixEpoch),
            Transport = _ => InProcessTransport.Offline,
        },
        () =>
        {
            // The host under construction is reached through GameHost.Current, so this setup runs
            // inside its start callback.
            GameHost.Current.Prefabs.Register(typeof(Bare).Assembly);
            GameHost.Current.Forms.AddGroup("Dialog", 0);
        });

    public static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-2f, $"Expected {expected}, found {actual}.");
}
