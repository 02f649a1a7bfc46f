using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Text formatting, with and without translation.</summary>
public static class StringUtils
{
    public static string FormatLocalization(string str) => GameEntry.Localization.GetString(str);

    public static string FormatLocalization(string str, params object?[] values) => Format(FormatLocalization(str), values);

    public static string Format(string str, params object?[] values) => string.Format(CultureInfo.InvariantCulture, str, values);

    public static string GetPropNumShow(PropConfig prop) => GetPropNumShow(prop.propId, prop.propNum);

    /// <summary>An amount as the player reads it: "250" coins, "1h30m" of a timed prop, "x3" of anything else.</summary>
    public static string GetPropNumShow(int propId, int propNum)
    {
        if (PropData.CheckIsUnLimitedTypeProp(propId))
            return TimeUtil.TimeStringToDHM(propNum);

        return propId == (int)PropItem.Coin ? $"{propNum}" : $"x{propNum}";
    }
}
