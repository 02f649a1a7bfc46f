namespace Tumbleway.Game;

/// <summary>What a chain ball tells its view.</summary>
public interface IBallDraw
{
    void BallDraw(Vector3 position);

    /// <summary>Called each frame with the ball's place on its road and the road's angle there.</summary>
    void BallShaderDraw(int pos, float r);

    /// <summary>The ball has become another kind.</summary>
    void UpdateDrawFace(BallType ballType);

    /// <summary>The ball's hit countdown has changed.</summary>
    void UpdateDrawStatus(int status);
}
