using System.Reflection;

namespace Tumbleway.Runtime;

/// <summary>The one <typeparamref name="T"/> of the game that is current on this thread, made on first use.</summary>
public static class PerGame<T> where T : class, new()
{
    private static readonly int Slot = GameSlots.Reserve();

    public static T Value
    {
        get
        {
            var slots = GameSlots.Current;
            return (T)(slots[Slot] ??= Create());
        }
    }

    // A plain "new T()" would bury what the constructor throws, such as the name of a missing file, in another exception.
    private static object Create() => ConstructorInvoker.Create(typeof(T).GetConstructor([])!).Invoke();
}

/// <summary>Where one running game keeps its <see cref="PerGame{T}"/> objects.</summary>
internal static class GameSlots
{
    private const int Capacity = 512;

    [ThreadStatic]
    private static object?[]? current;

    private static int reserved;

    public static object?[] Current
    {
        get => current ?? throw new InvalidOperationException("No game is running on this thread.");
        set => current = value;
    }

    public static object?[] Create() => new object?[Capacity];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;
}
