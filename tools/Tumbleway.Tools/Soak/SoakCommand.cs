using System.CommandLine;

namespace Tumbleway.Tools;

/// <summary>Plays the whole game headless for a long time, to prove that nothing locks, throws or loses progress.</summary>
public static class SoakCommand
{
    public static Command Create() => new("soak", "Plays the whole game headless, looking for faults.")
    {
        JourneyCommand.Create(),
        MonkeyCommand.Create(),
        KillCommand.Create(),
        DataCommand.Create(),
        Victim.Create(),
    };

    internal static Option<int> FirstSeed() => Amount("--seed", 1, "The seed of the first run; the others count on from it.");

    internal static Option<int> Amount(string name, int usual, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    /// <summary>How many runs it takes to do at least this much.</summary>
    internal static int Runs(int amount, int perRun) => ((amount - 1) / perRun) + 1;
}
