namespace Tumbleway.Game;

// Which balls the props take, and the ice block before the hole.
public sealed partial class Engine
{
    private const int HammerBalls = 8;
    private const int RainbowEntryMargin = 50;
    private const float OverBoardDepth = -10;

    /// <summary>The ice block standing on this road; it goes off once, while it is active.</summary>
    public Node? propIceBlock;

    public void SetPropIceBlock(Node block) => propIceBlock = block;

    /// <summary>Clears up to eight balls from the front of the chain; returns how many.</summary>
    public int GamePropEffectHammer()
    {
        var anchor = ballArray.FindLastIndex(ball => !ball.isEliminated && !ball.IsCannotEliminate());
        var taken = ballArray
            .Take(anchor + 1)
            .Reverse()
            .Take(HammerBalls)
            .TakeWhile(ball => ballArray[anchor].positionInPath - ball.positionInPath <= HammerBalls * BALLSIZE_POS)
            .Where(ball => !ball.IsCannotEliminate())
            .ToList();
        taken.ForEach(ClearBallCompletely);
        return taken.Count;
    }

    /// <summary>The balls of the commonest colour, or of the commonest special kind if that is at least as common.</summary>
    public List<RollBallEntityData> GamePropEffectRainbow()
    {
        var (kind, kindCount) = Commonest(ballArray
            .Where(ball => ball.ballType != BallType.BaseColor && !ball.IsCannotEliminate())
            .Select(ball => ball.ballType));
        var (color, colorCount) =
            Commonest(ballArray.Where(ball => ball.ballType == BallType.BaseColor).Select(ball => ball.colorParam));
        return ballArray.FindAll(ball => ball.positionInPath > road.startPos + RainbowEntryMargin
            && (kindCount < colorCount ? ball.ballType == BallType.BaseColor && ball.colorParam == color : ball.ballType == kind));
    }

    public void UpdatePropTrigger()
    {
        if (propIceBlock is { Active: true } && GetLastBallExcludeStones()?.positionInPath >= road.iceBlockPos - (BALLSIZE_POS / 2))
            TriggerPropIceBlock();
    }

    public void TriggerPropIceBlock()
    {
        GameManager.I.TriggerPropIceBlock(propIceBlock);
        PlayEffectSound("EndIce");
        EntityExtension.ShowEffectEndIce(
            new EffectBaseBallEntityData(
                EntityExtension.GenerateSerialId(), -1, new Vector3(road.GetIceBlockPos(), OverBoardDepth)));
        EntityExtension.ShowEffectEndScreenIce(
            new EffectBaseBallEntityData(EntityExtension.GenerateSerialId(), -1, new Vector3(0, 0, OverBoardDepth))
            {
                destoryTime = GameManager.IceBlockSeconds,
            });
    }

    public static void ClearCover(RollBallEntityData ball) => ball.ReduceCover();

    public static void ClearIce(RollBallEntityData ball) => ball.ReduceIce();

    public static void ClearSplitBubble(RollBallEntityData ball) => ball.ReduceSplitBubble();

    public static void ClearVine(RollBallEntityData ball) => ball.ReduceVine();

    /// <summary>The value met most often, and how often; the one met first wins a tie.</summary>
    private static (T Value, int Count) Commonest<T>(IEnumerable<T> values) =>
        values.GroupBy(value => value)
            .Select(group => (group.Key, Count: group.Count()))
            .DefaultIfEmpty()
            .MaxBy(group => group.Count);
}
