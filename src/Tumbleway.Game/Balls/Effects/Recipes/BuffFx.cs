/*
 * Builds the looks of the slow, stop and back buffs from three shared Style values, each of which
 * pairs a badge picture with a tint. Marker, Ending, Banner and Edge each make one kind of look
 * from a style or its tint, so a change in one of them shows in all three buffs. The red danger
 * edge borrows Edge with a colour of its own, and Released is put together directly from Fx.
 */
using static Tumbleway.Game.Fx;

namespace Tumbleway.Game;

/// <summary>The looks of the three buffs, and the warnings around the edge of the screen.</summary>
internal static class BuffFx
{
    /// <summary>
    /// The first argument is also the picture's name under "Buffs/", so it has to match the art.
    /// </summary>
    private static readonly Style Slow = new("slow", Color.Hex(0x5ff5b0));
    private static readonly Style Stop = new("stop", Color.Hex(0x5fc8ff));
    private static readonly Style Back = new("back", Color.Hex(0xff7ac8));

    [EffectAsset("buff/buff01")]
    private static Node SlowMarker() => Marker(Slow);

    [EffectAsset("buff/buff02")]
    private static Node StopMarker() => Marker(Stop);

    [EffectAsset("buff/buff03")]
    private static Node BackMarker() => Marker(Back);

    [EffectAsset("buff/buffDie01")]
    private static Node SlowEnding() => Ending(Slow);

    [EffectAsset("buff/buffDie02")]
    private static Node StopEnding() => Ending(Stop);

    [EffectAsset("buff/buffDie03")]
    private static Node BackEnding() => Ending(Back);

    [EffectAsset("buff/buffactivation01")]
    private static Node SlowBanner() => Banner(Slow);

    [EffectAsset("buff/buffactivation02")]
    private static Node StopBanner() => Banner(Stop);

    [EffectAsset("buff/buffactivation03")]
    private static Node BackBanner() => Banner(Back);

    [EffectAsset("buff/buffwarning1")]
    private static Node SlowEdge() => Edge(Slow.Tint, 1);

    [EffectAsset("buff/buffwarning2")]
    private static Node StopEdge() => Edge(Stop.Tint, 1);

    [EffectAsset("buff/buffwarning3")]
    private static Node BackEdge() => Edge(Back.Tint, 0.6f);

    /// <summary>
    /// A beat of 0.45 s makes this the quickest of the four edges; back takes 0.6 s, slow and stop
    /// a full second.
    /// </summary>
    [EffectAsset("buff/buffwarning")]
    private static Node DangerEdge() => Edge(Color.Hex(0xff1f2e), 0.45f);

    [EffectAsset("buff/fxBack")]
    private static Node Released() => InFront(Flash(Gold, 2), Ring(Gold, 1.2f), Streaks(Color.White, 10, 1.3f), Sparkles(8, 1.2f));

    // The badge leaves a rim of the ball free, since the ball's colour still has to be matched.
    private static Node Marker(Style style)
    {
        // Starts at nothing, so that the badge springs out instead of showing at full size first.
        // OutBack overshoots 0.9 a little before it settles there.
        var badge = new Sprite(style.Badge) { UniformScale = 0 };
        badge.ScaleTo(0.9f, 0.35f, Ease.OutBack);
        return Of(
            new Sprite(BoardArt.Load("Buffs/halo")) { Color = Color.Lerp(style.Tint, Color.White, 0.5f) }
                .Spinning(3).Pulsing(1.1f, 0.45f),
            badge,
            Ring(style.Tint, 0.9f));
    }

    private static Node Ending(Style style)
    {
        // The puffs below wait for Blinks * BlinkSeconds, 7 * 0.14 = 0.98 s, so they come as the
        // blinking ends. Change the timing through these constants to keep the two together.
        const int Blinks = 7;
        const float BlinkSeconds = 0.14f;
        var badge = new Sprite(style.Badge) { UniformScale = 0.9f };
        badge.FadeTo(0, BlinkSeconds).Yoyo(Blinks);
        return Of(badge, Puffs(style.Tint, 5, 0.35f, 0.22f, 0.35f, delay: Blinks * BlinkSeconds));
    }

    private static Node Banner(Style style)
    {
        var badge = new Sprite(style.Badge) { Size = new(2.2f), Y = 2, UniformScale = 0 };
        // Pops up for 0.3 s, holds for 0.35 s, then fades and grows at once, since Join runs
        // beside the step before it: 0.95 s in all.
        Tween.Sequence(badge)
            .Append(badge.ScaleTo(1, 0.3f, Ease.OutBack))
            .Wait(0.35f)
            .Append(badge.FadeTo(0, 0.3f))
            .Join(badge.ScaleTo(1.4f, 0.3f));
        var glory = Of(Ring(style.Tint, 4.5f, 0.8f), Swell(Shape("rays"), style.Tint, 5, 0.9f, spin: 50), Sparkles(12, 2.4f, 1));
        // Copies the badge's height, so the rays and ring stay centred on it if it is moved.
        glory.Y = badge.Y;
        return Of(glory, badge);
    }

    private static Sprite Edge(Color tint, float beatSeconds)
    {
        // Pixels divided by pixels per unit give world units: 1080 x 1920 at 100 a unit makes 10.8
        // x 19.2. It is worked out when the node is built, and the vignette is stretched to fit.
        var view = Screen.Size / GameEntry.Camera.PixelsPerUnit;
        return new Sprite(Shape("vignette")) { Size = view, KeepsAspect = false, Color = tint, Alpha = 0.3f }
            .Blinking(0.8f, beatSeconds);
    }

    private readonly record struct Style(string Name, Color Tint)
    {
        /// <summary>
        /// Loads on each read, so the static styles above hold only a name and a tint, and no
        /// picture is asked for until a look is built.
        /// </summary>
        public Picture Badge => BoardArt.Load("Buffs/" + Name);
    }
}
