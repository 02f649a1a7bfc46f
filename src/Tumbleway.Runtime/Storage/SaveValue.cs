using System.Globalization;

namespace Tumbleway.Runtime;

/// <summary>
/// How a stored value reads as the kind asked for. A save edited by hand, or written by hand, may hold "19" where 19
/// belongs; what converts plainly is read, and nothing else is.
/// </summary>
public static class SaveValue
{
    /// <summary>A whole number, a whole float or decimal text; held at the ends of int rather than wrapped.</summary>
    public static bool TryInt(object? value, out int result)
    {
        double? number = value switch
        {
            int whole => whole,
            float real when real == MathF.Round(real) => real,
            string text when long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var big) => big,
            _ => null,
        };
        result = number is { } found ? (int)Math.Clamp(found, int.MinValue, int.MaxValue) : 0;
        return number != null;
    }

    /// <summary>A flag, or the text "true" or "false" in any case.</summary>
    public static bool TryBool(object? value, out bool result)
    {
        if (value is bool flag)
        {
            result = flag;
            return true;
        }

        result = false;
        return value is string text && bool.TryParse(text, out result);
    }

    /// <summary>A finite number, or text that holds one.</summary>
    public static bool TryFloat(object? value, out float result)
    {
        result = value switch
        {
            float real => real,
            int whole => whole,
            string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => float.NaN,
        };
        return float.IsFinite(result);
    }

    /// <summary>Text, or a number as its invariant text, which is how longs and lists are kept.</summary>
    public static bool TryString(object? value, out string result)
    {
        result = value switch
        {
            string text => text,
            int whole => whole.ToString(CultureInfo.InvariantCulture),
            float real => real.ToString(CultureInfo.InvariantCulture),
            _ => "",
        };
        return value is string or int or float;
    }
}
