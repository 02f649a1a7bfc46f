/*
 * Lays out the lava board and holds the geometry that the animations use. Stones gives a centre
 * and a scale for each stage, Places an offset for each avatar, and PlaceOf combines the two. The
 * avatars in slots are created once and reused for every stage, with slot 0 always the player.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLava
{
    private const float AvatarSize = 100;

    /// <summary>Where the crowd stands on each stone of the board's picture, and how large it is drawn there.</summary>
    private static readonly IReadOnlyList<(Vector2 Centre, float Scale)> Stones =
    [
        (new(0, -815), 1.35f), (new(-290, -535), 1.05f), (new(230, -410), 1.02f), (new(-230, -235), 1),
        (new(240, -95), 0.97f), (new(-240, 60), 0.94f), (new(250, 190), 0.92f), (new(-80, 320), 0.92f),
    ];

    /// <summary>The places in the crowd, front to back. The player has the first.</summary>
    private static readonly IReadOnlyList<Vector2> Places =
    [
        new(0, 0), new(-94, 6), new(94, 6), new(-48, 66), new(48, 66),
        new(-140, 56), new(140, 56), new(0, 112), new(-94, 110), new(94, 110),
    ];

    /// <summary>
    /// One avatar for each entry in Places; the player's is a fifth larger, 120 against 100.
    /// </summary>
    private readonly AvatarPrefab[] slots = [.. Places.Select((_, i) => LavaLook.Avatar(i == 0 ? AvatarSize * 1.2f : AvatarSize))];
    private readonly Label levelLabel;
    private readonly Label playerLabel;
    private readonly TimerPill timer;

    public DialogLava()
    {
        // The avatars are added in reverse, so that the player in slot 0 comes last and stands in
        // front of the crowd.
        Children.Add(
        [
            new Image(LavaLook.Pictures + "board.svg") { Hittable = true },
            Sparkle.Twinkles(new(1000, 1500), 12),
            new Node { Name = "players", Children = { slots.Reverse() } },
            new Ribbon("Lava.Title", LavaLook.Ember) { Y = 895, Size = new(600, 136) },
            new HelpButton(OnClickBtnHelpEvent) { Position = new(-470, 925) },
            new CloseButton(Close) { Position = new(470, 925) },
            new Slab(Palette.Cream)
            {
                Y = 696,
                Size = new(740, 186),
                Edge = LavaLook.Ember.Dark,
                Gloss = false,
                Children =
                {
                    new BodyText("Lava.Levels") { Position = new(-180, 54), Size = new(280, 50), FontSize = 38, Wrap = false },
                    (levelLabel = new NumberText { Name = "level", Position = new(-180, -8), FontSize = 60 }),
                    new BodyText("Lava.Players") { Position = new(170, 54), Size = new(280, 50), FontSize = 38, Wrap = false },
                    (playerLabel = new NumberText { Name = "crowd", Position = new(170, -8), FontSize = 60 }),
                    (timer = new TimerPill(280, 60) { Y = -112 }),
                },
            },
        ]);
        // The arrow is a child of the player's avatar, so it moves, scales and fades with it.
        slots[0].Add(new Image(Icons.Arrow) { Y = -84, Rotation = 90, Size = new(56) }.Bobbing(-10, 0.6f));
    }

    /// <summary>
    /// Offsets shrink or grow with the stone. Slot 3 at stage 1 is (-290, -535) + (-48, 66) * 1.05
    /// = (-340.4, -465.7). The stage must be 0 to 7 and the slot 0 to 9.
    /// </summary>
    private static Vector2 PlaceOf(int slot, int stage) => Stones[stage].Centre + Places[slot] * Stones[stage].Scale;
}
