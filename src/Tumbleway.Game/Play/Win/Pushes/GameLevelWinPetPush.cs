namespace Tumbleway.Game;

/// <summary>The chest that the pet is waiting in, with the levels still to win. The last of them opens it.</summary>
public sealed class GameLevelWinPetPush : GameLevelWinBaseBottomPush
{
    private const int ChestId = 4;
    private const float StepSeconds = 0.35f;

    /// <summary>What the chest holds: the pet's egg, its berries and its crystals.</summary>
    public static readonly PropConfig[] Chest = [new(22, 1), new(20, 20), new(21, 20)];

    private readonly ProgressBar boxPro;
    private readonly RewardBox rbox;
    private readonly Image openBox;

    /// <summary>The chest that this win opened, owed since the win was settled, until its reward shows.</summary>
    private RewardShowData? opened;

    public GameLevelWinPetPush() => Children.Add(
    [
        new TitleText("Game.PetPush") { Position = new(-90, 44), Size = new(480, 64), FontSize = 46 },
        boxPro = new ProgressBar { Position = new(-90, -36), Size = new(480, 64) },
        new Node { X = 250, Children = { Sparkle.Rays(330), (openBox = new Image()), (rbox = new RewardBox()) } },
    ]);

    private static int LevelsToWin => SysOpenMgr.GetOpenLevelBySysType(SysOpenType.Pet) - 1;

    /// <summary>
    /// Opens the pet for the win of a level that reaches it while the pet is still closed, and answers its chest, owed from
    /// this frame so that it is paid once however the win ends; null for any other win.
    /// </summary>
    public static RewardShowData? OpenChest(int levelNum)
    {
        if (PetMgr.I.IsOpen() || levelNum < LevelsToWin)
            return null;

        PetMgr.I.Open();
        return new RewardShowData(Chest).Owe();
    }

    public override SysOpenType GetOpenType() => SysOpenType.Pet;

    // The win's settlement opens the pet before the stars land; the push stays until the chest it opened has been shown.
    public override bool IsNeedShow() => !PetMgr.I.IsOpen() || opened != null;

    public override bool IsNeedShowReward() => opened != null;

    public override void OnInit()
    {
        base.OnInit();
        opened = null;
    }

    /// <summary>Hands the push the chest that the settlement of this win opened.</summary>
    public void Hold(RewardShowData? chest) => opened = chest;

    public override void Show()
    {
        base.Show();
        (rbox.Active, openBox.Active) = (true, false);
        rbox.FillData(Chest, ChestId);
        boxPro.Show(Math.Min(LevelNum - 1, LevelsToWin), LevelsToWin);
    }

    public void PlayProAnimation(Action endCall)
    {
        boxPro.Label.TextNumMove(LevelNum - 1, LevelNum, StepSeconds, $"/{LevelsToWin}");
        boxPro.ImageProMove((float)LevelNum / LevelsToWin, StepSeconds, endCall);
    }

    public override void ShowRewardAnimation(Action callback)
    {
        var chest = opened!;
        opened = null;
        chest.endCall = callback;
        UIMgr.ShowReward(chest);
        (rbox.Active, openBox.Active) = (false, true);
        openBox.Show(rbox.GetOpenBoxSprite());
    }
}
