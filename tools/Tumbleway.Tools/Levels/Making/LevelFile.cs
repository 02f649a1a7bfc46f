using System.Text.Json;

namespace Tumbleway.Tools;

/// <summary>The packaged level files, written one key to a line.</summary>
public static class LevelFile
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string PathOf(int level) => Path.Combine(Repository.Data, "levels", $"road{level}.txt");

    /// <exception cref="InvalidDataException">The game would refuse the file.</exception>
    public static LevelJson Parse(int level, string text) =>
        LevelJson.TryParse(level, text, out var parsed, out var error) ? parsed : throw new InvalidDataException(error);

    /// <summary>A missing key reads as zero, so only the mode is written when it is.</summary>
    public static string ToText(LevelJson level)
    {
        var lines = JsonSerializer.SerializeToElement(level, Options).EnumerateObject()
            .Where(key => key.Name == nameof(level.levelType) || key.Value.GetRawText() is not ("0" or "false" or "null"))
            .Select(key => $"  \"{key.Name}\": {key.Value.GetRawText()}");
        return $"{{\n{string.Join(",\n", lines)}\n}}\n";
    }
}
