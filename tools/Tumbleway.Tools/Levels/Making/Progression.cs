using static Tumbleway.Tools.LevelPlan;

namespace Tumbleway.Tools;

/// <summary>Turns the plan into a recipe for every level, the same every time.</summary>
public sealed class Progression
{
    /// <summary>No shape comes twice among this many levels in a row.</summary>
    private const int ShapeRest = 12;

    // A new element stays in most levels for a while, so that it is learnt.
    private const int PracticeLevels = 6;
    private const float PracticeChance = 0.75f;
    private const float TreasureChance = 0.6f;
    private const int TreasurePlaces = 3;
    private const float HardToughness = 0.25f;

    // Two roads get a colour less, or their chains would have to crawl.
    private const int FewestColors = 3;

    // Holding a long road is easier than clearing it. A more mixed chain makes up for that, or it would have to race.
    private const int TimedPairsCut = 18;

    private readonly LevelPlan plan;
    private readonly SortedDictionary<int, LevelRecipe> recipes;
    private readonly Queue<LevelMode> modes = [];
    private readonly Dictionary<string, int> lastUse = [];

    private Progression(LevelPlan plan) => (this.plan, recipes) = (plan, new(plan.handmade.ToDictionary(recipe => recipe.level)));

    /// <summary>The main levels in order, then the treasure hunt's.</summary>
    public static List<LevelRecipe> Of(LevelPlan plan)
    {
        var progression = new Progression(plan);
        for (var level = 1; level <= GameMgr.MAXLEVEL; level++)
        {
            if (!progression.recipes.TryGetValue(level, out var recipe))
                progression.recipes[level] = recipe = progression.Draw(level);
            progression.lastUse[recipe.shape] = level;
        }

        return [.. progression.recipes.Values];
    }

    private LevelRecipe Draw(int level)
    {
        var random = Dice.For(level, "recipe");
        var stage = plan.stages.Last(stage => stage.from <= level);
        var shape = DrawShape(level, random);
        var isHard = plan.hardEndings.Contains(level % 10);
        var mode = DealMode(random);
        var isTimed = mode == LevelMode.Time;
        var colors = isHard || isTimed ? Math.Max(random.Pick(stage.colors), random.Pick(stage.colors)) : random.Pick(stage.colors);
        var recipe = new LevelRecipe
        {
            level = level,
            shape = shape.name,
            mirrored = random.Chance(0.5f),
            flipped = random.Chance(0.5f) && !shape.upright,
            mode = mode,
            hard = isHard,
            colors = shape.HasTwoRoads ? Math.Max(colors - 1, FewestColors) : colors,
            seconds = random.Pick(isTimed ? stage.timeLimits : stage.seconds),
            pairs = random.Pick(stage.pairs) - (isTimed && !shape.HasTwoRoads ? TimedPairsCut : 0),
            toughness = stage.toughness + (isHard ? HardToughness : 0),
            winRate = isHard ? stage.hardWinRate : stage.winRate,
        };

        var known = plan.elements.Where(rule => rule.from < level).ToList();
        if (recipe.mode == LevelMode.Collect)
            Mix(recipe.goals, known.FindAll(rule => rule.asGoal > 0), random.Pick(stage.goalKinds), rule => rule.asGoal);
        var spare = known.FindAll(rule => rule.asExtra > 0 && !recipe.goals.ContainsKey(rule.kind));
        Mix(recipe.extras, spare, random.Pick(stage.extraKinds) + (isHard ? 1 : 0), rule => rule.asExtra);
        if (known.Exists(rule => rule.kind == Element.Treasure) && random.Chance(TreasureChance))
            recipe.extras[Element.Treasure] = TreasurePlaces;
        return recipe;

        // The more kinds share a level, the fewer come of each.
        void Mix(OrderedDictionary<Element, float> into, List<ElementRule> rules, int kinds, Func<ElementRule, float> amount)
        {
            var chosen = rules
                .OrderBy(rule => level - rule.from <= PracticeLevels && random.Chance(PracticeChance) ? -1 : random.NextSingle())
                .Take(kinds).ToList();
            foreach (var rule in chosen)
                into[rule.kind] = amount(rule) * random.Between(0.8f, 1.2f) / MathF.Pow(chosen.Count, 0.6f);
        }
    }

    /// <summary>One of the shapes that have rested longest, and that no handmade level is about to use.</summary>
    private RoadShape DrawShape(int level, Random random)
    {
        var near = Enumerable.Range(level - ShapeRest, (2 * ShapeRest) + 1).Select(recipes.GetValueOrDefault).ToList();
        var rested = plan.Shapes
            .Where(shape => shape.from <= level && !near.Exists(recipe => recipe?.shape == shape.name))
            .OrderBy(shape => lastUse.GetValueOrDefault(shape.name))
            .ToList();
        return rested[random.Next(rested.Count / 2)];
    }

    private LevelMode DealMode(Random random)
    {
        if (modes.Count == 0)
        {
            foreach (var mode in plan.modes.OrderBy(_ => random.Next()))
                modes.Enqueue(mode);
        }

        return modes.Dequeue();
    }
}
