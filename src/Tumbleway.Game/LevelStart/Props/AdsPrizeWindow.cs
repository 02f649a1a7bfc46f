/*
 * Shows the possible props one after another with two pictures in a clipped window. OnFrame runs a
 * small cycle: None picks the next prop and places it outside, Move slides it in while the old one
 * leaves, and Await holds it before the cycle starts over.
 */
namespace Tumbleway.Game;

/// <summary>What the prizes in the window of the video start are doing.</summary>
public enum StartAdsShowStatus
{
    None = 0,
    Move = 1,
    Await = 2,
}

/// <summary>A small window through which the props that a video can win slide in turn.</summary>
public sealed class AdsPrizeWindow : Slab
{
    private const float AwaitSeconds = 0.8f;
    private const float moveSpeed = 15;
    /// <summary>
    /// Out of sight: the clipped area reaches 65 from its centre and a picture 58 from its own, so
    /// anything beyond 123 is hidden. ExitX clears the left side likewise.
    /// </summary>
    public const float EntryX = 150;
    private const float ExitX = -130;
    /// <summary>
    /// Each step covers only a share of what is left, so the slide would creep towards 0; below
    /// this distance it counts as arrived.
    /// </summary>
    private const float ArrivalDistance = 1.4f;

    private readonly Image adsProp1;
    private readonly Image adsProp2;
    private StartAdsShowStatus adsShowStatus;
    private int curRandomAdsIndex;
    private float awaitTime;

    public AdsPrizeWindow()
        : base(Palette.Cream)
    {
        (Size, Radius, Lip, Gloss) = (new(140), 40, 0, false);
        Add(new Node
        {
            Size = new(130),
            ClipsChildren = true,
            Children = { (adsProp1 = new Image(Prize) { Size = new(116) }), (adsProp2 = new Image { Size = new(116) }) },
        });
    }

    private Picture Prize => GameResManager.GetPropSpriteById(DialogLevelStartRandomPropShow.randomIds[curRandomAdsIndex]);

    protected override void OnEnabled() => adsShowStatus = StartAdsShowStatus.None;

    protected override void OnFrame(float seconds)
    {
        switch (adsShowStatus)
        {
            case StartAdsShowStatus.None:
                // The index must move first, because Prize reads it on the next line. After the
                // last id it wraps to 0.
                curRandomAdsIndex = (curRandomAdsIndex + 1) % DialogLevelStartRandomPropShow.randomIds.Length;
                (adsProp1.X, adsProp2.X, adsProp2.Picture) = (0, EntryX, Prize);
                adsShowStatus = StartAdsShowStatus.Move;
                break;
            case StartAdsShowStatus.Move:
                // At 60 frames a second the share is 15 / 60 = 0.25, so X goes 150, 112.5, 84.4
                // and arrives after 17 frames. The cap of 1 keeps a long frame from overshooting.
                Slide(Math.Min(moveSpeed * seconds, 1));
                break;
            // The guard itself counts the time down, once a frame.
            case StartAdsShowStatus.Await when (awaitTime -= seconds) <= 0:
                adsShowStatus = StartAdsShowStatus.None;
                break;
        }
    }

    /// <summary>
    /// On arrival the first picture takes over the prop at the centre and the second goes back
    /// outside, ready for the next one.
    /// </summary>
    private void Slide(float share)
    {
        adsProp1.X = float.Lerp(adsProp1.X, ExitX, share);
        adsProp2.X = float.Lerp(adsProp2.X, 0, share);
        if (adsProp2.X >= ArrivalDistance)
            return;

        (adsProp1.Picture, adsProp1.X, adsProp2.X) = (adsProp2.Picture, 0, EntryX);
        (awaitTime, adsShowStatus) = (AwaitSeconds, StartAdsShowStatus.Await);
    }
}
