/*
 * Pairs the pictures for a dialog's two lower corners; DialogPanel puts Posies there unless its
 * creator sets another pair.
 */
namespace Tumbleway.Game;

/// <summary>The pair of ornaments on a dialog's lower corners, which tells its theme.</summary>
public readonly record struct Corners(string Left, string Right)
{
    public static readonly Corners Posies = new("Textures/Look/posyWhite.svg", "Textures/Look/posyPink.svg");
    public static readonly Corners Crystals = Named("crystals");
    public static readonly Corners Embers = Named("embers");
    public static readonly Corners Holly = Named("holly");
    public static readonly Corners Laurels = Named("laurels");
    public static readonly Corners Riches = Named("riches");
    public static readonly Corners Shore = Named("shore");
    public static readonly Corners Stars = Named("stars");
    public static readonly Corners Sweets = Named("sweets");

    /// <summary>
    /// A theme needs two files that differ only in their ending: "stars" gives starsLeft.svg and
    /// starsRight.svg. Posies breaks this pattern and so spells out both paths.
    /// </summary>
    private static Corners Named(string theme) => new($"Textures/Look/Corners/{theme}Left.svg", $"Textures/Look/Corners/{theme}Right.svg");
}
