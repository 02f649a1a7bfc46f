namespace Tumbleway.Game;

/// <summary>A button that gives a little, and clicks audibly, as soon as it is pressed.</summary>
public class ScaleButton : Button
{
    public ScaleButton()
    {
        Down = () =>
        {
            Squeeze(0.98f, 0.05f);
            SM.PlayClickBtn();
        };
        Up = () => Squeeze(1, 0.08f);
    }

    private void Squeeze(float to, float seconds) => Tween.Value(null, DrawScale, to, seconds, value => DrawScale = value);
}
