namespace Tumbleway.Tools;

/// <summary>What one level is to be, whether set by hand in plan.json or drawn from the stages there.</summary>
public sealed class LevelRecipe
{
    public int level;
    public string shape = "";
    public bool mirrored;
    public bool flipped;
    public LevelMode mode = LevelMode.Clear;
    public bool hard;
    public int colors;

    /// <summary>Zero leaves it to speeds.json.</summary>
    public int speed;

    /// <summary>How long the balls keep coming, which with the speed gives their number.</summary>
    public int seconds;

    /// <summary>The balls of the first roll-in. Zero chooses by the road's length.</summary>
    public int start;

    /// <summary>The chance in percent that a lone ball gets a neighbour of its colour.</summary>
    public int pairs = 60;

    /// <summary>The kinds to collect, each with how many of it come in a hundred balls.</summary>
    public OrderedDictionary<Element, float> goals = [];

    /// <summary>The same for all that is not a goal. For treasure it is the number of places.</summary>
    public OrderedDictionary<Element, float> extras = [];

    /// <summary>Sites at which a tutorial needs its element.</summary>
    public Dictionary<Element, int[]> opening = [];

    /// <summary>From 0 to 1: how much of the ice and cloud is thick, and how many obstacles come in groups.</summary>
    public float toughness;

    /// <summary>The share of its tries that the bot is meant to win.</summary>
    public float winRate;

    /// <summary>Set by hand: it keeps the first colours, which a scripted chain counts on, and its shape's proportions.</summary>
    public bool IsHandmade { get; set; }

    public IEnumerable<Element> Elements => goals.Keys.Concat(extras.Keys);
}
