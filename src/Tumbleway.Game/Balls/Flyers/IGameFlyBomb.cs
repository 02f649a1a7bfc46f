namespace Tumbleway.Game;

/// <summary>The record of a flyer that homes in on a ball.</summary>
public interface IGameFlyBomb
{
    void DestorySelf();
}
