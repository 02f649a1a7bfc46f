/*
 * Drives a whole journey through the game, day by day. Travel plays the day's main levels at
 * midday, looks through the menu's pages and restarts in the evening. The steps in between only
 * tap something and leave the rest to GetHome, which glances at the screen and has Respond answer
 * whatever is on top, running levels included, until the menu stays free. The day field steers
 * most choices, and a journey that gets stuck or loses progress ends in a SoakFault.
 */
namespace Tumbleway.Tools;

/// <summary>A curious player, who comes twice a day, plays the day's levels, looks into everything and takes what is due.</summary>
internal sealed partial class Traveller
{
    private const int MiddayHour = 12;
    private const int EveningHour = 19;
    private const int SideLevelsPerFiveLevels = 2;
    private const int DayOfUpdate = 4;
    private const float GlanceSeconds = 0.5f;

    /// <summary>Longer than anything but a level takes.</summary>
    private const float WayHomeSeconds = 900;

    private readonly TestGame game;
    private readonly SoakRun run;
    private readonly Itinerary plan;
    private readonly Watchman watchman;
    private readonly Reach reach;
    private readonly PlayerBot bot;
    private int day = 1;
    private int goal;
    private int sideLevels;
    /// <summary>
    /// In the host's seconds; set by GetHome and pushed out by BeginAttempt, so that each try has
    /// its own allowance.
    /// </summary>
    private double deadline;

    /// <summary>Launches the game.</summary>
    public Traveller(SoakRun run, Itinerary plan)
    {
        (this.run, this.plan, run.Subject) = (run, plan, plan.Name);
        run.Game = game = TestGame.Launch(new GameSetup
        {
            Level = plan.FirstLevel,
            Quiet = plan.FirstLevel != null,
            Now = TimeOf(MiddayHour),
            Seed = run.Seed,
            Transport = Connect,
        });
        watchman = new Watchman(game, run);
        reach = new Reach(game, run.Random);
        bot = new PlayerBot(game);
        Diary = new Diary(game, plan);
    }

    public Diary Diary { get; }

    private MenuFrom Menu => game.Host.Procedures.Get<ProcedureMenu>().menu!;

    private bool WantsMainLevel => LevelManager.GetCurLevel() < goal && !GameMgr.IsMaxLevel();

    public void Travel()
    {
        game.FinishStarting();
        // The field itself is the counter, so choices that depend on the day follow it; after the
        // loop it stands one past plan.Days. Day 1 needs no return, as the constructor launches at
        // midday.
        for (; day <= plan.Days; day++)
        {
            if (day > 1)
                ComeBackAt(MiddayHour);
            PlayLevels();
            TourMenu();
            ComeBackAt(EveningHour);
            Diary.Count("days");
        }

        if (GameMgr.IsMaxLevel())
            AskForMore();
        game.Host.Shutdown();
    }

    // The built-in server never knows of a newer version, so for one day it is told that a newer one is asking.
    private IWebTransport Connect(GameHost host)
    {
        var server = BuiltInServer.Connect(host);
        return new InProcessTransport(request => server.Send(day == DayOfUpdate ? FromNewerVersion(request) : request).Result);

        static WebRequest FromNewerVersion(WebRequest request) => request with
        {
            Fields = [new("version", $"{SDKOrbix.I.GetVerCode() + 1}"), .. request.Fields!.Where(field => field.Key != "version")],
        };
    }

    private DateTimeOffset TimeOf(int hour) => Itinerary.Departure.AddDays(day - 1).AddHours(hour);

    private void ComeBackAt(int hour)
    {
        // Negative once the clock has passed the hour, for instance after breaks for lives; the
        // restart then takes no time at all.
        var away = TimeOf(hour) - game.Clock.GetUtcNow();
        var before = (LevelManager.GetCurLevel(), PropData.GetCoin());
        Note($"a restart at {hour} o'clock");
        Diary.Count("restarts");
        game.Restart(away > TimeSpan.Zero ? away : TimeSpan.Zero, crash: run.Random.Next(4) == 0);
        if ((LevelManager.GetCurLevel(), PropData.GetCoin()) is var after && after != before)
            throw new SoakFault($"A restart has turned the level and the coins from {before} to {after}.");

        // These buttons belong to the game that has just ended. At midday PlayLevels goes home
        // itself, so only the evening needs it here.
        tried.Clear();
        if (hour == EveningHour)
            GetHome();
    }

    private void PlayLevels()
    {
        goal = plan.GoalOf(day);
        // Multiplied before the integer division, so that only the result is cut: with 5 usual
        // levels a day, 7 levels to go give 14 / 5 = 2. With none to go there are no side levels.
        sideLevels = (goal - LevelManager.GetCurLevel()) * SideLevelsPerFiveLevels / Itinerary.UsualLevelsPerDay;
        for (GetHome(); WantsMainLevel; GetHome())
        {
            // Asked before the check for valid lives, since a player with no lives left may still
            // be due the free offer, which beats waiting an hour.
            if (IsShortOfLives)
                game.Tap(Menu.home.All<LifeBox>()[0]);
            else if (!PropData.LifeIsValid())
                WaitForLives();
            else if (!TryTap(Menu.home.GetStartBtnTran()))
                throw new SoakFault($"The start button is out of reach. {game.Describe()}");
        }
    }

    private void WaitForLives()
    {
        Note("a break, for want of lives");
        Diary.Count("breaks for want of lives");
        game.Restart(TimeSpan.FromHours(1));
        tried.Clear();
    }

    private void TourMenu()
    {
        foreach (var page in Menu.All<MenuBaseView>().OrderBy(page => page is HomeView))
        {
            tried.Clear();
            // Tabs are matched to pages by position, so the index comes from the menu's own order,
            // not from the sorted one that puts home last.
            var tab = Menu.All<MenuTab>()[Menu.All<MenuBaseView>().IndexOf(page)];
            for (var isNew = true; isNew; GetHome())
            {
                // A level played from a page ends on the home page.
                if (Diary.Page != page && TryTap(tab))
                    game.Run(1);
                // False if the page could not be reached, too, which ends its tour instead of
                // looping.
                isNew = Diary.Page == page && TryAnything(page);
            }
        }
    }

    private void AskForMore()
    {
        game.Tap(Menu.home.GetStartBtnTran());
        game.RunUntil(() => game.Texts().Contains("Stay Tuned!"));
        GetHome();
        Diary.Count("times told \"Stay Tuned!\"");
    }

    /// <summary>Deals with whatever comes, levels included, until the menu has been free for a moment.</summary>
    private void GetHome()
    {
        deadline = game.Host.Time + WayHomeSeconds;
        // Two free glances in a row, half a second each, are needed; any answer sets the count
        // back to 0, since a dialog may follow what was tapped.
        for (var calm = 0; calm < 2;)
        {
            game.Run(GlanceSeconds);
            while (watchman.IsLocked)
                game.Frame();
            if (game.Host.Time > deadline)
                throw new SoakFault($"No way home in {WayHomeSeconds} s. {game.Describe()}");

            reach.Look();
            watchman.CheckCounts(reach.Labels);
            calm = !Respond() && reach.IsMenuFree() ? calm + 1 : 0;
        }
    }

    /// <summary>Answers what is on top of the screen; false if nothing asks for an answer.</summary>
    private bool Respond()
    {
        // The order matters: dialogs such as the revive offer come up while a level is still
        // started, so they must be answered before play goes on.
        if (game.NativeWindow is PurchaseSheet sheet)
            AnswerPurchase(sheet);
        else if (game.NativeWindow != null)
            WatchVideo();
        else if (game.FollowGuide())
            Note("a tutorial step");
        else if (Diary.TopDialog is { } dialog)
            Attend(dialog);
        else if (game.Procedure is ProcedureGame { isStart: true })
            PlayLevel();
        else
            return false;
        return true;
    }

    private bool HasSeen(UIFromEnum form) => run.Forms.Contains(ResUtils.GetUIFormAsset(GameEnum.OfUIFromEnum(form)));

    private void Note(string deed) => run.Note($"day {day}, level {LevelManager.GetCurLevel()}, frame {game.Host.FrameCount}: {deed}");
}
