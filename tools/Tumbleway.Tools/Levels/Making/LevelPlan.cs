using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbleway.Tools;

/// <summary>The files under Levels/Plan, from which every level is made.</summary>
public sealed class LevelPlan
{
    public const int FirstHuntLevel = 10001;

    private const int SpeedsPerLine = 10;

    private static readonly string Folder = Path.Combine(Repository.Root, "tools", "Tumbleway.Tools", "Levels", "Plan");

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The last digits of the hard levels.</summary>
    public int[] hardEndings = [];

    /// <summary>Dealt out in a new order again and again.</summary>
    public LevelMode[] modes = [];
    public Stage[] stages = [];
    public ElementRule[] elements = [];
    public LevelRecipe[] handmade = [];

    [JsonIgnore]
    public RoadShape[] Shapes { get; private set; } = [];

    /// <summary>What <c>levels tune</c> has found, by level.</summary>
    [JsonIgnore]
    public SortedDictionary<int, int> Speeds { get; private set; } = [];

    public static LevelPlan Load()
    {
        var plan = Read<LevelPlan>("plan.json");
        plan.Shapes = Read<RoadShape[]>("shapes.json");
        plan.Speeds = Read<SortedDictionary<int, int>>("speeds.json");
        Array.ForEach(plan.handmade, recipe => recipe.IsHandmade = true);
        return plan;
    }

    public RoadShape Shape(string name) =>
        Array.Find(Shapes, shape => shape.name == name) ?? throw new InvalidDataException($"There is no shape \"{name}\".");

    public void SaveSpeeds()
    {
        var lines = Speeds.GroupBy(entry => (entry.Key - 1) / SpeedsPerLine)
            .Select(line => "  " + string.Join(", ", line.Select(entry => $"\"{entry.Key}\": {entry.Value}")));
        File.WriteAllText(Path.Combine(Folder, "speeds.json"), $"{{\n{string.Join(",\n", lines)}\n}}\n");
    }

    private static T Read<T>(string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(Folder, file)), Options)
        ?? throw new InvalidDataException($"{file} is empty.");

    /// <summary>The character of the generated levels from one level on. Each list is drawn from evenly.</summary>
    public sealed class Stage
    {
        public int from;
        public int[] colors = [];
        public int[] seconds = [];
        public int[] timeLimits = [];
        public int[] pairs = [];
        public int[] goalKinds = [];
        public int[] extraKinds = [];
        public float toughness;
        public float winRate;
        public float hardWinRate;
    }

    /// <summary>When an element is introduced, and how it is used afterwards.</summary>
    public sealed class ElementRule
    {
        public Element kind;
        public int from;

        /// <summary>How many come in a hundred balls when it is a level's only goal; zero if it never is one.</summary>
        public float asGoal;

        /// <summary>The same when it is a level's only extra; zero if it never is one.</summary>
        public float asExtra;
    }
}
