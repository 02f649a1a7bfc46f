namespace Tumbleway.Game;

/// <summary>The colour and the pictures that the lava run's screens share.</summary>
internal static class LavaLook
{
    public const string Pictures = "Textures/Contests/Lava/";

    public static readonly Accent Ember = Accent.Hex(0xff9a4c, 0xd8381c, 0x6e1408);

    public static AvatarPrefab Avatar(float size, Vector2 position = default) => new(size) { Position = position };

    /// <summary>Shows one of the opponents drawn for this run. They all wear the plain frame.</summary>
    public static void ShowOpponent(this AvatarPrefab avatar, int index) =>
        avatar.FillData(LavaMgr.I.GetPlayerAvatarIds().ElementAtOrDefault(index), 1);
}
