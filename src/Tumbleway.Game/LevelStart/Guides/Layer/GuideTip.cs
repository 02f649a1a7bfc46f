namespace Tumbleway.Game;

/// <summary>A speech bubble across the screen, with its speaker at the left.</summary>
public sealed class GuideTip : Node
{
    private const float FadeSeconds = 0.35f;
    private const float SpeakerInset = 260;
    private const float PlainInset = 40;
    private const float ScreenMargin = 110;
    private const float DodgeStep = 10;

    /// <summary>The speaker stands taller than the bubble.</summary>
    private static readonly Rect SpeakerRoom = new(new(-520, -120), new(250, 300));

    private readonly Node speaker;
    private readonly Slab bubble;
    private readonly Image tail;
    private readonly BodyText text;

    public GuideTip(Node speaker)
    {
        (Size, Active, Interactive) = (new(1020, 204), false, false);
        Children.Add(
        [
            bubble = new Slab(Palette.Cream) { Anchor = Anchors.Right, Pivot = Anchors.Right, Height = Height, Radius = 56, Gloss = false },
            tail = new Image("Textures/Guides/bubbleTail.svg") { X = SpeakerInset - Width / 2 - 23, Y = -10 },
            this.speaker = speaker,
            text = new BodyText { Name = "Text", Height = Height - 48, FontSize = 44 },
        ]);
        speaker.X = SpeakerInset / 2 - Width / 2 - 20;
    }

    /// <summary>Fades in at a height on the canvas. A text that is a dictionary key is translated; any other stands as it is.</summary>
    /// <param name="keptClear">Places on the canvas from which the tip moves away, up or down, by as little as it can.</param>
    public void Show(string words, float y, bool hasSpeaker = true, params Rect[] keptClear)
    {
        speaker.Active = tail.Active = hasSpeaker;
        var inset = hasSpeaker ? SpeakerInset : PlainInset;
        bubble.Width = hasSpeaker ? Width - inset : Width;
        (text.Width, text.X) = hasSpeaker ? (bubble.Width - 2 * PlainInset, inset / 2) : (Width - 2 * inset, 0);
        text.Text = GameEntry.Localization.HasRawString(words) ? StringUtils.FormatLocalization(words) : words;

        (Active, Alpha, Y) = (true, 0, NearestClearHeight(y, keptClear));
        this.StopTweens();
        this.FadeTo(1, FadeSeconds);
    }

    private float NearestClearHeight(float wanted, Rect[] keptClear)
    {
        var limit = (U.GetHeight() - Height) / 2 - ScreenMargin;
        wanted = Math.Clamp(wanted, -limit, limit);
        for (var shift = 0f; shift <= 2 * limit; shift += DodgeStep)
        {
            if (IsClear(wanted - shift))
                return wanted - shift;
            if (IsClear(wanted + shift))
                return wanted + shift;
        }

        return wanted;

        bool IsClear(float y) => Math.Abs(y) <= limit && !Array.Exists(keptClear, place => Covers(place, y));
    }

    private bool Covers(Rect place, float y) =>
        place.Overlaps(Rect.Around(new(0, y), Size)) || place.Overlaps(SpeakerRoom with { Min = SpeakerRoom.Min + new Vector2(0, y) });
}
