/*
 * Puts treasure boxes on the level's sites, one after each random delay. InitSets draws the first
 * delay, and treasureBoxCreate counts it down and calls addTreasureBox. Shots and blasts both
 * reach a box through OpenTreasureBox, which looks only at tbEntityData.
 */
namespace Tumbleway.Game;

// The treasure boxes that appear beside the roads.
public sealed partial class ProcedureGame
{
    private const int CoinBox = 2;
    private const float BoxCloseSeconds = 0.55f;
    private const float BoxShotCloseSeconds = 0.25f;
    private const float BoxAppearDelay = 0.5f;
    private const int BoxSparkleOrder = 3000;

    /// <summary>The latest box, the only one that can be hit.</summary>
    public TreasureBoxEntityData? tbEntityData;

    private float nextTreasureBoxCreateDelay;

    /// <summary>The coin box comes once in a run of the game.</summary>
    private bool isShowTreasureCoin;

    /// <summary>
    /// Null while there is no box, while its entity is not there yet, and when it is not open.
    /// </summary>
    private TreasureBoxEntity? OpenTreasureBox => tbEntityData?.tbox is { isOpen: true } box ? box : null;

    /// <summary>Opens the box if a blast at <paramref name="centre"/> reaches it.</summary>
    public void BlastTreasureBox(Vector2 centre, float reach)
    {
        if (OpenTreasureBox is { } box && Vector2.Distance(box.WorldPosition, centre) < reach)
            box.HideAnimation(true, BoxCloseSeconds);
    }

    public void addTreasureBox()
    {
        SM.PlaySound("flowerShow", SoungGroup.Effect);
        var pos = GetRandomTreasurePos();
        UIMgr.ShowUIEffect("function/FXstarbox2", pos, BoxSparkleOrder);
        Game.DelayAction(BoxAppearDelay, () =>
        {
            // The previous box stays the target until this runs. The position was chosen before
            // the delay, so the box appears where the sparkle was.
            tbEntityData =
                new TreasureBoxEntityData(GameEntityMgr.GenerateSerialId(), -1, pos, this) { index = RandomTreasureBoxIndex() };
            EntityExtension.ShowBaseEntity(new TreasureBoxEntity(), "Game/TreasureBoxEntity", "Other", tbEntityData);
        });
    }

    /// <summary>
    /// The first matching arm wins: main level 12 fails the first and gets 8 to 20. Main levels
    /// above 35 and other kinds of level get 15 to 30.
    /// </summary>
    private int GetTreasureBoxCreateDelay() => (configLevel.IsMainLevel(), GameMgr.CurLevel) switch
    {
        (true, <= 5) => RandomUtils.RanInt(5, 15),
        (true, <= 20) => RandomUtils.RanInt(8, 20),
        (true, <= 35) => RandomUtils.RanInt(10, 20),
        _ => RandomUtils.RanInt(15, 30),
    };

    private void treasureBoxCreate(float dt)
    {
        // The countdown stands still while no site is on screen. The check also ensures that
        // GetRandomTreasurePos has a site to pick.
        if (CheckTreasurePosIsValid() && Exact.CountDown(ref nextTreasureBoxCreateDelay, dt))
        {
            nextTreasureBoxCreateDelay = GetTreasureBoxCreateDelay();
            addTreasureBox();
        }
    }

    private bool CheckTreasurePosIsValid() =>
        Array.Exists(configLevel.treasureSites ?? [], static site => IsOnScreen(site.AsSite()));

    private Vector2 GetRandomTreasurePos()
    {
        var sites = configLevel.treasureSites!.Select(site => site.AsSite()).Where(pos => IsOnScreen(pos)).ToList();
        return sites[RandomUtils.RanInt(sites.Count)];
    }

    private int RandomTreasureBoxIndex()
    {
        var index = RandomUtils.RanInt(0, PetMgr.I.IsOpen() && !isShowTreasureCoin ? CoinBox : CoinBox - 1);
        // Set when the coin box is drawn, whether or not it is hit. From then on the upper limit
        // is 1, and InitSets does not reset the flag.
        isShowTreasureCoin |= index == CoinBox;
        return index;
    }
}
