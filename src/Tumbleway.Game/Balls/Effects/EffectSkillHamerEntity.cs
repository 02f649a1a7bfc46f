namespace Tumbleway.Game;

/// <summary>The hammer prop, which swings down on the head of a chain.</summary>
public sealed class EffectSkillHamerEntity : EffectBaseEntity
{
    private const float StrikeTime = 0.45f;
    private const float DustSeconds = 2;

    private static readonly Vector3 StrikeOffset = new(-0.2f, -0.3f, 3.5f);

    protected override void OnShow()
    {
        if (data.delayDestoryTime < 0)
            return;

        base.OnShow();

        // It swings in from the side that has room on the screen.
        if (X > 0)
            (View.X, View.Scale) = (2 * StrikeOffset.X, new(-1, 1));
        ((Rig)View).Play("strike", loop: false);
        this.After(StrikeTime, () =>
        {
            BoardEffect.ShowAt("skill/FXhammer", data.GetPos() + StrikeOffset, DustSeconds);
            U.ScreenShake();
        });
    }

    [EntityAsset("Effects/SkillHammer")]
    private static Node Looks()
    {
        // It turns about the end of its handle, and lands with its head just above the point of impact.
        var hammer = new Sprite(BoardArt.Load("Props/hammer")) { Pivot = new(0.5f, 0.1f), Position = new(1.3f, 0.3f) };
        var strike = new Clip("strike", 0.9f)
        {
            Track.Rotation(hammer, (0, 20), (0.3f, -35), (0.36f, -35), (StrikeTime, 92), (0.55f, 76), (0.65f, 86)),
            Track.Scale(hammer, (0, 0.4f), (0.25f, 1.15f), (StrikeTime, 1)),
            Track.Alpha(hammer, (0, 0), (0.12f, 1), (0.7f, 1), (0.9f, 0)),
        };
        return new Rig { Children = { hammer }, Clips = { strike } };
    }
}
