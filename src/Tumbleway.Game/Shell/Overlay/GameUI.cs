namespace Tumbleway.Game;

/// <summary>The overlay above all forms: the logo, the curtain between scenes, the purchase spinner and the input blocker.</summary>
public sealed partial class GameUI : Node
{
    /// <summary>The tutorial layer's order. The rest of the overlay is above it, and the native layer above all of it.</summary>
    public const int GuideOrder = 29000;
    public const int OverlayOrder = 30000;

    private const float LogoFadeSeconds = 0.55f;
    private const float GardenLingerSeconds = 0.15f;
    private const float GardenFadeSeconds = 0.3f;
    private const float CurtainSeconds = 1.5f;

    private Routine? hiding;
    private float shownProgress = -1;

    public static GameUI I => PerGame<GameUI>.Value;

    public bool IsLogoShown => logoCg.Active;

    /// <summary>The garden behind the logo, which outlasts it.</summary>
    public bool IsSplashShown => !garden.IsDestroyed;

    public bool IsLoadingShown => loadingObj.Active;

    public bool IsBuyLoadingShown => buyLoading.Active;

    public void SetLogoLoadProgress(float v)
    {
        if (v == shownProgress)
            return;

        shownProgress = v;
        pro.ImageProMove(v, 0.12f);
        pro.Label.Text = $"{(int)(v * 100)}%";
    }

    /// <summary>The garden behind the logo stays a moment longer, until there is a scene for it to fade into.</summary>
    public void HideLogo()
    {
        logoCg.FadeTo(0, LogoFadeSeconds, Ease.Linear).Then(() => logoCg.Active = false);
        garden.FadeTo(0, GardenFadeSeconds).Delay(LogoFadeSeconds + GardenLingerSeconds).Then(garden.Destroy);
    }

    public void ShowLoading()
    {
        hiding?.Cancel();
        loadingObj.Active = true;
        loadingObj.Play("2");
    }

    public void HideLoading(Action? endCall)
    {
        loadingObj.Play("1", loop: false);
        hiding = GameHost.Current.Routines.Delay(CurtainSeconds, () => loadingObj.Active = false);
        U.DelayAction(CurtainSeconds, endCall);
    }

    public void ShowBuyLoading() => buyLoading.Active = true;

    public void HideBuyLoading() => buyLoading.Active = false;

    private static void OnClickBtnInputLockEvent() => LogU.Log("Cur Lock " + InputMgr.GetCurLockTag());
}
