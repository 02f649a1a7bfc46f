/*
 * Makes one random change to a JSON text and leaves a description of it in Change. Mutate parses
 * the text, picks a node below the root and has Damage alter it within the tree, which is then
 * written out again. Text that does not parse, or has no such node, is damaged as plain characters
 * instead, as is about a tenth of the rest unless the shape is to be kept.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tumbleway.Tools;

/// <summary>Damages a JSON text in one place: mostly so that it still parses, which is what gets past a reader.</summary>
internal sealed partial class Mutator(Random random)
{
    private const double TextDamageShare = 0.1;

    /// <summary>What the last call did.</summary>
    public string Change { get; private set; } = "";

    /// <param name="keepsShape">Changes only a value, into another of its kind.</param>
    public string Mutate(string text, bool keepsShape = false)
    {
        var damagesText = !keepsShape && random.NextDouble() < TextDamageShare;
        if (damagesText || Parse(text) is not { } root || Descendants(root).ToArray() is not [_, ..] nodes)
            return DamageText(text);

        // By name first, so that a level's hundreds of track points do not crowd out its one speed.
        var node = Pick(Pick([.. nodes.GroupBy(each => Index().Replace(each.GetPath(), ""))]).ToArray());
        // Taken before the damage, since a node that has been replaced or removed no longer has
        // its place in the tree.
        var path = node.GetPath();
        Change = $"{path} {Damage(node, keepsShape)}";
        return root.ToJsonString();
    }

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Index();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        var children = node switch
        {
            JsonObject fields => fields.Select(pair => pair.Value),
            JsonArray items => items,
            _ => [],
        };
        // The root is left out, having no parent to be replaced in. So are JSON nulls, which are
        // null references here and not nodes.
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }

    private static string Replace(JsonNode node, JsonNode? value)
    {
        node.ReplaceWith(value);
        return $"= {value?.ToJsonString() ?? "null"}";
    }

    private T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    private string Damage(JsonNode node, bool keepsShape)
    {
        // Rolls 0 and 1 change the shape, so keepsShape starts at 2. The other ten go by the
        // node's kind, as does a 1 for a list entry, which has no property to remove.
        switch (random.Next(keepsShape ? 2 : 0, 12), node)
        {
            case (0, _):
                return Replace(node, Pick<JsonNode?>(null, "text", 7, 0.5, true, new JsonArray(), new JsonObject()));
            case (1, { Parent: JsonObject owner }):
                owner.Remove(node.GetPropertyName());
                return "removed";
            case (_, JsonArray { Count: > 0 } items):
                return DamageList(items);
            case (_, JsonValue value) when value.TryGetValue(out bool flag):
                return Replace(node, !flag);
            case (_, JsonValue value) when value.TryGetValue(out double number):
                return Replace(node, OddNumber((long)number));
            // A string that itself holds JSON is damaged from within. The inner call sets Change,
            // and the outer one puts its own path in front, as in "$.data $.coins = -1".
            case (_, JsonValue value) when value.TryGetValue(out string? inner) && Parse(inner) is JsonObject or JsonArray:
                node.ReplaceWith(Mutate(inner));
                return Change;
            case (_, JsonValue value) when value.TryGetValue(out string? words):
                return Replace(node, OddText(words));
            default:
                return Replace(node, Pick<JsonNode?>(null, new JsonObject()));
        }
    }

    private string DamageList(JsonArray items)
    {
        var (from, to) = (random.Next(items.Count), random.Next(items.Count));
        switch (random.Next(4))
        {
            case 0:
                items.Clear();
                return "emptied";
            case 1:
                items.RemoveRange(from, items.Count - from);
                return $"cut to {from} entries";
            case 2:
                items.RemoveAt(from);
                return $"without entry {from}";
            default:
                // A node can have only one parent, so the entry must be cloned to appear twice.
                items.Insert(to, items[from]?.DeepClone());
                return $"with entry {from} again at {to}";
        }
    }

    /// <summary>
    /// For 7 this may give -7, 8, 6 or 70. Some choices can equal the original: for 0, four of the
    /// eleven do.
    /// </summary>
    private long OddNumber(long number) =>
        Pick(0, 0, -1, 1, -number, number + 1, number - 1, number * 10, 99_999, int.MaxValue, int.MinValue);

    private string OddText(string text)
    {
        if (Digits().Matches(text) is not { Count: > 0 } numbers || random.Next(4) == 0)
            return Pick("", "?", "{0}{", text + text);

        var digits = numbers[random.Next(numbers.Count)];
        // Digits too long for a long also become its largest value. With 12 picked, "level 12 of
        // 30" may turn into "level 120 of 30".
        var odd = random.Next(8) == 0 || !long.TryParse(digits.Value, out var number) ? long.MaxValue : OddNumber(number);
        return $"{text[..digits.Index]}{odd}{text[(digits.Index + digits.Length)..]}";
    }

    private string DamageText(string text)
    {
        // Empty text gives 0 here, and the guard on dropping a character sends it on to the last
        // arm.
        var at = random.Next(text.Length);
        (Change, text) = random.Next(4) switch
        {
            0 => ($"cut off at {at}", text[..at]),
            1 when text != "" => ($"character {at} dropped", text.Remove(at, 1)),
            2 => ($"a character put in at {at}", text.Insert(at, Pick("\"", "{", "]", ",", "-", "9", "\0"))),
            _ => ("replaced whole", Pick("", "null", "[]", "{}", "<html>Bad gateway</html>")),
        };
        return text;
    }
}
