/*
 * Stacks body, arm and eyelids in an inner node, and starts their endless motions on construction.
 * The inner node does the bobbing, which leaves the outer position to the owner.
 */
namespace Tumbleway.Game;

/// <summary>The hedgehog who teaches the game. He waves and blinks.</summary>
public sealed class Gardener : Node
{
    public Gardener()
    {
        Image arm, eyelids;
        Children.Add(new Node
        {
            Children =
            {
                new Image("Textures/Guides/gardener.svg"),
                (arm = new Image("Textures/Guides/gardenerArm.svg")
                {
                    Pivot = new(0.2f, 0.22f),
                    Position = new(56, -72),
                    UniformScale = 0.85f,
                }),
                (eyelids = new Image("Textures/Guides/gardenerBlink.svg") { Active = false }),
            },
        }.Bobbing(6, 0.9f));
        // The arm turns about its own pivot, not its middle.
        arm.RotateTo(-26, 0.4f, Ease.InOutSine).Yoyo();
        // One blink cycle lasts 2.92 seconds, with the eyelids shown for 0.12 of them.
        Tween.Sequence(this)
            .Wait(2.6f).Call(() => eyelids.Active = true)
            .Wait(0.12f).Call(() => eyelids.Active = false)
            .Wait(0.2f).Loop();
    }
}
