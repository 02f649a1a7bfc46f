namespace Tumbleway.Game;

/// <summary>The ways a form comes and goes.</summary>
public enum UIFromAnim
{
    None = 0,
    Scale = 1,
    Alpha = 2,
    BottomPopUp = 3,
}

/// <summary>
/// Base of every form: its place in the draw order, its open effect, the input lock while it opens, its translation, and what
/// follows its closing. An open argument that is a <see cref="PopExecute"/> or an <see cref="Action"/> goes on when it closes.
/// </summary>
public abstract class GuiForm : Form
{
    public const int DepthFactor = 100;
    public const int GroupDepthFactor = 10;

    private const long OpenLockMilliseconds = 350;
    private const float EffectSeconds = 0.35f;
    private const float PopUpSeconds = 0.5f;
    private const float BackdropAlpha = 0.98f;

    private static readonly Vector2 BelowScreen = new(0, -500);

    public PopExecute? popExecute;
    public Action? closeCall;
    protected bool forceClose;

    /// <summary>This opening has released its input lock, or does without one.</summary>
    protected bool openUISuccess;

    private Language _language;
    private long openUITime;

    /// <summary>The order that the layout gave the form, which is added to that of its place.</summary>
    public int OriginalDepth { get; set; }

    public int Depth => Order ?? 0;

    public static Font GetMainFont() => PerGame<Shared>.Value.MainFont ?? Font.Default;

    /// <summary>Sets the font that every translated text is given. No font changes nothing.</summary>
    public static void SetMainFont(Font? font) => PerGame<Shared>.Value.MainFont = font ?? GetMainFont();

    public int GetSortingOrder() => Depth;

    public void Close(UIFromAnim type) => CloseEffect(type);

    /// <summary>Closes at once.</summary>
    public void Close() => UIMgr.CloseUIFrom(SerialId);

    public void SetForceClose(bool b) => forceClose = b;

    public static void PlayUISound(string uiSound) => SM.PlaySound(uiSound);

    public static void PlayClickBtnSound() => SM.PlayClickBtn();

    public void LanguageTextUpdate()
    {
        U.SetNodeTextLocalLanguage(this, SetTextFont);
        _language = GameEntry.Localization.Language;
    }

    public virtual void SetTouch(bool isTouch)
    {
        if (isTouch)
            InputMgr.UnBlock();
        else
            InputMgr.Block("SetTouch");
    }

    protected void CheckOpenUISuccess()
    {
        // The native clock may be set back meanwhile, and the lock must not wait for it to catch up.
        if (openUISuccess || Math.Abs(TimeUtil.GetSDKTimetamp() - openUITime) <= OpenLockMilliseconds)
            return;

        InputMgr.UnBlock();
        openUISuccess = true;
    }

    /// <summary>Fades the child "bg" in, if there is one.</summary>
    protected void FadeInBackdrop(float seconds)
    {
        if (Find("bg") is not { } backdrop)
            return;

        backdrop.Alpha = 0;
        backdrop.FadeTo(BackdropAlpha, seconds);
    }

    protected override void OnInit(object? userData)
    {
        OriginalDepth = Depth;
        SetTransformSize();
        LanguageTextUpdate();
    }

    protected override void OnOpen(object? userData)
    {
        EventMgr.AddEventListener<GameUpdateLanguageEvent>(UpdateLanguageEvent);
        openUITime = TimeUtil.GetSDKTimetamp();
        openUISuccess = forceClose = false;
        PreloadRes();
        SetTouch(false);
        popExecute = userData as PopExecute;
        closeCall = userData as Action;
        Alpha = 1;
        if (_language != GameEntry.Localization.Language)
            LanguageTextUpdate();
        OpenEffect(GetOpenEffect());
        OnOpenInit(userData);
    }

    protected override void OnUpdate(float elapseSeconds) => CheckOpenUISuccess();

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameUpdateLanguageEvent>(UpdateLanguageEvent);
        SetTouch(true);
        if (forceClose)
            return;

        closeCall?.Invoke();
        closeCall = null;
        popExecute?.Pop();
    }

    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        var shift = uiGroupDepth * GroupDepthFactor + depthInUIGroup * DepthFactor + OriginalDepth - Depth;
        if (shift == 0 && Order != null)
            return;

        Order = Depth;
        OnDepthChanged(shift);
        foreach (var node in All<Node>())
        {
            // Particles are given absolute orders, which do not follow the form.
            if (node is not Particles)
                node.Order += shift;
        }
    }

    /// <summary>Told by how much the form, and every node in it with an order of its own, is about to move.</summary>
    protected virtual void OnDepthChanged(int depth)
    {
    }

    protected virtual UIFromAnim GetOpenEffect() => UIFromAnim.Scale;

    protected virtual void OpenEffect(UIFromAnim openEffect)
    {
        switch (openEffect)
        {
            case UIFromAnim.Scale:
                var panel = Find("bgbox");
                if (panel != null)
                    FadeInBackdrop(EffectSeconds);
                panel ??= this;
                panel.UniformScale = 0;
                panel.ScaleTo(1, EffectSeconds, Ease.OutBack).Then(WhileOpen(OpenUIDoneCall));
                break;
            case UIFromAnim.BottomPopUp:
                Position = BelowScreen;
                this.MoveTo(default, PopUpSeconds, Ease.OutBack).Then(WhileOpen(OpenUIDoneCall));
                break;
            default:
                OpenUIDoneCall();
                break;
        }
    }

    protected virtual void CloseEffect(UIFromAnim closeEffect)
    {
        // A form that has already gone must not take a lock that nothing would release.
        if (!IsOpen)
            return;

        SetTouch(false);
        switch (closeEffect)
        {
            case UIFromAnim.Scale:
                UniformScale = 1;
                this.ScaleTo(0, EffectSeconds, Ease.InBack).Then(WhileOpen(Close)).Then(() => UniformScale = 1);
                break;
            case UIFromAnim.BottomPopUp:
                Position = default;
                this.MoveTo(BelowScreen, EffectSeconds, Ease.InBack).Then(WhileOpen(Close)).Then(() => Position = default);
                break;
            default:
                Close();
                break;
        }
    }

    /// <summary>Wraps a callback so that it does nothing once this opening is over, even if the instance is open again.</summary>
    protected Action WhileOpen(Action action)
    {
        var opening = SerialId;
        return () =>
        {
            if (IsOpen && SerialId == opening)
                action();
        };
    }

    /// <summary>The same for a callback that is given a value, such as a server's answer. Parts of the form use it too.</summary>
    public Action<T> WhileOpen<T>(Action<T> action)
    {
        var opening = SerialId;
        return value =>
        {
            if (IsOpen && SerialId == opening)
                action(value);
        };
    }

    /// <summary>The open effect has finished.</summary>
    protected virtual void OpenUIDoneCall()
    {
    }

    /// <summary>First thing in every opening.</summary>
    protected virtual void PreloadRes()
    {
    }

    /// <summary>Last thing in every opening.</summary>
    protected virtual void OnOpenInit(object? userData)
    {
    }

    protected virtual void SetTransformSize() => Stretch = true;

    protected virtual void SetTextFont(Label text) => U.SetTextFont(text);

    protected virtual void OnLanguageTextUpdate() => LanguageTextUpdate();

    private void UpdateLanguageEvent(GameUpdateLanguageEvent e) => OnLanguageTextUpdate();

    private sealed class Shared
    {
        public Font? MainFont;
    }
}
