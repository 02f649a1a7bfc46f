/*
 * Checks how fails, wins, purchases and absences move the level tuner between no state, a buff and
 * a debuff. The constructor clears the state and replaces both config tables with small ones, so
 * the expected ids depend on the rows written here. The tests then trigger events on the shared
 * LevelBufMgr.I and read the outcome through State or the factor methods.
 */
namespace Tumbleway.Game.Tests;

public sealed class DifficultyTests : IDisposable
{
    private const int Level = 200;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is up before the tables
    /// are replaced. xUnit creates a new instance for each case, which gives every history a fresh
    /// game.
    /// </summary>
    private readonly TestGame game = TestGame.Start(new() { Level = Level });

    public DifficultyTests()
    {
        Tuner.SetBuf(LevelBuf.None, 0);
        // Two fails start buff 1, and three more lead on to buff 2. Two wins release buff 1, even
        // with a fail between them, and two further fails do not bring it back. Row 4 belongs to
        // the level after the one the game starts on.
        Tuner.bufJson.configs =
        [
            new() { Buffid = 1, Condition = LevelBufType.LevelFail, Parameters = 2, Release = 2, CD = 1000, Parameters2 = "0.8,0.9" },
            new() { Buffid = 2, Condition = LevelBufType.LevelFail, Parameters = 3, Release = 1 },
            new() { Buffid = 3, Condition = LevelBufType.LevelFailOffLine, Parameters = 700, Release = 1 },
            new() { Buffid = 4, Condition = LevelBufType.LevelFail, Parameters = 3, Release = 1, Take_effect = Level + 1 },
        ];
        // Three wins start debuff 1, and two more lead to debuff 2. One fail then falls back to
        // debuff 1, which itself takes two fails to end. The purchase rows are thresholds: 500
        // meets both and selects 20.
        Tuner.deBufJson.configs =
        [
            new() { Buffid = 1, Type = LevelDeBufType.Win, Condition = 3, Release = "2" },
            new() { Buffid = 2, Type = LevelDeBufType.Win, Condition = 2, Release = "1", Fallback = 1 },
            new() { Buffid = 10, Type = LevelDeBufType.Recharge, Condition = 100 },
            new() { Buffid = 20, Type = LevelDeBufType.Recharge, Condition = 500 },
        ];
    }

    private static LevelBufMgr Tuner => LevelBufMgr.I;

    /// <summary>
    /// Leaves out the id when there is no state, so an id that is left over cannot affect a
    /// comparison.
    /// </summary>
    private static string State => Tuner.GetCurBuf() == LevelBuf.None ? "None" : $"{Tuner.GetCurBuf()} {Tuner.GetCurBufId()}";

    public void Dispose() => game.Dispose();

    /// <summary>
    /// F is a fail, W a win, $ a purchase of 500 and N the move to the next level. WWFWW shows that
    /// a fail breaks a run of wins. After N, two fails no longer give buff 1, and the third gives
    /// buff 4.
    /// </summary>
    [Theory]
    [InlineData("F", "None")]
    [InlineData("FF", "Buf 1")]
    [InlineData("FFFFF", "Buf 2")]
    [InlineData("FFWF", "Buf 1")]
    [InlineData("FFWFW", "None")]
    [InlineData("FFWWFF", "None")]
    [InlineData("WWFWW", "None")]
    [InlineData("WWW", "DeBuf 1")]
    [InlineData("WWWWW", "DeBuf 2")]
    [InlineData("WWWWWF", "DeBuf 1")]
    [InlineData("WWWFF", "None")]
    [InlineData("$", "DeBuf 20")]
    [InlineData("FF$", "Buf 1")]
    [InlineData("NFF", "None")]
    [InlineData("NFFF", "Buf 4")]
    public void FailsWinsPurchasesAndTheNextLevelLeadToThisState(string history, string expected)
    {
        foreach (var happening in history)
        {
            Action act = happening switch
            {
                'F' => Tuner.LevelFailTriggerBuf,
                'W' => Tuner.LevelWinTriggerBuf,
                '$' => () => Tuner.RechargeTriggerBuf(500),
                _ => () => LevelManager.SetCurLevel(Level + 1),
            };
            act();
        }

        Assert.Equal(expected, State);
    }

    [Fact]
    public void AWelcomeBackWaitsForItsHoursEvenWhenTheyOverflowAnInt()
    {
        // The condition is 700 hours, checked at 699 and at 701. In milliseconds that is
        // 2,520,000,000, more than the 2,147,483,647 an int can hold.
        Tuner.LevelFailTriggerBuf();
        game.Clock.Advance(TimeSpan.FromHours(699));
        Tuner.LoginTriggerBuf();
        Assert.Equal("None", State);
        game.Clock.Advance(TimeSpan.FromHours(2));
        Tuner.LoginTriggerBuf();
        Assert.Equal("Buf 3", State);
    }

    [Fact]
    public void TheLastFactorServesLongerRunsAndAStateWithoutRowsIsNone()
    {
        Tuner.SetBuf(LevelBuf.Buf, 1);
        // The row lists two factors, so index 1 already gives the last one and index 6 must give
        // it again.
        Assert.Equal([0.8f, 0.9f, 0.9f], [Tuner.GetBallPro(0), Tuner.GetBallPro(1), Tuner.GetBallPro(6)]);
        // The state still names buff 1, but its row is gone. It must then read as none, with the
        // neutral factor 1 and speed 0.
        Tuner.bufJson.configs = [];
        Assert.Equal(("None", 1f, 0), (State, Tuner.GetBallPro(0), Tuner.GetBufSpeed()));
    }

    /// <summary>
    /// Three numbers are a list to draw from, two are a range without its upper end, and an empty
    /// text gives 0. With 200 draws it is practically impossible to miss a possible value.
    /// </summary>
    [Theory]
    [InlineData("3-4-5", new[] { 3, 4, 5 })]
    [InlineData("3-5", new[] { 3, 4 })]
    [InlineData("", new[] { 0 })]
    public void ADebuffEndsAfterOneOfItsListedCounts(string release, int[] possible) =>
        Assert.Equal(possible, Enumerable.Range(0, 200).Select(_ => LevelBufMgr.GetDebufReleaseIndex(release)).Distinct().Order());
}
