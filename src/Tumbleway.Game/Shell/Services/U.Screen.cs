/*
 * Answers questions about the screen's size against a 1080 by 1920 stage, and holds the edges of
 * the visible world. The scale helpers are computed afresh from Screen on each call. The world
 * edges are only as current as the last SetWordScreenPos, which has to run before the four edge
 * properties mean anything.
 */
namespace Tumbleway.Game;

public static partial class U
{
    private const float StageAspect = 0.5625f;
    private const float StageTallness = 1.7777778f;

    public static float wordLeftPos => Bounds.Start.X;

    public static float wordRightPos => Bounds.End.X;

    public static float wordBottomPos => Bounds.Start.Y;

    public static float wordTopPos => Bounds.End.Y;

    private static WorldBounds Bounds => PerGame<WorldBounds>.Value;

    public static float GetStageWidth() => 1080;

    public static float GetStageHeight() => 1920;

    public static float GetWidth() => Screen.Width;

    public static float GetHeight() => Screen.Height;

    /// <summary>Whether the screen is taller than 16:9.</summary>
    public static bool IsFullScreen() => GetHeight() / GetWidth() > StageTallness;

    /// <summary>
    /// True when the width is the tighter fit: 1080 by 2400 gives 1 against 1.25. The caller then
    /// scales by GetScaleOffset, otherwise by GetMatchHeightScaleOffset.
    /// </summary>
    public static bool IsMatchWidth() => GetXScaleOffset() <= GetYScaleOffset();

    /// <summary>
    /// Grows above 1 on screens taller than the stage: 1080 by 2400 gives 0.5625 / 0.45 = 1.25.
    /// </summary>
    public static float GetScaleOffset() => StageAspect / (GetWidth() / GetHeight());

    /// <summary>
    /// The counterpart for wider screens: 1536 by 2048 gives 1.7778 / 1.3333, about 1.33.
    /// </summary>
    public static float GetMatchHeightScaleOffset() => StageTallness / (GetHeight() / GetWidth());

    public static float GetXScaleOffset() => GetWidth() / GetStageWidth();

    public static float GetYScaleOffset() => GetHeight() / GetStageHeight();

    /// <summary>The height of the notch band. The game's screen has none.</summary>
    public static float GetTopOffset() => 0;

    public static void SetWordScreenPos(Vector2 start, Vector2 end) => (Bounds.Start, Bounds.End) = (start, end);

    /// <summary>From the level editor's pixels, y down, to world units.</summary>
    public static Vector2 PosToMapPos(Vector2 pos) => new Vector2((pos.X - 360) * 0.01f, (pos.Y - 540) * 0.01f).Rotate(180);

    /// <summary>From a world point to the canvas.</summary>
    public static Vector2 GetGuiForScreenPos(Vector2 world) => GameEntry.Camera.WorldToCanvas(world);

    private sealed class WorldBounds
    {
        public Vector2 Start;
        public Vector2 End;
    }
}
