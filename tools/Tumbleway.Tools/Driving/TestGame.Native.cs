namespace Tumbleway.Tools;

public sealed partial class TestGame
{
    // The native layer answers on the next frame, and the bridge's event is delivered within it.
    private const int AnswerFrames = 2;

    /// <summary>The purchase sheet or the advertisement card, if one is showing.</summary>
    public NativeWindow? NativeWindow => Host.Scene.Canvas.Children.OfType<NativeWindow>().LastOrDefault();

    /// <summary>Waits for the purchase sheet, confirms it, and plays until the game has heard.</summary>
    public void ConfirmPurchase() => Answer<PurchaseSheet>(sheet => Tap(sheet.ConfirmButton));

    /// <summary>Waits for the purchase sheet, cancels it, and closes the game's note about that.</summary>
    public void CancelPurchase()
    {
        Answer<PurchaseSheet>(sheet => Tap(sheet.CancelButton));
        Tap("Purchase.Ok");
    }

    /// <summary>Waits for the advertisement card, sits through it, and plays until the game has heard.</summary>
    public void WatchVideo() => Answer<AdvertisementCard>(card => RunUntil(() => card.IsDestroyed));

    /// <summary>Waits for the advertisement card and closes it early.</summary>
    public void SkipVideo() => Answer<AdvertisementCard>(card => Tap(card.Panel.CloseButton));

    /// <summary>Scrolls a list until the node is in its middle.</summary>
    public void ScrollTo(Node item)
    {
        var list = item.Closest<ScrollView>()!;
        list.JumpTo(list.OffsetOf(item));
        Frame();
    }

    private void Answer<T>(Action<T> act) where T : NativeWindow
    {
        RunUntil(() => NativeWindow is T, Patience, typeof(T).Name);
        act((T)NativeWindow!);
        for (var i = 0; i < AnswerFrames; i++)
            Frame();
    }
}
