using System.CommandLine;

namespace Tumbleway.Tools;

/// <summary>Plays the whole game headless for a long time, to prove that nothing locks, throws or loses progress.</summary>
public static class SoakCommand
{
    public static Command Create() => new("soak", "Plays the whole game headless, looking for faults.")
    {
    };
}
