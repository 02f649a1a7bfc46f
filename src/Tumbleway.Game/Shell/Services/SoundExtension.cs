namespace Tumbleway.Game;

/// <summary>How the game plays music and sounds, and the player's stored sound and vibration settings.</summary>
public static class SoundExtension
{
    private const float FadeVolumeDuration = 1;
    private const float SoundFadeDuration = 0.3f;
    private const int MusicPriority = 64;
    private const string ShakeKey = "Setting.Shake";

    private static State S => PerGame<State>.Value;

    /// <summary>Fades the music that is playing into this one.</summary>
    public static int? PlayMusic(this SoundSystem sound, string music)
    {
        sound.StopMusic();
        return S.MusicSerialId = sound.Play(ResUtils.GetMusicAsset(music), "Music", loop: true, FadeVolumeDuration, MusicPriority);
    }

    public static void StopMusic(this SoundSystem sound)
    {
        if (S.MusicSerialId is { } playing)
        {
            sound.Stop(playing, FadeVolumeDuration);
            S.MusicSerialId = null;
        }
    }

    public static void StopSound(this SoundSystem sound, int? serialId)
    {
        if (serialId is { } playing)
            sound.Stop(playing, SoundFadeDuration);
    }

    public static int PlayUISound(this SoundSystem sound, string name, string groupName) =>
        sound.Play(UISoundAsset(name), groupName);

    public static int PlayUISoundLoop(this SoundSystem sound, string name, string groupName) =>
        sound.Play(UISoundAsset(name), groupName, loop: true);

    public static void LoadUISound(this SoundSystem sound, string name) => sound.Load(UISoundAsset(name));

    public static bool IsMuted(this SoundSystem sound, string groupName) => sound.GetGroup(groupName)?.Mute ?? true;

    /// <summary>Sets and stores a group's switch. "Sound" is the player's one switch for everything but the music.</summary>
    public static void Mute(this SoundSystem sound, string groupName, bool mute)
    {
        if (sound.GetGroup(groupName) is not { } group)
            return;

        if (groupName == "Sound")
        {
            sound.Mute("Effect", mute);
            sound.Mute("UISound", mute);
        }

        group.Mute = mute;
        GameEntry.Setting.SetBool(MutedKey(groupName), mute);
    }

    public static float GetVolume(this SoundSystem sound, string groupName) => sound.GetGroup(groupName)?.Volume ?? 0;

    public static void SetVolume(this SoundSystem sound, string groupName, float volume)
    {
        if (sound.GetGroup(groupName) is { } group)
        {
            group.Volume = volume;
            GameEntry.Setting.SetFloat(VolumeKey(groupName), volume);
        }
    }

    /// <summary>Whether vibration is switched off.</summary>
    public static bool IsMuteShake(this SoundSystem sound) => GameEntry.Setting.GetBool(ShakeKey);

    public static void SetMuteShake(this SoundSystem sound, bool mute) => GameEntry.Setting.SetBool(ShakeKey, mute);

    // Sounds start in the middle of play, where making their full names afresh each time would make garbage.
    private static string UISoundAsset(string name) =>
        S.SoundAssets.TryGetValue(name, out var asset) ? asset : S.SoundAssets[name] = ResUtils.GetUISoundAsset(name);

    internal static string MutedKey(string groupName) => $"Setting.{groupName}Muted";

    internal static string VolumeKey(string groupName) => $"Setting.{groupName}Volume";

    private sealed class State
    {
        public readonly Dictionary<string, string> SoundAssets = [];
        public int? MusicSerialId;
    }
}
