/*
 * Chooses and shows the views of a ball. BaseShow, called by OnShow, links the record to this
 * entity, shows the view of the ball's kind and then adds the ice, cover and vine that lie over
 * it. UpdateDrawFace comes back to RollBallEntityDraw when the kind changes later. The views are
 * given this ball's Id, and iballDraw keeps the record of the kind's view, not the view itself.
 */
using static Tumbleway.Game.EntityExtension;

namespace Tumbleway.Game;

public sealed partial class RollBallEntity
{
    private const int ChildTypeId = -1;

    /// <summary>Shows the view of a kind, and starts the hit countdown of the kinds that have one.</summary>
    public void RollBallEntityDraw(BallType ballType)
    {
        // A kind without an arm in ShowView leaves iballDraw null, and Draw and UpdateDrawStatus
        // then skip it. Because UpdateDrawFace comes here too, a change to an owl sets ballStatus
        // back to 1, while a change to a stone ball leaves it as it was.
        iballDraw = ShowView(ballType, GenerateSerialId(), data.rollBallData.isRotateFix);
        if (ballType == BallType.ButterflyBall)
            data.ballStatus = 2;
        else if (ballType is BallType.Owl or BallType.Wood or BallType.DogBall or BallType.OctopusBall)
            data.ballStatus = 1;
    }

    /// <summary>
    /// Lets one switch arm both show a view and give back its record. iballDraw is assigned only
    /// after this returns, so code that runs inside show still finds the previous value there.
    /// </summary>
    private static RollBallBaseEntityData Shown(RollBallBaseEntityData view, Action<RollBallBaseEntityData> show)
    {
        show(view);
        return view;
    }

    private void BaseShow()
    {
        // Linked before the first view is shown, so that code run by the show calls can already
        // get from the record to this entity.
        data.rollEntity = this;
        RollBallEntityDraw(data.ballType);
        // The three layers are independent, so one ball can carry them together. Ice 2, cover 0
        // and vine 1 give an ice overlay that is told 2 and a vine overlay that is told no count.
        if (data.ice > 0)
            ShowRollBallIceEntity(new(GenerateSerialId(), ChildTypeId, data.ice, Id));
        if (data.cover > 0)
            ShowRollBallCoverEntity(new(GenerateSerialId(), ChildTypeId, data.cover, Id));
        if (data.vine > 0)
            ShowRollBallVineEntity(new(GenerateSerialId(), ChildTypeId, Id));
    }

    private RollBallBaseEntityData? ShowView(BallType kind, int id, bool upright)
    {
        return kind switch
        {
            BallType.BaseColor => Shown(Coloured(), ShowRollBallBaseColorDrawEntity),
            BallType.StoneBall => Shown(new RollBallStoneDrawEntityData(id, Id, upright), ShowRollBallStoneDrawEntity),
            BallType.LavaBall => Shown(new RollBallLavaDrawEntityData(id, Id, upright), ShowRollBallLavaDrawEntity),
            BallType.MulticolorParrotBall => Shown(
                new RollBallMutilColorParrotDrawEntityData(id, Id, upright, data), ShowRollBallMutilColorParrotDrawEntity),
            BallType.ButterflyBall => Shown(new RollBallButterFlyEntityData(id, Id, upright), ShowRollBallButterFlyEntity),
            BallType.LightningBall => Shown(new RollBallLightningDrawEntityData(id, Id, upright), ShowRollBallLightningDrawEntity),
            BallType.Bee => Shown(new RollBallBeeDrawEntityData(id, Id, upright), ShowRollBallBeeDrawEntity),
            BallType.Owl => Shown(new RollBallOwlEntityData(id, Id, upright), ShowRollBallOwlEntity),
            BallType.Wood => Shown(
                new RollBallWoodDrawEntityData(id, Id, upright),
                view => ShowRollBallDrawEntity(new RollBallWoodDrawEntity(), "BallWoodDrawEntity", view)),
            BallType.WinningStreakRoadBomb => Shown(Coloured(), ShowRollBallWinningStreakRoadBombDrawEntity),
            BallType.WinningStreakRoadRocket => Shown(Coloured(), ShowRollBallWinningStreakRocketDrawEntity),
            BallType.WinningStreakRoadRocketBomb => Shown(Coloured(), ShowRollBallWinningStreakRocketBombDrawEntity),
            BallType.Magic => Shown(new RollBallMagicDrawEntityData(id, Id, upright), ShowRollBallMagicDrawEntity),
            BallType.DogBall => Shown(new RollBallDogDrawEntityData(id, Id, upright), ShowRollBallDogDrawEntity),
            BallType.OctopusBall => Shown(new RollBallOctopusDrawEntityData(id, Id, upright), ShowRollBallOctopusDrawEntity),
            BallType.RoadBomb => Shown(new RollBallRoadBombDrawEntityData(id, Id, upright), ShowRollBallRoadBombDrawEntity),
            BallType.SplitBubble => Shown(
                new RollBallSplitBubbleDrawEntityData(id, Id, upright), ShowRollBallSplitBubbleDrawEntity),
            BallType.Mummy => Shown(new RollBallBaseEntityData(id, ChildTypeId, Id, upright), ShowRollBallMummyDrawEntity),
            BallType.Bomb => Shown(new RollBallStartBombDrawEntityData(id, Id, upright), ShowRollBallStartBombDrawEntity),
            _ => null,
        };

        // Reads colorParam when the arm runs, so a view shown after a change of colour starts with
        // the new one.
        RollBallBaseColorDrawEntityData Coloured() => new(id, ChildTypeId, data.colorParam, Id, upright);
    }
}
