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

    // In natural logarithms of the pace: the width of the S-curve, and how far off the first guess may be.
    private const double CurveWidth = 0.1;
    private const double GuessError = 0.22;

    /// <summary>One speed for each pace that the game can tell apart.</summary>
    private static readonly int[] Speeds = [.. Enumerable.Range(Slowest, Fastest - Slowest + 1).DistinctBy(LevelMaker.Pace)];

    /// <summary>The speed of a level that has not been tuned yet.</summary>
    public static int Guess(LevelMaker maker) => Choose(FirstBelief(maker), maker.Recipe.winRate);

    public static int Tune(LevelMaker maker, int tries)
    {
        var belief = FirstBelief(maker);
        for (var i = 0; i < tries; i++)
        {
            // Tries near even odds tell the most.
            var speed = Choose(belief, (maker.Recipe.winRate + 0.5) / 2);
            var isWon = Trial.Run(maker.Recipe.level, LevelFile.ToText(maker.Make(speed)), FirstSeed + i, PlayerBot.Play).IsWon;
            belief = Array.ConvertAll(belief, b => b with { Weight = b.Weight * (isWon ? b.WinChance(speed) : 1 - b.WinChance(speed)) });
        }

        return Choose(belief, maker.Recipe.winRate);
    }

    private static Curve[] FirstBelief(LevelMaker maker)
    {
        const int Reach = 40;
        const double Grain = 0.025;
        var middle = Math.Log(EvenPace(maker));
        return [.. Enumerable.Range(-Reach, (2 * Reach) + 1).Select(i => new Curve(middle + (i * Grain), Math.Exp(-Math.Pow(i * Grain / GuessError, 2) / 2)))];
    }

    /// <summary>The pace at which a level like this is usually won half of the time.</summary>
    private static double EvenPace(LevelMaker maker) =>
        900 * Math.Pow(0.85, maker.Recipe.colors - 4) * Math.Pow(0.65, maker.Survey.RoadCount - 1) * Math.Pow(maker.Survey.ShortestRoad / 35000.0, 0.3);

    private static int Choose(Curve[] belief, double winRate) =>
        Speeds.MinBy(speed => Math.Abs((belief.Sum(b => b.Weight * b.WinChance(speed)) / belief.Sum(b => b.Weight)) - winRate));

    /// <summary>One place where the curve may lie, and how likely that is.</summary>
    private readonly record struct Curve(double LogEvenPace, double Weight)
    {
        public double WinChance(int speed) => 1 / (1 + Math.Exp((Math.Log(LevelMaker.Pace(speed)) - LogEvenPace) / CurveWidth));
    }
}
