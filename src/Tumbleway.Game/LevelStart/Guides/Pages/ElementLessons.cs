/*
 * Maps a tutorial row's id to a small script: a portrait, a chain of picture names and the verbs
 * that act on it. NewElementPanel shows the portrait and hands the lesson to an ElementScene,
 * which splits the chain at single spaces and calls Play anew for each performance. Play must
 * therefore queue the same beats every time and keep no state of its own. Places count from 0 at
 * the rear, include each "_", and stay the same when balls burst or slide.
 */
namespace Tumbleway.Game;

/// <summary>What a new-element page shows.</summary>
/// <param name="Chain">The pictures on the road, rear first. "_" keeps a place in the numbering for a ball that is shot in.</param>
/// <param name="Play">What happens to them, each named by its place in the chain.</param>
public sealed record ElementLesson(string Portrait, string Chain, Action<ElementScene> Play);

/// <summary>The new-element pages, by the id of their row in the tutorial table.</summary>
public static class ElementLessons
{
    /// <summary>
    /// Named because NewElementPanel also tests for it, to show two tip rows in place of the
    /// portrait, name and rule.
    /// </summary>
    public const int ComboId = 34;

    /// <summary>
    /// An id without a lesson gives null, and LevelGuide then passes over that row without pausing
    /// the game. To trace one, take 28: place 3 is the vacancy, so Match(3) shoots a Red, the name
    /// at place 2, and bursts places 2, 3 and 4; FlyOff(5) then sends the Bee away.
    /// </summary>
    public static ElementLesson? Of(int id) => id switch
    {
        28 => new("Bee", "Blue Green Red _ Red Bee Yellow", scene => scene.Match(3).FlyOff(5)),
        29 => new("Stone", "Yellow Green Stone Red _ Red", scene => scene.Match(4).RollOff(2)),
        30 => new("Ice", "Green Yellow Red _ Ice1 Blue Yellow", scene => scene.Shoot("Red", 3).Turn(4, "Red").Pause().Pop(2, 3, 4)),
        31 => new("Vine", "Red Yellow Purple _ Vine Green Blue", scene => scene.Shoot("Purple", 3).Pop(2, 3).Turn(4, "Purple")),
        32 => new("Lightning", "Red Green Yellow Lightning Purple Green Red", scene => scene.Strike("Red", 3).Pop(2, 3, 4)),
        33 => new("Cover", "Red Blue _ Cover Purple Blue Red", scene => scene.Shoot("Yellow", 2).Turn(3, "Green")),
        ComboId => new("Red", "Green Blue Blue Red _ Red Blue Yellow", scene => scene.Match(4).PullBack(6).Pop(1, 2, 6)),
        36 => new("Butterfly", "Green _ Green Red _ Red ButterflyInCrystal Blue _ Blue", scene => scene
            .Match(4).Shake(6).CloseUp(2).Match(8).Shake(6).Match(1).Turn(6, "Butterfly").FlyOff(6)),
        37 => new("Glowworm", "Red Red Yellow Blue _ GlowwormBall Green", scene => scene.Match(4).Send(5, "Glowworm", 0).Pop(0, 1)),
        38 => new("Parrot", "Blue _ Blue ParrotRed Red _ Red", scene => scene.Match(1).Pause().Match(5).FlyOff(3)),
        39 => new("Treasure1", "Red Blue Yellow Green Red Purple Blue", scene => scene.OpenBox("Treasure1")),
        40 => new("Magic", "Blue Yellow Magic Magic Green _ Green", scene => scene.Match(5).Turn(3, "Green").Turn(2, "Green")),
        41 => new("Dog", "Red _ Red DogAsleep Blue _ Blue", scene => scene.Match(1).Turn(3, "Dog").Match(5).FlyOff(3)),
        42 => new("Wood", "Purple Yellow Green _ Green Wood Blue _ Blue", scene => scene
            .Match(3).Shake(5).CloseUp(1).Match(7).Blast(5, 0, 1)),
        43 => new("Lava", "Red Green _ Cloud _ Purple Green", scene => scene.Shoot("Blue", 2).Turn(3, "Lava").Shoot("Yellow", 4).Pop(3)),
        44 => new("ColorChange", "Green Purple Red _ ColorChange Blue Green", scene => scene
            .Turn(4, "Green").Pause().Turn(4, "Red").Match(3)),
        45 => new("Owl", "Green _ Green OwlAsleep Red _ Red", scene => scene.Match(1).Shake(3).Match(5).Turn(3, "Owl").FlyOff(3)),
        46 => new("SplitBubble", "Blue Yellow Blue Red _ Red SplitBubble Blue", scene => scene
            .Match(4).Pop(6).Send(6, "SplitBubble", 0, 2, 7).Turn(0, "Bubble").Turn(2, "Bubble").Turn(7, "Bubble")),
        47 => new("Octopus", "Yellow _ Yellow Octopus Blue _ Blue", scene => scene.Match(1).Shake(3).Match(5).Pop(3).Ink(3)),
        48 => new("Mummy", "Purple Blue Mummy Green _ Green", scene => scene.Match(4).RollOff(2)),
        _ => null,
    };
}
