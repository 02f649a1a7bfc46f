/*
 * Shows up to three reward icons, each marked x2, for the activities that are running. InitData
 * chooses and spaces the icons and stores their count, which IsNeedShow reads, so it has to run
 * before that question is asked. The bubble serves either as a child of LevelStartHardClickTip,
 * toggled by Show and Hide, or as a form opened at a world position, which sets itself up in
 * OnOpenInit.
 */
namespace Tumbleway.Game;

/// <summary>A bubble with the running activities in which a hard level counts double.</summary>
[FormAsset(UIFromEnum.LevelStartHardRewardTip)]
public sealed class LevelStartHardRewardTip : GuiForm
{
    private const float destoryTime = 1.5f;
    private const float RowPitch = 180;

    private readonly Node candy = Reward(ContestArt.Candy);
    private readonly Node medal = Reward(ContestArt.Medal);
    private readonly Node passCheck = Reward(LevelStartArt.PassTicket);
    /// <summary>
    /// Negative until InitData has run, so IsNeedShow answers false before then, just as it does
    /// for zero rows.
    /// </summary>
    private int showCount = -1;

    public LevelStartHardRewardTip() => Add(new Slab(Palette.Cream)
    {
        Size = new(600, 290),
        Lip = 0,
        Gloss = false,
        Children =
        {
            new Image("Textures/Look/pointer.svg") { Position = new(-220, -160), Scale = new(1, -1) },
            new BodyText("LevelStart.HardReward") { Y = 86, Size = new(550, 92), FontSize = 40 },
            new Node { Name = "rewards", Y = -40, Children = { candy, medal, passCheck } },
        },
    });

    public void InitData(bool listsPass = true)
    {
        candy.Active = CandyContestMgr.I.ActivityIsValid() && !CandyContestMgr.I.ActivityIsEnd();
        medal.Active = MedalContestMgr.I.ActivityIsValid() && !MedalContestMgr.I.ActivityIsEnd();
        passCheck.Active = listsPass && PassCheckMgr.I.ActivityIsValid();
        var rows = Array.FindAll([candy, medal, passCheck], row => row.Active);
        showCount = rows.Length;
        // Inactive rows are left out of the layout, so they leave no gap: two active rows share a
        // width of 360.
        U.LayoutH(showCount * RowPitch, 0, 0, rows);
    }

    public bool IsNeedShow() => showCount > 0;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    protected override void SetTransformSize()
    {
    }

    /// <summary>As a form of its own it stands by a world position, and goes by itself.</summary>
    protected override void OnOpenInit(object? userData)
    {
        // The opener has to pass a Vector2 in world space; null or another type throws at this
        // cast.
        WorldPosition = (Vector2)userData!;
        Position += new Vector2(50, -100);
        InitData(listsPass: false);
        this.After(destoryTime, WhileOpen(Close));
    }

    private static Image Reward(Picture icon) =>
        new(icon) { Children = { new NumberText("x2") { Position = new(44, -56), FontSize = 56 } } };
}
