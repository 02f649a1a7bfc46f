/*
 * Keeps the cannon's two seats filled, the current ball in the muzzle and the next one behind it.
 * CreateNextBall picks a ball, LoadNext seats it, and ShootBallCreateNextBall moves it up to the
 * muzzle and loads another. Props replace the current ball only, and SwitchBall trades the colours
 * of the two. HoldAsCurrent sets the current record and its entity together, so go through it when
 * changing that seat. The trigger flag isCanShoot stays off while a ball pops into the muzzle.
 */
namespace Tumbleway.Game;

public sealed partial class ShooterEntity
{
    private const int BallTypeId = RollBallEntityData.BallTypeId;
    private const float ColorCheckSeconds = 0.1f;
    private const float ComboEffectSeconds = 3;

    // Up to this level the cannon never keeps a colour that has left the roads.
    private const int LastLenientLevel = 20;

    /// <summary>
    /// Refilled through UpdateRoadBallColor before each draw and each check; HasDeadColour relies
    /// on the latest fill.
    /// </summary>
    private readonly List<int> roadBallColors = [];
    private readonly Queue<RollBallEntityData> custBalls = new();

    private bool isCanShoot = true;
    /// <summary>
    /// Bombs still owed to the cannon. SetStartBomb sets this to one, while a tutorial's
    /// replacement can add to it.
    /// </summary>
    private int startBomb;
    private float checkDelay;

    /// <summary>
    /// Typed by the base record because this seat can also hold fire balls and bombs from props;
    /// the next seat holds only RollBallEntityData.
    /// </summary>
    public RollBallEntityBaseData? curRollEntityData { get; private set; }

    public RollBallEntityData? nextRollEntityData { get; private set; }

    public Entity? curRollEntity { get; private set; }

    public RollBallEntity? nextRollEntity => nextRollEntityData?.rollEntity;

    public void SetStartBomb() => startBomb = 1;

    public void AddCustomBall(RollBallEntityData ball) => custBalls.Enqueue(ball);

    /// <summary>A prop may only take the place of a plain ball.</summary>
    public bool CanUseTools() => curRollEntityData?.GetBaseBallType() == BaseBallType.RollBall;

    /// <summary>
    /// A prop's shot or an empty seat reports colour 1.
    /// </summary>
    public int GetShooterCurBallColor() => curRollEntityData is RollBallEntityData ball ? ball.colorParam : 1;

    /// <summary>Fills the empty seats. A tutorial may already have loaded the current ball.</summary>
    public void InitShooterBall()
    {
        // The current seat is filled first, so the first queued ball is also the first to be shot.
        if (curRollEntityData == null)
            HoldAsCurrent(CreateNextBall());
        if (nextRollEntityData == null)
            LoadNext();
    }

    /// <param name="obj">The colour, for a plain ball.</param>
    public RollBallEntityBaseData? ReplaceCurrentBallNoAnimation(BaseBallType type, bool isGuide = false, int? obj = null)
    {
        // A bomb that a tutorial pushes out is owed again, so a later load brings it back. This
        // must look at the old ball before it is replaced.
        if (isGuide && curRollEntityData is RollBallEntityData { ballType: BallType.Bomb })
            startBomb++;
        if (curRollEntity != null)
            EntityExtension.HideEntity(curRollEntity);

        // The load animation that would have freed the trigger has gone with the old ball.
        isCanShoot = true;
        // The colour matters only for RollBall. A type that ResetCurrentBall does not know leaves
        // the seat empty and makes this return null.
        HoldAsCurrent(ResetCurrentBall(type, obj ?? (int)BaseColorType.Red));
        return curRollEntityData;
    }

    public RollBallEntityBaseData? ReplaceCurrentBallAnimation(BaseBallType type) => ReplaceCurrentBallNoAnimation(type);

    private static int NewId() => EntityExtension.GenerateSerialId();

    private static RollBallBaseColorDrawEntity? ColourView(Entity? ball) => (ball as RollBallEntity)?.rollBallBaseColorDrawEntity;

    private static RollBallEntityData ShowOnCannon(RollBallEntityData ball)
    {
        // Set before the entity is shown, so whatever runs on showing can already read it.
        ball.isShooterBall = true;
        EntityExtension.ShowRollBallEntity(ball);
        return ball;
    }

    private static void Seat(Entity ball, Node anchor)
    {
        // A tween left running would pull the ball off the seat again. The values below are local
        // to the anchor, so they are set after the parent.
        ball.StopTweens();
        ball.SetParent(anchor);
        (ball.Position, ball.Z, ball.Rotation, ball.UniformScale) = (default, 0, 0, 1);
    }

    private static void Recolour(RollBallEntityData ball, int colour)
    {
        // The ball must already be on show, as its entity is used unchecked.
        var view = ball.rollEntity!;
        ball.colorParam = colour;
        ColourView(view)?.SetBallDrawTexture(colour);
        view.StopTweens();
        // The ball shrinks away, is centred while it cannot be seen, and grows back; the centring
        // makes up for a move that StopTweens cut short.
        Tween.Sequence(view)
            .Append(view.ScaleTo(0, 0.08f))
            .Call(() => view.Position = default)
            .Append(view.ScaleTo(1, 0.15f));
    }

    private RollBallEntityData CreateNextBall()
    {
        // Scripted balls come before owed bombs, and bombs before random colours. With two
        // scripted balls and one bomb owed, InitShooterBall seats both scripted balls, and the
        // bomb arrives at the first reload.
        if (custBalls.TryDequeue(out var scripted))
            return ShowOnCannon(scripted);
        if (startBomb > 0)
        {
            startBomb--;
            return ShowOnCannon(RollBallEntityData.Create(BallType.Bomb, -1));
        }

        // The colour is drawn from those now on the roads, so the list must come back with at
        // least one entry.
        data.proGame.UpdateRoadBallColor(roadBallColors);
        return ShowOnCannon(RollBallEntityData.Create(BallType.BaseColor, roadBallColors[RandomUtils.RanInt(roadBallColors.Count)]));
    }

    private RollBallEntityBaseData? ResetCurrentBall(BaseBallType type, int colour)
    {
        // Each case shows its entity before returning the record, because HoldAsCurrent looks the
        // entity up by the record's id.
        switch (type)
        {
            case BaseBallType.RollBall:
                return ShowOnCannon(RollBallEntityData.Create(BallType.BaseColor, colour));
            case BaseBallType.FireBall:
                var fireBall = new FireBallEntityData(NewId(), BallTypeId);
                EntityExtension.ShowFireBallEntity(fireBall);
                return fireBall;
            case BaseBallType.Pet2Bomb:
                var petBomb = new RollBallPet2SkillDrawEntityData(NewId(), BallTypeId);
                EntityExtension.ShowPet2SkillBallEntity(petBomb);
                return petBomb;
            case BaseBallType.ShooterBomb:
                var comboBomb = new RollBallShooterBombDrawEntityData(NewId(), BallTypeId, ShooterBombType.Combo3Kill);
                EntityExtension.ShowShooterBombSkillBallEntity(comboBomb);
                SM.PlaySound("combo3Skill", SoungGroup.Effect);
                BoardEffect.ShowAt("Common/Common_Hit_Combo", cannon.CurBallPos.WorldPosition3, ComboEffectSeconds);
                return comboBomb;
            default:
                return null;
        }
    }

    private void HoldAsCurrent(RollBallEntityBaseData? ball)
    {
        curRollEntityData = ball;
        curRollEntity = ball == null ? null : EntityExtension.GetGameEntity(ball.Id);
        if (curRollEntity != null)
            Seat(curRollEntity, cannon.CurBallPos);
        // Other shots have no colour skin, so the cannon keeps the one it wore.
        if (ball is RollBallEntityData chainBall)
            cannon.Animation.SetSkin(chainBall.GetColorSkinName());
    }

    private void LoadNext()
    {
        // The old record is simply overwritten, so the caller must first have moved that ball up
        // or hidden it.
        nextRollEntityData = CreateNextBall();
        Seat(nextRollEntity!, cannon.NextBallPos);
    }

    private void ShootBallCreateNextBall()
    {
        // The next ball has to be promoted before LoadNext overwrites its record. HoldAsCurrent
        // seats it in the muzzle, and ResetBallPos then sends it back to the start of its pop.
        HoldAsCurrent(nextRollEntityData);
        LoadNext();
        ResetBallPos(curRollEntity!);
    }

    /// <summary>The ball pops up from the next ball's seat into the muzzle.</summary>
    private void ResetBallPos(Entity ball)
    {
        (ball.WorldPosition, ball.UniformScale) = (cannon.NextBallPos.WorldPosition, 0);
        // The two sequences run side by side. The scaling one frees the trigger after 0.15
        // seconds, while the bounce lasts about 0.36, so a shot can come before the ball has
        // settled.
        isCanShoot = false;
        Tween.Sequence(ball)
            .Append(ball.ScaleTo(new Vector2(0.8f, 1.2f), 0.1f, Ease.Linear))
            .Append(ball.ScaleTo(1, 0.05f, Ease.Linear))
            .Then(() => isCanShoot = true);
        Tween.Sequence(ball)
            .Append(ball.MoveTo(new(0, 0.12f), 0.08f, Ease.Linear))
            .Append(ball.MoveTo(new(0, -0.12f), 0.16f, Ease.Linear))
            .Append(ball.MoveTo(new(0, -0.1f), 0.018f, Ease.Linear))
            .Append(ball.MoveTo(default, 0.1f, Ease.Linear));
    }

    private void SwitchBall()
    {
        // Both seats must hold a RollBallEntityData that is no bomb; with a prop's shot, a bomb or
        // an empty seat nothing happens.
        if (curRollEntityData is not RollBallEntityData { ballType: not BallType.Bomb } current
            || nextRollEntityData is not { ballType: not BallType.Bomb } next)
        {
            return;
        }

        SM.PlaySound("shooterBallSwitch");
        if (data.proGame.gameFrom?._levelGuide._mildGuide is { } hint && hint.IsSwitchBallGuide() && !hint.GuideIsFinsh())
            hint.FinshGuide();
        // Saved because the first Recolour overwrites it: colours 2 and 5 become 5 and 2. The
        // balls themselves keep their seats.
        var colour = current.colorParam;
        Recolour(current, next.colorParam);
        Recolour(next, colour);
    }

    /// <summary>Takes colours that have left the roads out of the cannon, one ball at each check.</summary>
    private void UpdateColorCheck(float dt)
    {
        var level = GameManager.levelData;
        // At level 21 dead colours stay while balls remain, and are cleared once the count is 0;
        // at level 20 they are cleared throughout.
        var keepsDeadColours = level.remainingBallCount > 0 && GameManager.levelConfig.levelNum > LastLenientLevel;
        if (level.step != LevelStep.NormalPlay || keepsDeadColours)
            return;
        if (checkDelay > 0)
        {
            // The delay runs down only during checks that get this far, so it stands still outside
            // normal play.
            checkDelay -= dt;
            return;
        }

        checkDelay = ColorCheckSeconds;
        data.proGame.UpdateRoadBallColor(roadBallColors);
        // If both balls are dead, this check replaces the next one, and the check after the delay
        // drops the current one and moves the replacement up.
        if (HasDeadColour(nextRollEntityData))
        {
            EntityExtension.HideEntity(nextRollEntity!);
            LoadNext();
        }
        else if (HasDeadColour(curRollEntityData) && nextRollEntity != null)
        {
            EntityExtension.HideEntity(curRollEntity!);
            ShootBallCreateNextBall();
        }
    }

    /// <summary>
    /// Only plain coloured balls can be dead; bombs, other special balls, props' shots and empty
    /// seats give false.
    /// </summary>
    private bool HasDeadColour(RollBallEntityBaseData? ball) =>
        ball is RollBallEntityData { ballType: BallType.BaseColor } plain && !roadBallColors.Contains(plain.colorParam);
}
