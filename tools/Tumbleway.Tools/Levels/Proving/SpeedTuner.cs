namespace Tumbleway.Tools;

/// <summary>
/// Finds the speed at which the bot wins a level as often as planned. The chance of a win falls along an S-curve as the
/// pace rises; each try is played at the present best guess and narrows down where that curve lies.
/// </summary>
public static class SpeedTuner
{
    private const int Slowest = 10;
    private const int Fastest = 50;

    // Apart from the seeds that prove the levels, so that the proof is not of what was fitted.
    private const int FirstSeed = 100;

    // In natural logarithms of the pace: the width of the S-curve, and how far off a guess or a tuning may be.
    private const double CurveWidth = 0.1;
    private const double GuessError = 0.2;
    private const double TunedError = 0.09;
    private const double BeliefGrain = 0.025;
    private const int BeliefSteps = 40;

    /// <summary>One speed for each pace that the game can tell apart.</summary>
    private static readonly int[] Speeds = [.. Enumerable.Range(Slowest, Fastest - Slowest + 1).DistinctBy(LevelMaker.Pace)];

    /// <summary>The speed of a level that has not been tuned yet.</summary>
    public static int Guess(LevelMaker maker) => Choose(Belief(Math.Log(EvenPace(maker)), GuessError), maker.Recipe.winRate);

    /// <param name="earlier">What an earlier tuning found, which this one then refines; or zero.</param>
    public static int Tune(LevelMaker maker, int earlier, int tries)
    {
        var (level, winRate) = (maker.Recipe.level, maker.Recipe.winRate);
        var belief = earlier > 0
            ? Belief(Math.Log(LevelMaker.Pace(earlier)) + (CurveWidth * Math.Log(winRate / (1 - winRate))), TunedError)
            : Belief(Math.Log(EvenPace(maker)), GuessError);

        // A refinement must not replay the tries that it builds on.
        var firstSeed = FirstSeed + (earlier * tries);
        for (var i = 0; i < tries; i++)
        {
            // Tries near even odds tell the most.
            var speed = Choose(belief, (winRate + 0.5) / 2);
            var isWon = Trial.Run(level, LevelFile.ToText(maker.Make(speed)), firstSeed + i, PlayerBot.Play).IsWon;
            belief = Array.ConvertAll(belief, curve => curve.After(speed, isWon));
        }

        return Choose(belief, winRate);
    }

    private static Curve[] Belief(double middle, double error) =>
    [
        .. Enumerable.Range(-BeliefSteps, (2 * BeliefSteps) + 1).Select(step => step * BeliefGrain)
            .Select(offset => new Curve(middle + offset, Math.Exp(-Math.Pow(offset / error, 2) / 2))),
    ];

    /// <summary>The pace at which a level like this is usually won half of the time, as measured on a sample.</summary>
    private static double EvenPace(LevelMaker maker) =>
        1100 * Math.Pow(0.87, maker.Recipe.colors - 4) * Math.Pow(0.55, maker.Survey.RoadCount - 1)
        * Math.Pow(maker.Survey.ShortestRoad / 35000.0, 0.3) * (maker.Recipe.mode == LevelMode.Time && maker.Survey.RoadCount > 1 ? 1.15 : 1);

    private static int Choose(Curve[] belief, double winRate) =>
        Speeds.MinBy(speed => Math.Abs((belief.Sum(b => b.Weight * b.WinChance(speed)) / belief.Sum(b => b.Weight)) - winRate));

    /// <summary>One place where the curve may lie, and how likely that is.</summary>
    private readonly record struct Curve(double LogEvenPace, double Weight)
    {
        public double WinChance(int speed) => 1 / (1 + Math.Exp((Math.Log(LevelMaker.Pace(speed)) - LogEvenPace) / CurveWidth));

        public Curve After(int speed, bool isWon) => this with { Weight = Weight * (isWon ? WinChance(speed) : 1 - WinChance(speed)) };
    }
}
