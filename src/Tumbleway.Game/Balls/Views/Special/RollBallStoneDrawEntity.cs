/*
 * Draws a stone ball as a rolling sphere with its own textures. OnInit must find and dress the
 * mesh first, because the base class calls OnUpdate as soon as the view is seated, and OnUpdate
 * rolls that mesh. Seating also registers the view with its ball, which can then call
 * UpdateStoneEnterStatus for the dust.
 */
namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallStoneDrawEntity"/>.</summary>
public sealed class RollBallStoneDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of a stone, which raises dust once it rolls on its own.</summary>
public sealed class RollBallStoneDrawEntity : RollBallBaseDrawEntity
{
    private const string COVER_FACE = "Textures/Game/Ball/stone/niaodanqiu.png";
    private const string COVER_COLOR = "Textures/Game/Ball/ball_3_1.png";
    private const string COVER_MASK = "Textures/Game/Ball/stone/naiodanqiuzhezhao.png";

    private RollingBall mesh = null!;

    public void UpdateStoneEnterStatus() => Part("trail").Active = true;

    protected override void OnInit()
    {
        mesh = (RollingBall)Part("stone");
        (mesh.Emblem, mesh.Body, mesh.Gloss) = (Texture(COVER_FACE), Texture(COVER_COLOR), Texture(COVER_MASK));
    }

    protected override void OnSeated(RollBallEntity ball) => ball.SetBallStoneEntity(this);

    protected override void OnUpdate(float elapseSeconds)
    {
        // The base call keeps the view or its shadow upright; the roll is set apart from that,
        // from how far the ball has gone within its own length.
        base.OnUpdate(elapseSeconds);
        mesh.Roll = DrawPos;
    }

    private static Picture Texture(string name)
    {
        // Loads a picture at its first use and keeps it in the shared table under its full path.
        // Later stones get the same Picture object, so a change to it would show on them all.
        var path = ResUtils.GetAssetPath(name);
        if (!GameResManager.dynamicResDir.TryGetValue(path, out var texture))
            GameResManager.dynamicResDir[path] = texture = Picture.Load(path);
        return texture;
    }
}
