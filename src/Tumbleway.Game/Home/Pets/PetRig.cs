/*
 * Builds a pet from separate pictures and animates them with two clips. The constructor sets up
 * the tree, then the clips that hold on to its nodes, and last calls Dress, which picks the
 * pictures and places for a pet. Dress changes only pictures and joints, never the clips, so it
 * can be called again to change the pet. Being enabled starts the resting clip, and Cheer
 * interrupts it for one jump.
 */
namespace Tumbleway.Game;

/// <summary>A pet that breathes, blinks and waves, and can jump for joy. Both pets are made of the same parts.</summary>
public sealed class PetRig : Rig
{
    private const string Folder = "Textures/Home/Pets/";
    private const string IdleClip = "idle";
    private const string CheerClip = "cheer";
    private const float DrawnHeight = 490;

    private readonly Image tail = new();
    private readonly Image body = new() { Y = 200 };
    private readonly Image eyes = new();
    /// <summary>
    /// Shared by both pets, so Dress does not replace it.
    /// </summary>
    private readonly Image eyesShut = new(Folder + "eyesShut.svg") { Active = false };
    private readonly Image[] ears = [new(), new()];
    private readonly Image[] arms = [new() { Rotation = -28 }, new() { Rotation = -28 }];
    private readonly Image[] feet = [new(), new()];

    /// <param name="size">From its feet to the tips of its ears.</param>
    public PetRig(int petId, float size)
    {
        Size = new(size);
        var torso = new Node
        {
            Children =
            {
                Joint(tail), ears.Select(Joint), arms.Select(Joint), body, new Node { Children = { eyes, eyesShut } },
            },
        };
        // The feet hang beside the torso, not in it, so breathing and squashing leave them alone
        // while a jump still lifts them.
        var figure = new Node { Children = { torso, feet.Select(Joint) } };
        // Places are measured upward from the feet in a drawing 490 high. At a size of 245 the
        // scale is 0.5 and the feet stand at -122.5.
        Add(new Node { Y = -size / 2, UniformScale = size / DrawnHeight, Children = { figure } });
        Clips.Add(Idling(torso));
        Clips.Add(Cheering(figure, torso));
        Dress(petId);
    }

    /// <summary>Keeps jumping, in place of idling, whenever it is shown.</summary>
    public bool IsExcited { get; init; }

    public void Dress(int petId)
    {
        // Any id other than 2 gets the look of the first pet.
        var isKitten = petId == 2;
        var folder = Folder + (isKitten ? "Pet2/" : "Pet1/");
        body.Show(folder + "body.svg");
        Fit([eyes], "eyes", isKitten ? new(0, 242) : new(0, 228));
        Fit([tail], "tail", isKitten ? new(96, 62) : new(118, 56));
        Fit(ears, "ear", isKitten ? new(76, 318) : new(0, 364));
        Fit(arms, "arm", isKitten ? new(80, 112) : new(122, 178));
        Fit(feet, "foot", isKitten ? new(62, 26) : new(76, 26));

        // The second part of a pair is the mirror image of the first.
        void Fit(Image[] parts, string picture, Vector2 place)
        {
            foreach (var (i, part) in parts.Index())
            {
                // Position and mirroring go on the joint, while the clips turn the picture inside
                // it. For pet 2 the ears stand at 76 and -76, the second with an X scale of -1, so
                // equal angles turn the two in opposite directions.
                var side = new Vector2(i == 0 ? 1 : -1, 1);
                part.Show($"{folder}{picture}.svg");
                (part.Parent!.Position, part.Parent.Scale) = (place * side, side);
            }
        }
    }

    public void Cheer() => Play(CheerClip, loop: false, then: Rest);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Rest();
    }

    private static Node Joint(Image part) => new() { Children = { part } };

    /// <summary>
    /// IsExcited is an init property, set only after the constructor body, so the clip is chosen
    /// here and not during construction.
    /// </summary>
    private void Rest() => Play(IsExcited ? CheerClip : IdleClip);

    /// <summary>
    /// Tracks end on the value they began with, so the six seconds repeat without a jump. The first
    /// arm waves between 3.2 and 5.1 while the torso leans. The two eye tracks switch at the same
    /// moments, giving two blinks of 0.12 seconds; change them together.
    /// </summary>
    private Clip Idling(Node torso) => new(IdleClip, 6)
    {
        Track.ScaleY(torso, (0, 1), (1, 1.035f), (2, 1), (3, 1.035f), (4, 1), (5, 1.035f), (6, 1)),
        Track.ScaleX(torso, (0, 1), (1, 0.985f), (2, 1), (3, 0.985f), (4, 1), (5, 0.985f), (6, 1)),
        Track.Rotation(torso, (0, 0), (1.5f, -2), (3.6f, 4), (4.8f, 4), (6, 0)),
        Track.Rotation(tail, (0, 0), (1, -14), (2, 4), (3, -14), (4, 4), (5, -14), (6, 0)),
        Track.Rotation(ears[0], (0, 0), (1.2f, -9), (2.2f, 3), (2.35f, -14), (2.5f, 2), (4.2f, -9), (6, 0)),
        Track.Rotation(ears[1], (0, 0), (1.5f, -8), (3, 3), (5, -8), (5.15f, -18), (5.3f, -4), (6, 0)),
        Track.Rotation(arms[0], (0, 0), (3.2f, 0), (3.6f, 62), (3.85f, 34), (4.1f, 62), (4.35f, 34), (4.6f, 62), (5.1f, 0)),
        Track.Rotation(arms[1], (0, 0), (1, 8), (2, 0), (3, 8), (4, 0), (5, 8), (6, 0)),
        Track.Active(eyes, (0, 1), (2.2f, 0), (2.32f, 1), (5.4f, 0), (5.52f, 1)),
        Track.Active(eyesShut, (0, 0), (2.2f, 1), (2.32f, 0), (5.4f, 1), (5.52f, 0)),
    };

    /// <summary>
    /// The torso crouches until 0.12, the figure peaks at 0.38 and lands at 0.64, and the torso
    /// gives way at 0.68 before it straightens. The height of 84 is in drawing units, so it shrinks
    /// or grows with the pet.
    /// </summary>
    private Clip Cheering(Node figure, Node torso)
    {
        var clip = new Clip(CheerClip, 0.9f)
        {
            Track.Y(figure, (0, 0), (0.12f, 0), (0.38f, 84), (0.64f, 0)),
            Track.ScaleY(torso, (0, 1), (0.12f, 0.86f), (0.3f, 1.08f), (0.56f, 1), (0.68f, 0.9f), (0.9f, 1)),
            Track.ScaleX(torso, (0, 1), (0.12f, 1.1f), (0.3f, 0.95f), (0.56f, 1), (0.68f, 1.07f), (0.9f, 1)),
            Track.Rotation(tail, (0, 0), (0.3f, -30), (0.64f, 12), (0.9f, 0)),
            Track.Active(eyes, (0, 1), (0.12f, 0), (0.6f, 1)),
            Track.Active(eyesShut, (0, 0), (0.12f, 1), (0.6f, 0)),
        };
        // Both sides get the same angles; the mirrored joints make the movement symmetrical.
        for (var side = 0; side < 2; side++)
        {
            clip.Add(Track.Rotation(arms[side], (0, 0), (0.12f, -16), (0.34f, 62), (0.6f, 50), (0.9f, 0)));
            clip.Add(Track.Rotation(ears[side], (0, 0), (0.3f, -24), (0.6f, 14), (0.9f, 0)));
            clip.Add(Track.Rotation(feet[side], (0, 0), (0.12f, 0), (0.38f, -26), (0.64f, 0)));
        }

        return clip;
    }
}
