/*
 * Lays out three sockets with a star in each, then animates the earned ones. The constructor fills
 * winStarObjs by place from left to right, and Play relies on that order to switch stars on or off
 * and to stagger their flights. Each flight ends by calling landed, so the caller can follow up
 * star by star.
 */
namespace Tumbleway.Game;

/// <summary>The three stars of a win screen, which fly into their sockets one after another.</summary>
public sealed class WinStars : Node
{
    private const float StarDelay = 0.45f;
    private const int VibrationMilliseconds = 30;

    private readonly Node[] winStarObjs = new Node[3];

    public WinStars()
    {
        // The middle socket is added last, after both outer ones. The index still means the place
        // from the left, so x comes out as -262, 262, 0.
        foreach (var i in (int[])[0, 2, 1])
        {
            var socket = Add(new Image("Textures/Play/starSocket.svg")
            {
                Position = new((i - 1) * 262, i == 1 ? 36 : -14),
                Rotation = (1 - i) * 14,
                UniformScale = i == 1 ? 1 : 0.8f,
            });
            winStarObjs[i] = socket.Add(new Image("Textures/Play/star.svg"));
        }
    }

    /// <param name="landed">Told each star's index and world position.</param>
    public void Play(int stars, Action<int, Vector2> landed)
    {
        // A count above 3 lights all three; at zero or below every star is switched off and landed
        // is not called.
        for (var i = 0; i < winStarObjs.Length; i++)
        {
            winStarObjs[i].Active = i < stars;
            if (i < stars)
                StarAnimation(i, landed);
        }
    }

    private void StarAnimation(int index, Action<int, Vector2> landed)
    {
        // Star 2 starts at 0.9 s, swells until 1.25 s and settles at 1.5 s, when landed is told.
        var (star, delay) = (winStarObjs[index], StarDelay * index);
        (star.Alpha, star.Rotation, star.UniformScale) = (0, 180, 1);
        star.FadeTo(1, 0.35f).Delay(delay);
        star.RotateTo(0, 0.45f).Delay(delay);
        star.ScaleTo(1.8f, 0.35f).Delay(delay).Then(() =>
        {
            var place = new Vector3(star.WorldPosition, 0);
            SM.PlaySound($"star{index + 1}");
            SDKOrbix.I.VibratorEvent(VibrationMilliseconds);
            BoardEffect.ShowAt("win/FxStar", place, 3);
            star.ScaleTo(1, 0.25f).Then(() =>
            {
                BoardEffect.ShowAt("shop/star", place, BoardEffect.UntilHidden);
                landed(index, place.XY());
            });
        });
    }
}
