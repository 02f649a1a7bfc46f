/*
 * Watches each frame of a test game and credits gains to screens by comparing the player's
 * holdings before and after a save. Observe first settles which screen is in charge, then notes
 * ended contests, then the purse. NotePurchase and NoteVideo have to come before the gain they
 * announce, since their flags decide how the next gain is booked and are cleared by it.
 * JourneyReport reads the totals afterwards.
 */
namespace Tumbleway.Tools;

/// <summary>What happened on a journey: its figures, who paid the player what, and how the contests ended.</summary>
internal sealed class Diary
{
    public const string Failures = "tries failed in earnest";
    public const string Championship = "championship";
    public const string Revives = "revives for coins";

    /// <summary>
    /// The purse holds ids from 0 up to and including this one; a prop with a higher id would go
    /// unnoticed.
    /// </summary>
    private const int LastPropId = 32;

    private readonly TestGame game;
    /// <summary>
    /// Keyed by round, so a contest seen on many frames leaves one entry, the latest.
    /// </summary>
    private readonly Dictionary<(string Contest, long Round), Standing> standings = [];
    /// <summary>
    /// Compared by reference: if Load hands back the same object, the purse is not counted again.
    /// </summary>
    private IReadOnlyDictionary<string, object>? readSave;
    private long[]? purse;
    private string place = "";
    private int lastOpening;
    private bool isPurchaseOpen;
    private bool isVideoOpen;

    public Diary(TestGame game, Itinerary plan)
    {
        (this.game, Plan) = (game, plan);
        game.FramePlayed += Observe;
    }

    public Itinerary Plan { get; }

    public Dictionary<string, int> Figures { get; } = [];

    /// <summary>The dialogs and pages that have handed over something that was not bought with money, and the coins among it.</summary>
    public SortedDictionary<string, int> Payers { get; } = new(StringComparer.Ordinal);

    /// <summary>Those that have handed over something bought.</summary>
    public SortedSet<string> Sellers { get; } = new(StringComparer.Ordinal);

    public IEnumerable<Standing> Standings => standings.Values;

    public int CoinsEarned => Payers.Values.Sum();

    /// <summary>Called once, when the player next receives anything.</summary>
    public Action? OnNextGain { get; set; }

    /// <summary>The dialog that has the player's attention.</summary>
    public GuiForm? TopDialog => Dialogs.MaxBy(form => form.Depth);

    /// <summary>The page that the menu is turned to.</summary>
    public MenuBaseView? Page => game.Procedure is ProcedureMenu { menu: { } menu } ? menu.CurrentView : null;

    /// <summary>
    /// MaxBy keeps the first of equals, so the reversal lets the form later in OpenForms win at
    /// equal depth.
    /// </summary>
    private IEnumerable<GuiForm> Dialogs =>
        game.Host.Forms.OpenForms.OfType<GuiForm>().Where(form => form is not (FloatingForm or GameFrom)).Reverse();

    public void Count(string figure, int amount = 1) => Figures[figure] = Figures.GetValueOrDefault(figure) + amount;

    public void NotePurchase()
    {
        Count("purchases");
        isPurchaseOpen = true;
    }

    public void NoteVideo()
    {
        Count("videos");
        isVideoOpen = true;
    }

    private static long Holding(int id) => PropData.CheckIsUnLimitedTypeProp(id) ? PropData.GetTimeLimitPropNum(id) : PropData.GetPropNum(id);

    private void Observe()
    {
        if (GameUI.I.IsLogoShown || game.Procedure is not (ProcedureMenu or ProcedureGame))
        {
            // With 0 here, the next form with a positive serial number counts as newly opened.
            lastOpening = 0;
            return;
        }

        // A reward is put down to the screen that it came up over.
        var dialog = TopDialog;
        // The topmost form that is not itself a mere display of rewards or help.
        var host = Dialogs.Where(form => form is not (DialogRewardShowFrom or RewardBoxAnim or ContestHelp)).MaxBy(form => form.Depth);
        var before = place;
        // The place stays put while a reward covers it, even if the screen below closes: the host
        // is then null, which is neither the dialog nor newer. A host newer than any before takes
        // over at once, though covered.
        if (dialog == host || host?.SerialId > lastOpening)
            place = ((object?)host ?? (object?)Page ?? game.Procedure).GetType().Name;
        lastOpening = Math.Max(lastOpening, host?.SerialId ?? 0);
        NoteStanding(dialog);
        // A gain found on the frame where the screen changes belongs to the screen just left,
        // except on GameWinFrom, which is credited itself.
        NotePurse(dialog is GameWinFrom ? place : before);
        if (before != place)
            isVideoOpen = false;
    }

    private void NotePurse(string payer)
    {
        var save = game.Host.Options.Save.Load();
        if (save == readSave)
            return;

        // Lives come back by themselves.
        var now = Enumerable.Range(0, LastPropId + 1).Select(id => id == (int)PropItem.Life ? 0 : Holding(id)).ToArray();
        // The new holdings are stored before any early return, so spending moves the baseline too.
        var before = purse;
        (readSave, purse) = (save, now);
        // The first save only sets the baseline. After that, a single prop that rose makes a gain,
        // whatever else fell.
        if (before == null || !now.Zip(before).Any(prop => prop.First > prop.Second))
            return;

        // Coins that fell while another prop rose count as 0: going from 100 to 40 for a prop
        // books no coins.
        var coins = (int)Math.Max(now[(int)PropItem.Coin] - before[(int)PropItem.Coin], 0);
        if (isPurchaseOpen)
        {
            Sellers.Add(payer);
            Count("coins bought", coins);
        }
        else
        {
            // A screen that gave only other props is still entered, with 0 coins, and
            // JourneyReport takes the entry as proof that it paid.
            Payers[payer] = Payers.GetValueOrDefault(payer) + coins;
            Count("coins for videos", isVideoOpen ? coins : 0);
        }

        (isPurchaseOpen, isVideoOpen) = (false, false);
        OnNextGain?.Invoke();
        // Cleared after the call, so the action cannot set its own successor.
        OnNextGain = null;
    }

    private void NoteStanding(GuiForm? dialog)
    {
        var room = CollectRedBallMgr.I;
        switch (dialog)
        {
            case DialogCandyContest:
                Note("candy contest", CandyContestMgr.I, CandyContestMgr.I.GetActivityId());
                break;
            case DialogMedalContest:
                Note("medal contest", MedalContestMgr.I, MedalContestMgr.I.GetActivityId());
                break;
            case DialogChampoinShip:
                Note(Championship, ChamPoinShipMgr.I, ChamPoinShipMgr.I.GetActivityId());
                break;
            // A missing list or a player who is not in it fails the pattern. The index counts from
            // 0, hence the 1 added for the place.
            case DialogRedBallRankReward when room.GetRankList()?.FindIndex(row => row.IsSelf) is >= 0 and var index:
                standings[("red-ball room", room.GetActivityOpenTime())] = new("red-ball room", index + 1, room.GetScore());
                break;
        }

        void Note(string name, IRankContest contest, int round)
        {
            // Places can still change while a contest runs, so only ended ones are noted.
            if (contest.ActivityIsEnd())
                standings[(name, round)] = new(name, contest.GetCacheRank(), contest.Score);
        }
    }
}
