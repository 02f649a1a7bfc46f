namespace Tumbleway.Game;

/// <summary>The countdown text of an offer.</summary>
public static class OfferTime
{
    /// <summary>The milliseconds left as a countdown, or "End" once they are negative.</summary>
    public static string Label(long left) => left < 0 ? StringUtils.FormatLocalization("End") : TimeUtil.TimeStringDHMS_3(left);
}
