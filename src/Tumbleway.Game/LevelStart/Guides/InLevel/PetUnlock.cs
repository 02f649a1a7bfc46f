/*
 * Plays the whole unlocking as one sequence that starts on construction, over rays that fade out
 * with the padlock at the end. The first turn takes 0.05 seconds for 16 degrees, so that each
 * 32-degree swing after it runs from side to side.
 */
namespace Tumbleway.Game;

/// <summary>The padlock on the pet's seat swells, rattles and bursts.</summary>
public sealed class PetUnlock : Node
{
    public PetUnlock()
    {
        Name = "Unlock";
        var rays = Add(Sparkle.Rays(420));
        var padlock = Add(new Image(Icons.Lock) { Position = new(58, -52), UniformScale = 0.7f });
        rays.PopIn();
        Tween.Sequence(this)
            .Append(padlock.MoveTo(new(0, 30), 0.35f))
            .Join(padlock.ScaleTo(1.7f, 0.35f, Ease.OutBack))
            .Append(padlock.RotateTo(-16, 0.05f))
            .Append(padlock.RotateTo(16, 0.1f, Ease.InOutSine).Yoyo(6))
            .Call(() => Add(Sparkle.Burst(240, 14)))
            .Append(padlock.ScaleTo(2.6f, 0.2f))
            .Join(padlock.FadeTo(0, 0.2f))
            .Join(rays.FadeTo(0, 0.45f));
    }
}
