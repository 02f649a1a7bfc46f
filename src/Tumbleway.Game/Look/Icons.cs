/*
 * Keeps the asset paths of shared pictures as string constants, which callers pass wherever an
 * Image or a Picture is wanted, as TimerPill does with the clock.
 */
namespace Tumbleway.Game;

/// <summary>The small pictures that every screen shares. Each converts to a <see cref="Picture"/>.</summary>
public static class Icons
{
    /// <summary>Points right.</summary>
    public const string Arrow = "Textures/Look/arrow.svg";
    public const string Clock = "Textures/Look/clock.svg";
    /// <summary>
    /// Comes from the prop folder, not from Look, so a change to that prop's picture changes this
    /// icon too.
    /// </summary>
    public const string Coin = "Textures/Prop/prop1.svg";
    public const string Cross = "Textures/Look/cross.svg";
    public const string Hand = "Textures/Look/hand.svg";
    public const string Infinity = "Textures/Look/infinity.svg";
    public const string Lock = "Textures/Look/lock.svg";
    public const string Plus = "Textures/Look/plus.svg";
    public const string Question = "Textures/Look/question.svg";
    public const string Reddot = "Textures/Look/reddot.svg";
    public const string Tick = "Textures/Look/tick.svg";
    public const string Video = "Textures/Look/video.svg";
}
