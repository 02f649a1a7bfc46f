/*
 * Holds the group names that the EntityExtension helpers pass to GameEntry.Entity.Show; each value
 * is its constant's own name through nameof, so renaming a constant renames the group too.
 */
namespace Tumbleway.Game;

/// <summary>The names of the groups that entities are shown in.</summary>
public static class EntityGroups
{
    public const string RoadDraw = nameof(RoadDraw);
    public const string BallRoots = nameof(BallRoots);
    public const string BallDrawRoots = nameof(BallDrawRoots);
    public const string BallDrawIces = nameof(BallDrawIces);
    public const string BallFaceDraw = nameof(BallFaceDraw);
    public const string Glowworm = nameof(Glowworm);
    public const string BallEffects = nameof(BallEffects);
    public const string Shooter = nameof(Shooter);
    public const string Other = nameof(Other);
}
