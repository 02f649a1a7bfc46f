/*
 * Resolves a form's enum value or an effect's path to an asset and opens it in the layer named
 * after the group. The openers here end in the private Open, which reports a failed load and
 * answers 0 instead of a serial id. OpenUI and OpenUICovered take the input lock first; the others
 * leave it alone. Closing goes by serial id.
 */
namespace Tumbleway.Game;

/// <summary>The one door through which forms are opened and closed. A form is open when the call returns.</summary>
public static partial class UIMgr
{
    private const int DefaultEffectDepth = 5000;
    private const float DefaultEffectSeconds = 3;

    /// <summary>
    /// The form itself gives the lock back, at its first update more than 350 ms after opening. A
    /// FloatingForm skips that release, so it belongs in OpenUIItem.
    /// </summary>
    public static int OpenUI(UIFromEnum uiFromEnum, UIGroupEnum uiGroupEnum, object? userData = null)
    {
        InputMgr.Block("OpenUI");
        return OpenUIItem(uiFromEnum, uiGroupEnum, userData);
    }

    public static int OpenUICovered(UIFromEnum uiFromEnum, UIGroupEnum uiGroupEnum, bool pauseCoveredUIForm = false, object? obj = null)
    {
        InputMgr.Block("OpenUICovered");
        return Open(FormAsset(uiFromEnum), uiGroupEnum, obj, pauseCoveredUIForm);
    }

    /// <summary>Opens a floating piece, leaving the input lock as it is.</summary>
    public static int OpenUIItem(UIFromEnum uiFromEnum, UIGroupEnum uiGroupEnum, object? userData = null) =>
        Open(FormAsset(uiFromEnum), uiGroupEnum, userData);

    public static int CreateUIItem(string uiResPath, object? userData) =>
        Open(ResUtils.GetUIFormAsset(uiResPath), UIGroupEnum.Common, userData);

    /// <summary>A forced close runs neither the form's close callback nor its pop-up queue.</summary>
    public static void CloseUIFrom(int serId, bool forceClose = false)
    {
        // The flag has to be set before the close, because the form's OnClose reads it.
        if (forceClose && GameEntry.UI.Get(serId) is GuiForm form)
            form.SetForceClose(true);
        GameEntry.UI.Close(serId);
    }

    public static void CloseAllDialogUIFrom()
    {
        (GameEntry.Procedure.Current as ProcedureMenu)?.menu?.ClearPopExecute();
        // The ids are copied to a list first, so that closing cannot disturb the enumeration.
        // Forcing keeps a dialog's callback or queue from opening another while the rest are being
        // closed.
        foreach (var serialId in GetGroup(UIGroupEnum.Dialog).Forms.Select(form => form.SerialId).Reverse().ToList())
            CloseUIFrom(serialId, forceClose: true);
    }

    public static FormGroup GetGroup(UIGroupEnum group) => GameEntry.UI.GetGroup(group.ToString());

    /// <summary>Plays an effect at a world position, above the forms below <paramref name="depth"/>.</summary>
    public static void ShowUIEffect(string effectPath, Vector2 pos, int depth = DefaultEffectDepth) =>
        ShowUIEffect(effectPath, new EffectUIData(pos, depth, DefaultEffectSeconds));

    /// <summary>
    /// The loaded effect is a plain node, so it is wrapped in a form that places it and closes
    /// after the delay in the data.
    /// </summary>
    public static void ShowUIEffect(string effectPath, EffectUIData data) =>
        Open(ResUtils.GetEffectEntityAsset(effectPath), UIGroupEnum.Common, data, wrap: effect => new EffectUIFrom(effect));

    private static string FormAsset(UIFromEnum form) => ResUtils.GetUIFormAsset(GameEnum.OfUIFromEnum(form));

    private static int Open(string asset, UIGroupEnum group, object? userData, bool pauseCovered = false, Func<Node, Form>? wrap = null)
    {
        var serialId = 0;
        try
        {
            serialId = GameEntry.UI.Open(asset, group.ToString(), userData, pauseCovered, wrap);
        }
        catch (AssetException e)
        {
            GameEntry.Resource.Report(e);
            InputMgr.UnBlock();
            // The tip form's own failure is not announced, since the announcement could need the
            // very form that failed.
            if (asset != FormAsset(UIFromEnum.DialogTipMsg))
                U.TipMsg(StringUtils.FormatLocalization("Builtin.CannotLoad", e.Message));
        }

        // The id is still 0 when the load threw, so this runs after the failure has been reported
        // and the lock released.
        if (serialId == 0)
            GrantUnseen(asset, userData);
        return serialId;
    }
}
