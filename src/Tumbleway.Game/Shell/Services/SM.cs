namespace Tumbleway.Game;

/// <summary>The sound groups that one-shot sounds play in.</summary>
public enum SoungGroup
{
    Effect = 0,
    Sound = 1,
    UISound = 2,
}

/// <summary>Sound shortcuts.</summary>
public static class SM
{
    public static void PlaySound(string sound, SoungGroup group = SoungGroup.UISound) =>
        GameEntry.Sound.PlayUISound(sound, GroupName(group));

    /// <summary>Reads a sound ahead of the first time that it plays.</summary>
    public static void LoadSound(string sound) => GameEntry.Sound.LoadUISound(sound);

    public static void PlayClickBtn() => PlaySound("button_click");

    public static int? PlaySoundLoop(string sound, string groupName) => GameEntry.Sound.PlayUISoundLoop(sound, groupName);

    public static void StopSound(int? soundId) => SoundExtension.StopSound(GameEntry.Sound, soundId);

    public static void PlayMusic(string music) => GameEntry.Sound.PlayMusic(music);

    public static void StopMusic() => GameEntry.Sound.StopMusic();

    // An enum's ToString boxes it, and sounds start in the middle of play.
    private static string GroupName(SoungGroup group) => group switch
    {
        SoungGroup.Effect => nameof(SoungGroup.Effect),
        SoungGroup.Sound => nameof(SoungGroup.Sound),
        SoungGroup.UISound => nameof(SoungGroup.UISound),
        _ => group.ToString(),
    };
}
