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
        foreach (var group in (string[])["Music", "Sound", "UISound", "Effect"])
            Sound.AddGroup(group);

        SDKOrbix.I.Start(new DesktopNativeLayer(options.FullScreenAds));
        Procedure.Start(ProcedureBase.CreateAll());
    }

    private sealed class State
    {
        public GameOptions Options = new();
    }
}
