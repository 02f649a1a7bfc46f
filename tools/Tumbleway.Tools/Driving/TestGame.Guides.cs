namespace Tumbleway.Tools;

public sealed partial class TestGame
{
    /// <summary>The in-level tutorial layer, while a level's screen is open.</summary>
    public LevelGuide? LevelGuide => Play.gameFrom?.GetLevelGuide();

    /// <summary>Gives the tap that a page or a tutorial step is waiting for; false when none is.</summary>
    public bool FollowGuide()
    {
        if (LevelGuide is { isNewElementGuideing: true })
            Tap("Guide.GotIt");
        else if (WaitingGuide is { targetRect: { } target })
            TapWorld(target.WorldRect.Centre);
        else
            return false;
        return true;
    }

    /// <summary>Plays until a tutorial step is ready for its tap.</summary>
    public GuideLayer AwaitGuide()
    {
        RunUntil(() => WaitingGuide != null);
        return WaitingGuide!;
    }

    /// <summary>Waits for the next page or step, and gives it its tap.</summary>
    public void TakeGuideStep()
    {
        RunUntil(() => WaitingGuide != null || LevelGuide is { isNewElementGuideing: true });
        FollowGuide();
    }

    /// <summary>The tutorial layer whose step is ready for its tap.</summary>
    public GuideLayer? WaitingGuide =>
        InputMgr.IsBlocked ? null : GameUI.I.gameGuide.IsWaiting ? GameUI.I.gameGuide : LevelGuide is { IsWaiting: true } layer ? layer : null;
}
