/*
 * Boots a run through Start, and hands out the framework's services from the current GameHost,
 * which must therefore exist first. Start stores the options, creates the sound groups and form
 * layers and sets the camera, then starts the native layer and the procedures. The layers come
 * before the procedures because UIMgr looks a layer up by its name whenever it opens a form.
 */
namespace Tumbleway.Game;

/// <summary>Starts the game, and gives its code the framework's services.</summary>
public static class GameEntry
{
    public static GameOptions Options => S.Options;

    public static BuiltinDataComponent BuiltinData => PerGame<BuiltinDataComponent>.Value;

    public static Camera Camera => Host.Scene.Camera;

    public static Node Canvas => Host.Scene.Canvas;

    public static Entities Entity => Host.Entities;

    public static Forms UI => Host.Forms;

    public static Input Input => Host.Input;

    public static EventPool Event => Host.Events;

    public static Localization Localization => Host.Localization;

    public static ProcedureMachine Procedure => Host.Procedures;

    public static AssetLoader Resource => Host.Assets;

    public static SettingsStore Setting => Host.Settings;

    public static SoundSystem Sound => Host.Sound;

    public static WebRequests WebRequest => Host.Web;

    private static GameHost Host => GameHost.Current;

    private static State S => PerGame<State>.Value;

    /// <summary>Starts the game on the current host.</summary>
    public static void Start(GameOptions options)
    {
        S.Options = options;
        InitBuiltinComponents();
        Canvas.Add(GameUI.I);
        InitCamera();

        SDKOrbix.I.Start(new DesktopNativeLayer(options.FullScreenAds));
        Procedure.Start(ProcedureBase.CreateAll());
        Canvas.Add(TestInputSelectLevel.I);
    }

    private static void InitBuiltinComponents()
    {
        Host.Prefabs.Register(typeof(GameEntry).Assembly);
        foreach (var group in (string[])["Music", "Sound", "UISound", "Effect"])
            Sound.AddGroup(group);

        // Ten times these are the absolute orders that screens place their effects between.
        (UIGroupEnum Group, int Depth)[] depths =
        [
            (UIGroupEnum.Input, 0), (UIGroupEnum.Menu, 230), (UIGroupEnum.UI, 260), (UIGroupEnum.GameUIScore, 300),
            (UIGroupEnum.Dialog, 510), (UIGroupEnum.Reward, 700), (UIGroupEnum.Common, 800),
        ];
        // Forms compute their orders with the same factor, which keeps them in step with their
        // layer's root: Dialog's 510 gives 5100, and its form at index 1 gets 5200 plus its own
        // layout order.
        foreach (var (group, depth) in depths)
            UI.AddGroup(group.ToString(), depth).Root.Order = depth * GuiForm.GroupDepthFactor;
        UI.AddGroup(nameof(ShooterInput), 0);
    }

    /// <summary>
    /// The size is set before the two screen corners are converted, because the world positions
    /// they give depend on it.
    /// </summary>
    private static void InitCamera()
    {
        Camera.OrthographicSize = U.IsMatchWidth() ? 6.72f * U.GetScaleOffset() : 6.56f;
        U.SetWordScreenPos(Camera.ScreenToWorld(default), Camera.ScreenToWorld(Screen.Size));
    }

    private sealed class State
    {
        /// <summary>
        /// Until Start assigns its own, readers get the record's defaults, with the debug tools
        /// off.
        /// </summary>
        public GameOptions Options = new();
    }
}
