namespace Tumbleway.Desktop;

/// <summary>Prints the milestones of a launch as they reach the screen, so that they can be timed from outside.</summary>
internal sealed class LaunchTrace
{
    public const string Option = "--trace-launch";
    public const string FirstFrame = "first frame";
    public const string LevelShown = "level shown";

    private readonly HashSet<string> passed = [];

    public void NoteFrame(GameHost game)
    {
        Pass(FirstFrame);
        if (game.Procedures.Current is ProcedureGame { gameFrom: not null } && !GameUI.I.IsSplashShown)
            Pass(LevelShown);
    }

    private void Pass(string milestone)
    {
        if (passed.Add(milestone))
            Console.WriteLine(milestone);
    }
}
