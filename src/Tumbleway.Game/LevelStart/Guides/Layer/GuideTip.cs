namespace Tumbleway.Game;

/// <summary>A speech bubble across the screen, with its speaker at the left.</summary>
public sealed class GuideTip : Node
{
    private const float FadeSeconds = 0.35f;
    private const float SpeakerInset = 260;
    private const float PlainInset = 40;
    private const float ScreenMargin = 110;

    private readonly Node speaker;
    private readonly Slab bubble;
    private readonly Image tail;
    private readonly BodyText text;

    public GuideTip(Node speaker)
    {
        (Size, Active, Interactive) = (new(1020, 196), false, false);
        Children.Add(
        [
            bubble = new Slab(Palette.Cream) { Anchor = Anchors.Right, Pivot = Anchors.Right, Height = Height, Radius = 56, Gloss = false },
            tail = new Image("Textures/Guides/bubbleTail.svg") { X = SpeakerInset - Width / 2 - 23, Y = -10 },
            this.speaker = speaker,
            text = new BodyText { Name = "Text", Height = Height - 24, FontSize = 44 },
        ]);
        speaker.X = SpeakerInset / 2 - Width / 2 - 20;
    }

    /// <summary>Fades in at a height on the canvas. A text that is a dictionary key is translated; any other stands as it is.</summary>
    public void Show(string words, float y, bool hasSpeaker = true)
    {
        speaker.Active = tail.Active = hasSpeaker;
        var inset = hasSpeaker ? SpeakerInset : PlainInset;
        bubble.Width = hasSpeaker ? Width - inset : Width;
        (text.Width, text.X) = hasSpeaker ? (bubble.Width - 2 * PlainInset, inset / 2) : (Width - 2 * inset, 0);
        text.Text = GameEntry.Localization.HasRawString(words) ? StringUtils.FormatLocalization(words) : words;

        var limit = (U.GetHeight() - Height) / 2 - ScreenMargin;
        (Active, Alpha, Y) = (true, 0, Math.Clamp(y, -limit, limit));
        this.StopTweens();
        this.FadeTo(1, FadeSeconds);
    }
}
