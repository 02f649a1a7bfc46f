/*
 * Builds the cannon as a tree of nodes: two platforms that stay put, and a body that carries the
 * artwork, the flight trail and the two ball seats. The colour skins swap the pictures of the
 * carriage and barrel, while the clips move the parts for idling, flying and shooting. The
 * constructor joins the parts, then registers skins and clips.
 */
using static Tumbleway.Game.BoardArt;

namespace Tumbleway.Game;

/// <summary>The brass cannon, which points up at rest, and the two platforms it can stand on.</summary>
[EntityAsset("Shooter/ShooterEntity")]
public sealed class CannonLooks : Node
{
    /// <summary>
    /// Carriage and barrel have no picture until a skin dresses them, which the constructor does by
    /// setting Red.
    /// </summary>
    private readonly Sprite carriage = new();
    private readonly Sprite barrel = new();
    private readonly Sprite wings = Art("Cannon/wings").Hidden();
    private readonly Node muzzleFlash = new()
    {
        Y = 0.9f,
        Z = -1,
        Active = false,
        Children = { Fx.Flash(Fx.Gold, 1.3f), Fx.Ring(Color.White, 0.5f, 0.25f), Fx.Puffs(Color.White, 5, 0.45f, 0.26f, 0.3f) },
    };

    public CannonLooks()
    {
        Children.Add([Battery, Battery2, Body]);
        Body.Children.Add([FlightTrail, Animation, CurBallPos, NextBallPos]);
        Animation.Children.Add([wings, carriage, barrel, muzzleFlash]);

        // Each pass has its own loop variable, so each skin's action keeps its own colour name.
        foreach (var skin in Enum.GetNames<BaseColorType>())
            Animation.Skins[skin] = () => Dress(skin.ToLowerInvariant());
        Animation.SetSkin(nameof(BaseColorType.Red));
        Animation.Clips.AddRange(Clips());
    }

    public Node Battery { get; } = Art("Cannon/battery", "battery");

    public Node Battery2 { get; } = Art("Cannon/battery", "battery2");

    /// <summary>What turns and moves. The ball anchors share its depth, so a shot flies in the plane.</summary>
    public Node Body { get; } = new() { Name = "Shooter" };

    public Node CurBallPos { get; } = new() { Name = "CurBallPos", Y = 0.8f };

    /// <summary>
    /// A ball seated here at scale 1 shows at 0.68 of its size, and grows to full size in the
    /// muzzle seat.
    /// </summary>
    public Node NextBallPos { get; } = new() { Name = "NextBallPos", Y = -0.1f, UniformScale = 0.68f };

    public Rig Animation { get; } = new();

    public Node FlightTrail { get; } = Fx.Comet(Fx.Gold, 1.4f);

    private void Dress(string colour)
    {
        // The skin name arrives in lower case, so Red loads "Cannon/carriage_red" and
        // "Cannon/barrel_red".
        carriage.Show(Load($"Cannon/carriage_{colour}"));
        barrel.Show(Load($"Cannon/barrel_{colour}"));
    }

    /// <summary>
    /// The pairs are times and values. The clip "fly" leaves the rig at scale 1.25, and "fly2"
    /// starts from there and brings it back to 1, so it belongs after "fly".
    /// </summary>
    private Clip[] Clips() =>
    [
        new("idle", 2) { Track.Scale(carriage, (0, 1), (1, 1.03f), (2, 1)) },
        new("fly", 0.3f)
        {
            Track.Active(wings, (0, 1)),
            Track.ScaleX(wings, (0, 1), (0.15f, 0.7f), (0.3f, 1)),
            Track.Scale(Animation, (0, 1.25f)),
        },
        new("fly2", 0.45f)
        {
            Track.Active(wings, (0, 1), (0.2f, 0)),
            Track.Scale(wings, (0, 1), (0.2f, 0.3f)),
            Track.Scale(Animation, (0, 1.25f), (0.15f, 0.9f), (0.3f, 1.05f), (0.45f, 1)),
        },
        new("shot", 0.32f)
        {
            Track.Active(muzzleFlash, (0, 1)),
            Track.Y(barrel, (0, 0), (0.05f, -0.17f), (0.22f, 0.02f), (0.32f, 0)),
            Track.Y(NextBallPos, (0, 0), (0.05f, -0.17f), (0.22f, 0.02f), (0.32f, 0)),
            Track.ScaleX(barrel, (0, 1), (0.05f, 1.14f), (0.2f, 1)),
            Track.Y(carriage, (0, 0), (0.08f, -0.07f), (0.28f, 0)),
        },
    ];
}
