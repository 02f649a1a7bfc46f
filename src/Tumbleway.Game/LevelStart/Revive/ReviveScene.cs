/*
 * Puts a road, a chain of balls and a gust together in the constructor and registers one
 * three-second clip that moves them. ShowRoad has to be called to give the road its picture and
 * start the clip.
 */
namespace Tumbleway.Game;

/// <summary>What a revive does, in small: a chain creeps up to its hole and is blown back.</summary>
public sealed class ReviveScene : Rig
{
    private const string Folder = LevelStartArt.Folder + "Revive/";
    private const float BallSize = 78;

    private readonly Image road;

    public ReviveScene()
    {
        // The leader stands at 0 and the balls trail it one BallSize apart, at -78, -156, -234 and
        // -312.
        string[] colours = ["Yellow", "Blue", "Green", "Purple"];
        var chain = new Node
        {
            X = 56,
            Children =
            {
                colours.Select((colour, i) =>
                    new Image($"Textures/Game/Icons/Ball{colour}.svg") { X = -(i + 1) * BallSize, Size = new(BallSize * 1.22f) }),
                new Image(Folder + "leader.svg") { Size = new(BallSize * 1.1f) },
            },
        };
        var gust = new Image(Folder + "gust.svg") { Position = new(70, 92) };
        Children.Add(
        [
            road = new Image(),
            new Node { Y = -20, Size = new(446, 120), ClipsChildren = true, Children = { chain } },
            gust,
        ]);
        // The chain creeps in until 1.6, rests to 1.9 and is pushed back with the gust by 2.5. It
        // ends where it began, at -170, and the gust has faded by 3, so a replay shows no jump.
        Clips.Add(new Clip("revive", 3)
        {
            Track.X(chain, (0, -170), (1.6f, 0), (1.9f, 0), (2.5f, -170), (3, -170)),
            Track.X(gust, (0, 0), (1.9f, 0), (2.5f, -130), (3, -130)),
            Track.Alpha(gust, (0, 0), (0.4f, 1), (2.6f, 1), (3, 0)),
        });
    }

    public void ShowRoad(bool isHard)
    {
        road.Show(Folder + (isHard ? "roadHard.svg" : "road.svg"));
        Play("revive");
    }
}
