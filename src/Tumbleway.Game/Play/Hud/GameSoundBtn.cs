/*
 * The key given at construction picks both the icon and the setting to flip. The mute state itself
 * lives in GameEntry.Sound, and the button reads it again whenever it is enabled or tapped.
 */
namespace Tumbleway.Game;

/// <summary>The switch of one sound group, or of vibration. It is green when on, and grey and struck out when muted.</summary>
public sealed class GameSoundBtn : SlabButton
{
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string Shake = "shake";

    private readonly string key;
    private readonly Node muteObj;

    /// <summary>
    /// The key must not be empty, as its first letter is raised for the icon name: "shake" gives
    /// switchShake.svg.
    /// </summary>
    public GameSoundBtn(string key)
        : base(Palette.Go, icon: $"Textures/Play/switch{char.ToUpperInvariant(key[0])}{key[1..]}.svg")
    {
        (this.key, Name, Size, Face.Radius, IconShare, Click) = (key, key, new(170, 160), 48, 0.72f, Switch);
        muteObj = Add(new Slab(Palette.Berry) { Size = new(170, 22), Rotation = 42, Lip = 0, Outline = 4, Gloss = false });
    }

    private bool isMute => key == Shake ? GameEntry.Sound.IsMuteShake() : GameEntry.Sound.IsMuted(key);

    protected override void OnEnabled()
    {
        muteObj.Active = isMute;
        SetAccent(isMute ? Palette.Stone : Palette.Go);
    }

    private void Switch()
    {
        if (key == Shake)
            GameEntry.Sound.SetMuteShake(!isMute);
        else
            GameEntry.Sound.Mute(key, !isMute);
        // Called by hand, since a tap changes the setting without enabling the button again.
        OnEnabled();
    }
}
