/*
 * Bundles the texts, colours and corners that ContestPanel and ContestHelp draw a contest with.
 * Folder is part of a path: ContestPanel loads its header from
 * Textures/Contests/{Folder}/Header.svg, so the name must match the folder there.
 */
namespace Tumbleway.Game;

/// <summary>What sets one contest's dialogs apart from another's.</summary>
public readonly record struct ContestLook(string Folder, string TitleKey, Accent Accent, Accent Ribbon, Corners Corners)
{
    public static ContestLook Candy => new("Candy", "CandyContest.Title", Palette.Pink, Palette.Hard, Corners.Sweets);

    public static ContestLook Medal => new("Medal", "MedalContest.Title", Palette.Sky, Palette.Orange, Corners.Laurels);

    public static ContestLook Championship => new("Championship", "Championship.Title", Palette.Hard, Palette.Berry, Corners.Laurels);

    public static ContestLook RedBall => new("RedBall", "RedBall.Title", Palette.Orange, Palette.Berry, Corners.Posies);

    public static ContestLook Achievements => new("Achievements", "Achievement.Title", Palette.Teal, Palette.Night, Corners.Laurels);
}
