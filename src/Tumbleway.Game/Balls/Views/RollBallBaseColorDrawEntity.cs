/*
 * Puts the right textures on a colour ball and ties that view to its ball. OnInit dresses the
 * sphere and hands it to the data record, whose BallShaderDraw rolls it from then on. OnShow
 * attaches the view to the ball named by data.pid and registers it there, and losing that tie
 * hides it.
 */
namespace Tumbleway.Game;

/// <summary>The view of a plain colour ball, on the road or on the cannon.</summary>
public sealed class RollBallBaseColorDrawEntity : BoardEntity<RollBallBaseColorDrawEntityData>
{
    private const float FlashLight = 0.45f;
    private const float FlashSeconds = 0.1f;

    public BaseColorDraw baseColorDraw = null!;

    /// <summary>
    /// Set by the first collision and not cleared again here; HeightLightAnimation ignores it and
    /// can flash any number of times.
    /// </summary>
    private bool isCollision;

    public RollBallBaseColorDrawEntityData GetEntityData() => data;

    public Node GetShadowObj() => baseColorDraw.ShadowObj;

    public void SetBallDrawTexture(int param) => SetRollBallBaseColorTexture(RollBallData.GetBaseColorTypeOfId(param));

    public void SetRollBallBaseColorTexture(BaseColorType colour)
    {
        var sphere = baseColorDraw.Sphere;
        // The three textures belong to one colour, so they have to change together.
        sphere.Emblem = GameResManager.GetRollBallTextureByBallType((int)colour);
        sphere.Body = GameResManager.GetRollBallBaseTextureByBallType((int)colour);
        sphere.Gloss = GameResManager.GetRollBallBaseMaskTextureByBallType((int)colour);
    }

    /// <summary>
    /// Changes the textures alone: data.param is readonly and keeps the colour the view was made
    /// with.
    /// </summary>
    public void DisColousEvent(int color) => SetBallDrawTexture(color);

    public void UpdateBufRotation(float angle) => baseColorDraw.UpdateBufRotation(angle);

    public void HeightLightAnimation() =>
        Tween.Value(this, FlashLight, 0, FlashSeconds, light => baseColorDraw.Sphere.Light = light, Ease.Linear);

    /// <summary>Flashes at the first touch of a shot, and never again.</summary>
    public void CollisionBallHeightLightAnimation()
    {
        if (!isCollision)
            HeightLightAnimation();
        isCollision = true;
    }

    protected override void OnInit()
    {
        baseColorDraw = (BaseColorDraw)View;
        SetBallDrawTexture(data.param);
        // Until this call the record has no sphere, and its BallShaderDraw does nothing.
        data.SetRollBallBaseColorDraw(baseColorDraw);
    }

    protected override void OnShow()
    {
        // With no ball to attach to, the view stays unregistered and gets neither mark nor turn.
        if (AttachToBall(data.pid) is not { } ball)
            return;

        ball.SetBaseColorDrawEntity(this);
        if (ball.data.isDisColousBall)
            baseColorDraw.SetMark(BallMark.DisColous, true);
        // A ball on the cannon sits a quarter turn round; firing sets its colour view back to 0.
        if (ball.data.isShooterBall)
            Rotation = 90;
    }

    protected override void OnDetached(Entity child) => Hide();
}
