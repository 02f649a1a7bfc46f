using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbleway.Desktop;

/// <summary>
/// Does on other threads, while the logo shows, the work that would hold up a screen's first opening. A picture that
/// fails here fails again, and is reported, when the game needs it.
/// </summary>
internal static class WarmUp
{
    private const int RehearsedLevel = 125;
    private const float RehearsalSeconds = 10;
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The parser's first run is the longest part of a launch, so it starts before the window is made.</summary>
    public static void StartFirstPictures(AssetStore assets)
    {
        foreach (var name in (string[])[GameUI.SplashPicture, GameUI.LogoPicture, DesktopHost.IconPicture])
            Task.Run(() => assets.ReadPicture(name).Prepare());
    }

    public static void Start(AssetStore assets)
    {
        OnOwnThread(() => Rehearse(assets));
        OnOwnThread(CompileMethods);
        var pictures = new ConcurrentQueue<string>(GameResManager.SharedPictures(assets));
        for (var i = 0; i < Math.Max(Environment.ProcessorCount / 2, 1); i++)
        {
            OnOwnThread(() =>
            {
                while (pictures.TryDequeue(out var name))
                    assets.ReadPicture(name).Prepare();
            });
        }
    }

    // The pool's threads are left for the pictures that are wanted right now.
    private static void OnOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>Plays a throw-away game to its menu and into a level, which also compiles the generic code on that way.</summary>
    private static void Rehearse(AssetStore assets)
    {
        var options = new HostOptions
        {
            Assets = assets,
            Save = new MemorySaveSlot(),
            Clock = new ManualClock(DateTimeOffset.UtcNow),
            Transport = BuiltInServer.Connect,
        };
        using var game = new HeadlessHost(options, () =>
        {
            LevelManager.SetCurLevel(RehearsedLevel);
            GameEntry.Start(new GameOptions());
        });
        game.Run(RehearsalSeconds);
        EventMgr.DispatchEvent(new GameClickStartEvent(RehearsedLevel, TypeLevel.MainLevel));
        game.Run(RehearsalSeconds);
    }

    private static void CompileMethods()
    {
        var methods = new[] { typeof(GameHost).Assembly, typeof(GameEntry).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods)
        {
            // A virtual method is prepared only once it has been given an entry point.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
