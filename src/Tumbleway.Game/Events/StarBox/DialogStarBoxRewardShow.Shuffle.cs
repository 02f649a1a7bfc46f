/*
 * Plays the shuffle after a further pick is paid for: AgainSelectCard turns the remaining cards
 * face down, then RandomCardSort starts a routine that moves them a step each frame and ends by
 * dealing them through ShowCard. It decides no reward, since that was drawn at payment.
 */
namespace Tumbleway.Game;

public sealed partial class DialogStarBoxRewardShow
{
    // The shuffle is measured in world units.
    private const float WhirlDegreesPerFrame = 8;
    private const float FastSpeed = 1.8f;
    private const float SlowSpeed = 1;
    private const float FastWithin = 1;
    private const float GatheredWithin = 0.1f;

    private void RandomCardSort() => GameHost.Current.Routines.Start(CardRandomAnimatopn(CardsOnTable), this);

    /// <summary>Whirls the cards out to the widest one's circle and back into one pile, then deals them again.</summary>
    private IEnumerable<Wait> CardRandomAnimatopn(StarBoxCard[] table)
    {
        var centre = WorldPosition;
        var maxDis = table.Max(card => Vector2.Distance(card.WorldPosition, centre));
        var goingOut = table.ToHashSet();
        while (table.Any(card => Vector2.Distance(card.WorldPosition, centre) > GatheredWithin))
        {
            foreach (var card in table)
            {
                var offset = (card.WorldPosition - centre).Turned(WhirlDegreesPerFrame);
                var distance = offset.Length();
                // Speed is subtracted from the distance, so the negative value drives a card
                // outwards until it passes maxDis; it then returns at 1 unit a second, and at 1.8
                // within the last unit.
                var speed = goingOut.Contains(card) ? -FastSpeed : distance <= FastWithin ? FastSpeed : SlowSpeed;
                distance = Math.Max(distance - speed * GameHost.FrameSeconds, 0);
                card.WorldPosition = centre + offset.Unit() * distance;
                card.Rotation = 0;
                if (distance > maxDis)
                    goingOut.Remove(card);
            }

            yield return Wait.NextFrame;
        }

        ShowCard();
    }
}
