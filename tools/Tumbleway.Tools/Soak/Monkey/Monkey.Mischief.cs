namespace Tumbleway.Tools;

// What happens to the game from outside.
internal sealed partial class Monkey
{
    /// <summary>From now on the clock jumps, the game is closed and killed, the language changes and the server misbehaves.</summary>
    public void AllowMischief()
    {
        deeds.AddRange([(1, JumpClock), (0.7, Restart), (0.2, ChangeLanguage), (0.5, ChangeLine)]);
        ChangeLine();
    }

    // A span of seconds, minutes, hours, days or months, a third of the time backwards.
    private TimeSpan AnySpan()
    {
        var seconds = random.GetItems([60, 3600, 86_400, 86_400, 5 * 86_400, 60 * 86_400], 1)[0] * random.NextDouble();
        return TimeSpan.FromSeconds(random.Next(3) == 0 ? -seconds : seconds);
    }

    // Straight after a tap, so that it falls into whatever that has set going.
    private void Interrupt(string figure)
    {
        TapButton();
        Wait(random.Next(random.Next(2) == 0 ? 20 : 200));
        run.Count(figure);
    }

    private void JumpClock()
    {
        Interrupt("clock jumps");
        var span = AnySpan();
        Note($"a clock jump of {span}");
        game.Clock.Advance(span);
    }

    private void Restart()
    {
        // A restart would hide a dead end.
        if (random.Next(2) == 0)
            FindWayOut();

        var isCrash = random.Next(2) == 0;
        Interrupt(isCrash ? "crashes" : "restarts");
        var away = random.Next(2) == 0 ? AnySpan() : TimeSpan.Zero;
        Note($"{(isCrash ? "a crash" : "a restart")}, away for {away}");
        game.Relaunch(away, isCrash);
    }

    private void ChangeLanguage()
    {
        if (GameUI.I.IsLogoShown)
            return;

        var language = random.GetItems([.. Enum.GetValues<Language>().Where(GameLanguage.IsSupported)], 1)[0];
        run.Count("changes of language");
        Note($"a change to {language}");
        GameLanguage.Change(language);
    }

    private void ChangeLine() => server.Trouble = random.GetItems([0, 0, 0.1, 0.5, 1], 1)[0];
}
