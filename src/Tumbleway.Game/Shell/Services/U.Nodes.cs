/*
 * Restyles, places and animates nodes for the screens, and keeps no state of its own: what a call
 * sets stays on the node until something else changes it. Text, particle and recovery helpers walk
 * the tree with All, while the other setters write only to the node they are given. The looping
 * animations are tweens that run without further calls.
 */
namespace Tumbleway.Game;

public static partial class U
{
    public static void SetTextFont(Label text) => text.Font = GuiForm.GetMainFont();

    /// <summary>Translates every keyed text under the node, hidden ones too, and gives it the main font or the caller's.</summary>
    public static void SetNodeTextLocalLanguage(Node rect, Action<Label>? setFont = null)
    {
        foreach (var text in rect.All<LocalizationText>())
        {
            (setFont ?? SetTextFont)(text);
            text.Translate();
        }
    }

    /// <summary>Spreads the items at equal steps over a width, centred on x.</summary>
    public static void LayoutH(float layoutWidth, float x, float y, IReadOnlyList<Node> items)
    {
        // Steps are layoutWidth / Count, so the outer items sit half a step inside the edges:
        // three items over 300 land at x - 100, x and x + 100. An empty list never reaches the
        // division.
        for (var i = 0; i < items.Count; i++)
            items[i].LocalPosition = new(x + layoutWidth / items.Count * (i - (items.Count / 2f - 0.5f)), y);
    }

    public static void SetUIGray(Node graphic, bool b = true) => graphic.Grey = b;

    public static void SetAllChildUIRaycastTarget(Node node, bool b) => node.Interactive = b;

    public static void SetAllChildUIGray(Node node, bool isCanClick = false) => (node.Grey, node.Interactive) = (true, isCanClick);

    /// <summary>
    /// Resets every node that All yields, so one that was greyed or made unclickable separately
    /// loses that state too.
    /// </summary>
    public static void SetAllChildUIGrayRecovery(Node node) =>
        node.All<Node>().ForEach(each => (each.Grey, each.Interactive) = (false, true));

    public static void SetParticleSystemOrderInLayer(Node? node, int order) =>
        node?.All<Particles>().ForEach(particles => particles.Order = order);

    /// <summary>Makes a red dot wobble and hop for ever.</summary>
    public static void Reddot(Node rect)
    {
        Tween.Sequence(rect)
            .Append(rect.ScaleTo(new Vector2(1.05f, 0.95f), 0.5f, Ease.Linear))
            .Append(rect.ScaleTo(new Vector2(0.95f, 1.05f), 0.5f, Ease.Linear))
            .Yoyo();

        var hops = Tween.Sequence(rect).Wait(1.5f);
        // Each hop goes up and comes down by the same height, so the loop doesn't drift. The
        // seconds count for each way, which makes 1.3 s of hopping after the wait.
        foreach (var (height, seconds) in (ReadOnlySpan<(float, float)>)[(60, 0.3f), (25, 0.2f), (15, 0.14f), (3, 0.01f)])
            hops.Append(rect.MoveBy(new(0, height), seconds)).Append(rect.MoveBy(new(0, -height), seconds));
        hops.Eased(Ease.InSine).Loop();
    }

    public static void SetRectScaleLoop(Node node, float minScale, float maxScale, float speed)
    {
        // Ends every tween on the node first, because a second call would otherwise leave two
        // loops fighting over the scale. Here speed is the seconds for one way, so a larger value
        // is slower.
        node.StopTweens();
        node.UniformScale = maxScale;
        node.ScaleTo(minScale, speed, Ease.Linear).Yoyo();
    }
}
