/*
 * Shows a treasure box, counts down its time and pays out on a hit. OnShow opens it and writes it
 * into data.tbox, through which holders of the record can reach it. A hit and the end of the time
 * both close it through HideAnimation, where isOpen lets the first one through and turns later
 * ones away. Pay then either flags the coin reward or adds score and opens the sign.
 */
namespace Tumbleway.Game;

/// <summary>A box that stands beside the roads for a few seconds, and pays if it is hit in that time.</summary>
public sealed class TreasureBoxEntity : BoardEntity<TreasureBoxEntityData>
{
    private const float OpenSeconds = 8;
    private const float GrowSeconds = 0.35f;
    private const float FadeAwaySeconds = 0.55f;

    private float lifeTime = OpenSeconds;

    public bool isOpen { get; private set; }

    public int GetIndex() => data.index;

    /// <summary>Closes the box. One that has closed already does nothing, and so never pays twice.</summary>
    public void HideAnimation(bool isHit, float time)
    {
        if (!isOpen)
            return;

        // Cleared before paying, so that a second call during the shrink finds the box closed.
        isOpen = false;
        if (isHit)
            Pay();
        // Stops a growth still under way, which would otherwise pull against the shrink to 0.
        this.StopTweens();
        this.ScaleTo(0, time).Then(Hide);
    }

    protected override void OnShow()
    {
        (WorldPosition3, UniformScale) = (data.Position, 0.35f);
        (data.tbox, isOpen) = (this, true);
        // Looks builds item1 to item3 hidden, while index runs from 0 to 2, so the coin box with
        // index 2 shows item3.
        Part($"objs1/item{data.index + 1}").Swaying(4, 0.5f).Active = true;
        this.ScaleTo(1, GrowSeconds);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        // The check of isOpen comes first, so the clock stops once the box is closed.
        if (isOpen && (lifeTime -= elapseSeconds) <= 0)
            HideAnimation(isHit: false, FadeAwaySeconds);
    }

    [EntityAsset("Game/TreasureBoxEntity")]
    private static Node Looks() => Fx.Of(
        new Sprite(Fx.Shape("rays")) { Size = new(1.9f), Color = Fx.Gold }.Spinning(7),
        new Node
        {
            Name = "objs1",
            Children = { Enumerable.Range(1, 3).Select(kind => BoardArt.Art($"Treasure/item{kind}", $"item{kind}").Hidden()) },
        });

    private void Pay()
    {
        if (data.IsCoin())
        {
            SM.PlaySound("getProp", SoungGroup.Effect);
            GameManager.levelData.IsHitCoinBox = true;
            UIMgr.OpenUIItem(UIFromEnum.GameRewardCoinScore, UIGroupEnum.GameUIScore, WorldPosition3);
            return;
        }

        // Index 0 adds 1000 and index 1 adds 2000. The same index goes to the sign, which picks
        // its plaque by it.
        GameManager.levelData.score += data.GetScore();
        var sign = new GameComboScoreUIShowConfig(data.GetScore(), data.index, WorldPosition);
        UIMgr.OpenUIItem(UIFromEnum.TreasureBoxHitRewardEntity, UIGroupEnum.GameUIScore, sign);
        SM.PlaySound("flowerHit", SoungGroup.Effect);
    }
}
