namespace Tumbleway.Game;

/// <summary>
/// The first procedure: draws the player id if the save has none, sets the server address, the clock, the language and the
/// sound from the settings, and starts keeping the count of timed props.
/// </summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    private const int MemoryToKeepClosedForms = 5 * 1024;

    protected override void OnEnter()
    {
        // The id marks a save as this game's, so it is drawn before the launch's settings make the very first save.
        UserMgr.GetUuid();
        NetMgr.Game_Server_Url = GameEntry.Options.ServerUrl;
        TimeUtil.SetDeviceTime();
        InitLanguageSettings();
        InitSoundSettings();
        GameEntry.BuiltinData.InitDefaultDictionary();
        SDKIOS.I.OnInitSDK();
        InitOther();
    }

    protected override void OnUpdate(float elapseSeconds) => ChangeState<ProcedureResourceInit>();

    private static void InitLanguageSettings()
    {
        GameEntry.Localization.Parser = new JsonLocalizationHelper();
        GameLanguage.Choose();
    }

    private static void InitSoundSettings()
    {
        var sound = GameEntry.Sound;
        var settings = GameEntry.Setting;
        sound.Mute("Music", settings.GetBool(SoundExtension.MutedKey("Music")));
        sound.SetVolume("Music", 1);

        // This one switch also sets the two groups below.
        sound.Mute("Sound", settings.GetBool(SoundExtension.MutedKey("Sound")));
        sound.SetVolume("Sound", settings.GetFloat(SoundExtension.VolumeKey("Sound"), 1));

        var interfaceVolume = settings.GetFloat(SoundExtension.VolumeKey("UISound"), 1);
        sound.SetVolume("UISound", interfaceVolume);
        sound.SetVolume("Effect", interfaceVolume);
    }

    private static void InitOther()
    {
        GameEntry.UI.KeepsClosedForms = GameHost.Current.Options.SystemMemoryMegabytes >= MemoryToKeepClosedForms;
        GameHost.Current.Routines.Start(PropData.KeepTimedPropsCounted());
    }
}
