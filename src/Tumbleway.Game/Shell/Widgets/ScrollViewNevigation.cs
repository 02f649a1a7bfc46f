namespace Tumbleway.Game;

/// <summary>Scrolls a list to one of its items.</summary>
public static class ScrollViewNevigation
{
    public static void Nevigate(this ScrollView scrollRect, Node item, float moveTime, Action? endCall = null) =>
        scrollRect.ScrollTo(scrollRect.OffsetOf(item), moveTime).Then(endCall);
}
