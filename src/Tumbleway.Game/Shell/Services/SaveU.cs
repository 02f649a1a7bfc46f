using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Typed access to the save. Longs and lists are kept as text; text that does not parse reads as the default.</summary>
public static class SaveU
{
    public static int GetInt(string key, int defaultValue = 0) => GameEntry.Setting.GetInt(key, defaultValue);

    /// <summary>A number that counts up from <paramref name="start"/>, and reads no lower even from a damaged save.</summary>
    public static int GetCount(string key, int start = 0) => Math.Max(GetInt(key, start), start);

    public static void SetInt(string key, int value) => GameEntry.Setting.SetInt(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => GameEntry.Setting.GetBool(key, defaultValue);

    public static void SetBool(string key, bool value) => GameEntry.Setting.SetBool(key, value);

    public static float GetFloat(string key) => GameEntry.Setting.GetFloat(key, 0);

    public static void SetFloat(string key, float value) => GameEntry.Setting.SetFloat(key, value);

    public static string GetString(string key, string defaultStr = "") => GameEntry.Setting.GetString(key, defaultStr);

    public static void SetString(string key, string value) => GameEntry.Setting.SetString(key, value);

    public static long GetLong(string key, long defaultValue = 0) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static List<int> GetIntArray(string key)
    {
        var values = new List<int>();
        foreach (var piece in GetString(key).Split(','))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var value))
                return [];

            values.Add(value);
        }

        return values;
    }

    public static void SetIntArray(string key, IEnumerable<int> intAry) => SetString(key, string.Join(',', intAry));
}
