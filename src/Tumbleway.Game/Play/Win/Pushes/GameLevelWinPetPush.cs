namespace Tumbleway.Game;

/// <summary>The chest that the pet is waiting in, with the levels still to win. The last of them opens it.</summary>
public sealed class GameLevelWinPetPush : GameLevelWinBaseBottomPush
{
    private const int ChestId = 4;
    private const float StepSeconds = 0.35f;

    private static readonly PropConfig[] props = [new(22, 1), new(20, 20), new(21, 20)];

    private readonly ProgressBar boxPro;
    private readonly RewardBox rbox;
    private readonly Image openBox;

    public GameLevelWinPetPush() => Children.Add(
    [
        new TitleText("Game.PetPush") { Position = new(-90, 44), Size = new(480, 64), FontSize = 46 },
        boxPro = new ProgressBar { Position = new(-90, -36), Size = new(480, 64) },
        new Node { X = 250, Children = { Sparkle.Rays(330), (openBox = new Image()), (rbox = new RewardBox()) } },
    ]);

    private int LevelsToWin => SysOpenMgr.GetOpenLevelBySysType(GetOpenType()) - 1;

    public override SysOpenType GetOpenType() => SysOpenType.Pet;

    public override bool IsNeedShow() => !PetMgr.I.IsOpen();

    public override bool IsNeedShowReward() => LevelNum >= LevelsToWin;

    public override void Show()
    {
        base.Show();
        (rbox.Active, openBox.Active) = (true, false);
        rbox.FillData(props, ChestId);
        boxPro.Show(Math.Min(LevelNum - 1, LevelsToWin), LevelsToWin);
    }

    public void PlayProAnimation(Action endCall)
    {
        boxPro.Label.TextNumMove(LevelNum - 1, LevelNum, StepSeconds, $"/{LevelsToWin}");
        boxPro.ImageProMove((float)LevelNum / LevelsToWin, StepSeconds, endCall);
    }

    public override void ShowRewardAnimation(Action callback)
    {
        PetMgr.I.Open();
        UIMgr.ShowReward(props, callback);
        (rbox.Active, openBox.Active) = (false, true);
        openBox.Show(rbox.GetOpenBoxSprite());
    }
}
