namespace Tumbleway.Game;

/// <summary>The test, at a tap that buys, claims, joins or starts, that its timed offer or activity is still on.</summary>
/// <remarks>
/// A screen may stand open past the end of its window, so the test that let it open proves nothing by the time of the tap.
/// It comes before a purchase starts: one whose sheet was confirmed is granted whatever the clock says by then.
/// </remarks>
public static class TimedTap
{
    /// <summary>What the player is told when no offer of its own says better.</summary>
    public const string EndedTip = "activityend";

    /// <summary>
    /// Whether the tap may go on. When <paramref name="isOn"/> no longer holds, the player is told, the dialog closes and
    /// the home page decides again which buttons it shows.
    /// </summary>
    public static bool IsOn(bool isOn, GuiForm? dialog, string tip = EndedTip) => IsOn(isOn, () => dialog?.Close(), tip);

    /// <summary>The same, for a tap on something that is not a dialog of its own: <paramref name="leave"/> takes it away.</summary>
    public static bool IsOn(bool isOn, Action leave, string tip = EndedTip)
    {
        if (isOn)
            return true;

        U.TipLocalizationMsg(tip);
        leave();
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
        return false;
    }
}
