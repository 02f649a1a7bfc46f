/*
 * Layers a picture, a cover and a sparkle for one piece id. Refresh sets all three from the flags
 * in TreasureMapMgr; the node remembers nothing itself, so it needs a Refresh after construction
 * and after each change.
 */
namespace Tumbleway.Game;

/// <summary>One sixth of the treasure map, covered until it is found.</summary>
public sealed class TreasureMapPiece : Node
{
    private const int RevealOrder = 5601;
    private const float RevealSeconds = 3;

    private readonly int id;
    private readonly Image picture;
    private readonly Node cover;
    private readonly Node reveal;

    public TreasureMapPiece(int id)
    {
        (this.id, Name) = (id, $"piece{id}");
        Children.Add(
        [
            picture = new Image($"{DialogTreasureMap.Pictures}map{id}.svg"),
            cover = new Image(DialogTreasureMap.Pictures + "cover.svg") { Name = "cover" },
            reveal = new Node { Name = "reveal", Children = { Sparkle.Burst(200), Sparkle.Twinkles(new(230)) } },
        ]);
        U.SetParticleSystemOrderInLayer(reveal, RevealOrder);
    }

    /// <summary>Draws the piece as it stands. A newly found one sparkles, once.</summary>
    public void Refresh()
    {
        var map = TreasureMapMgr.I;
        var owned = map.IsHaveTreasureMapById(id);
        picture.Grey = cover.Active = !owned;
        // Hides a sparkle left from an earlier call; a second Refresh within the three seconds
        // therefore cuts it short.
        reveal.StopTweens();
        reveal.Active = false;
        if (!owned || map.IsPlayTreasureMapEffectById(id))
            return;

        // Saved before the sparkle starts, so the next Refresh takes the early return above even
        // if this one was interrupted.
        map.SetPlayTreasureMapEffectById(id);
        reveal.Active = true;
        reveal.After(RevealSeconds, () => reveal.Active = false);
    }
}
