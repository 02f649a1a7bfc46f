namespace Tumbleway.Game;

/// <summary>The small countdown under the season pass's card.</summary>
public sealed class TimeBox() : TimerPill(290, 72)
{
    public void SetText(string txt) => Label.Text = txt;
}
