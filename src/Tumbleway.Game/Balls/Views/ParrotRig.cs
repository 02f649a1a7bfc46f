/*
 * Builds a parrot from two sprites, wings and body, that stay empty until a skin is set. The
 * constructor registers a skin action for each base colour and the clips "idle" and "fly"; callers
 * turn a colour number into a skin with GetSkinName.
 */
using static Tumbleway.Game.BoardArt;

namespace Tumbleway.Game;

/// <summary>A parrot with a skin for each ball colour.</summary>
public sealed class ParrotRig : Rig
{
    public ParrotRig()
    {
        var (wings, body) = (new Sprite(), new Sprite());
        var bird = Add(new Node { Children = { wings, body } });
        foreach (var skin in RollBallData.BASE_COLORS.Select(GetSkinName))
        {
            // The pictures load when the skin is chosen, not here. The skin name is part of their
            // paths, so a new name in GetSkinName needs art to match.
            Skins[skin] = () =>
            {
                bird.Name = skin;
                wings.Show(Load($"Special/parrot_{skin}_wings"));
                body.Show(Load($"Special/parrot_{skin}"));
            };
        }

        // The body sways until 1.5 seconds, then the wings beat twice between 1.6 and 2.2. Tracks
        // end on their starting values, so a repeat shows no jump.
        Clips.Add(new Clip("idle", 2.4f)
        {
            Track.Rotation(bird, (0, 0), (0.4f, 8), (1.1f, -8), (1.5f, 0)),
            Track.ScaleX(wings, (1.6f, 1), (1.75f, 1.15f), (1.9f, 1), (2.05f, 1.15f), (2.2f, 1)),
        });
        Clips.Add(new Clip("fly", 0.24f)
        {
            Track.ScaleX(wings, (0, 1.1f), (0.12f, 1.4f), (0.24f, 1.1f)),
            Track.Y(wings, (0, 0), (0.12f, 0.16f), (0.24f, 0)),
        });
    }

    public static string GetSkinName(int color) => color switch
    {
        2 => "blue",
        3 => "yellow",
        4 => "green",
        5 => "purple",
        _ => "red",
    };
}
