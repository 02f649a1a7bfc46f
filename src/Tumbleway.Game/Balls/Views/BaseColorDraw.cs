using static Tumbleway.Game.BoardArt;

namespace Tumbleway.Game;

/// <summary>The looks of a colour ball: a rolling sphere with its shadow and its marks.</summary>
[EntityAsset("ball/BaseColorDrawEntity")]
public sealed class BaseColorDraw : Node
{
    // The shadow and the marks keep their place on the screen while the ball turns with the road.
    private readonly Node upright = new();

    public BaseColorDraw()
    {
        Add(Sphere);
        Add(upright).Add(ShadowObj);
    }

    public RollingBall Sphere { get; } = new() { Size = new(RollBallData.BALL_SIZE) };

    public Node ShadowObj { get; } = Shadow();

    public void UpdateBufRotation(float angle) => upright.Rotation = -angle;

    public bool HasMark(BallMark mark) => upright.Find(mark.ToString()) != null;

    /// <summary>Few balls wear anything, so a mark is only built when it is put on.</summary>
    public void SetMark(BallMark mark, bool isOn)
    {
        upright.Find(mark.ToString())?.Destroy();
        if (isOn)
            upright.Add(Build(mark)).Name = mark.ToString();
    }

    private static Node Build(BallMark mark) => mark switch
    {
        BallMark.Glowworm => Item("glowworm"),
        BallMark.Candy => Item("candy"),
        BallMark.Diamond => Item("diamond"),
        BallMark.christmasCandy => Item("christmas_candy"),
        BallMark.DisColous => Art("Layers/color_change").Spinning(4),
        _ => Art("Layers/bubble").Pulsing(new Vector2(1.04f, 0.96f), 0.7f),
    };

    private static Sprite Item(string name) => Art("Items/" + name).Swaying(9, 0.8f);
}
