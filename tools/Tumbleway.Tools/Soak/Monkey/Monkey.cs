namespace Tumbleway.Tools;

/// <summary>A player without a plan, who prefers buttons that are within reach and that have had the fewest taps.</summary>
internal sealed partial class Monkey
{
    /// <summary>After this many deeds without sight of the home page or a running level, the monkey looks for the way out.</summary>
    private const int Wanderlust = 120;

    private const int ButtonsCompared = 3;

    private readonly TestGame game;
    private readonly SoakRun run;
    private readonly Random random;
    private readonly Watchman watchman;
    private readonly UnreliableServer server;
    private readonly PlayerBot bot;
    private readonly Reach reach;
    private readonly Dictionary<string, int> tapsOn = [];
    private readonly List<(double Weight, Action Do)> deeds;

    /// <summary>The share of its deeds that go straight for the next win, which is how it gets to the end of a streak.</summary>
    private readonly double haste;

    private int taps;
    private int deedsAstray;

    /// <summary>Launches the game.</summary>
    public Monkey(SoakRun run, GameSetup setup)
    {
        (this.run, random, server) = (run, run.Random, new UnreliableServer(run));
        run.Game = game = TestGame.Launch(setup with { Transport = server.Connect });
        game.FrameStarting += server.Update;
        watchman = new Watchman(game, run);
        bot = new PlayerBot(game);
        haste = random.GetItems([0, 0, 0.1, 0.6], 1)[0];
        reach = new Reach(game, random);
        deeds = [(70, TapButton), (7, DoubleTap), (4, TapTwoButtons), (3, HoldButton), (8, TapAnywhere), (6, Drag), (2, Scroll)];
    }

    public TestGame Game => game;

    /// <summary>False where the data is damaged, and so may hold any number.</summary>
    public bool ChecksCounts { get; init; } = true;

    /// <summary>Makes at least so many taps and drags, and then finds its way out of wherever they have led.</summary>
    public void Play(int count)
    {
        for (var goal = taps + count; taps < goal;)
        {
            Look();
            deedsAstray = IsAtEase() ? 0 : deedsAstray + 1;
            if (deedsAstray > Wanderlust)
                FindWayOut();
            else if (random.NextDouble() < haste)
                Hurry();
            else if (IsLevelRunning && random.Next(4) > 0)
                PlayLevel();
            else if (game.Host.Input.Focus != null && random.Next(3) == 0)
                Type();
            else
                DrawDeed()();
            Pause();
        }

        FindWayOut();
    }

    private Action DrawDeed()
    {
        var roll = random.NextDouble() * deeds.Sum(deed => deed.Weight);
        return deeds.First(deed => (roll -= deed.Weight) <= 0).Do;
    }

    // Mostly it waits until it can act, and sometimes it snatches at the first frame that lets it.
    private void Pause()
    {
        if (random.Next(10) > 0)
        {
            while (watchman.IsLocked)
                game.Frame();
        }

        Wait(random.Next(100) switch
        {
            < 35 => random.Next(3),
            < 90 => random.Next(20),
            < 99 => random.Next(90),
            _ => random.Next(400),
        });
    }

    private void Wait(int frames)
    {
        for (; frames > 0; frames--)
            game.Frame();
    }

    private void Look()
    {
        reach.Look();
        if (ChecksCounts)
            watchman.CheckCounts(reach.Labels);
    }

    /// <summary>The buttons that a tap would reach now, in a random order.</summary>
    private IEnumerable<(Node Button, Vector2 Point)> Reachable()
    {
        var shuffled = reach.Buttons.ToArray();
        random.Shuffle(shuffled);
        return reach.Among(shuffled);
    }

    private Vector2 ChooseButton()
    {
        var found = Reachable().Take(ButtonsCompared).Select(each => (Name: each.Button.ToString(), each.Point)).ToList();
        if (found.Count == 0)
            return reach.AnyPoint();

        var (name, point) = random.Next(2) == 0 ? found[0] : found.MinBy(each => tapsOn.GetValueOrDefault(each.Name));
        tapsOn[name] = tapsOn.GetValueOrDefault(name) + 1;
        return point;
    }

    private void Note(string deed) => run.Note($"frame {game.Host.FrameCount}: {deed}");

    private void CountGesture(string kind, Vector2 point)
    {
        taps++;
        run.Count("taps and drags");
        Note($"{kind} on {reach.HandlerAt(point)?.ToString() ?? "nothing"}");
    }

    private void Tap(Vector2 point, int heldFrames = 0)
    {
        CountGesture("tap", point);
        game.Host.Input.PointerDown(point);
        Wait(heldFrames);
        game.Host.Input.PointerUp(point);
        game.Frame();
    }

    private void TapButton() => Tap(ChooseButton(), random.Next(4));

    private void HoldButton() => Tap(ChooseButton(), random.Next(120));

    private void TapAnywhere() => Tap(reach.AnyPoint(), random.Next(4));

    private void DoubleTap()
    {
        var point = ChooseButton();
        Tap(point);
        Wait(random.Next(12));
        Tap(point);
    }

    // Both are chosen before the first has any effect, which is how a screen gets asked for two things at once.
    private void TapTwoButtons()
    {
        var (first, second) = (ChooseButton(), ChooseButton());
        Tap(first);
        Wait(random.Next(3));
        Tap(second);
    }

    private void Drag()
    {
        var from = random.Next(2) == 0 ? ChooseButton() : reach.AnyPoint();
        CountGesture("drag", from);
        game.Drag(from - Screen.Centre, reach.AnyPoint() - Screen.Centre, random.NextSingle() / 2);
    }

    private void Scroll()
    {
        Note("wheel");
        game.Host.Input.Wheel(reach.AnyPoint(), random.Next(-20, 21));
    }

    private void Type()
    {
        string[] pieces = ["Ann", "Юля", "ñß", " ", "\b", "\b\b\b\b\b\b", "\"", "{0}", "<b>", "\\", "😀", "\n"];
        var text = string.Concat(random.GetItems(pieces, 3));
        Note($"typing {Json.Write(text)}");
        game.Type(text);
    }
}
