/*
 * Shows how far the saved count of spins has come towards the chests. The constructor reads the
 * chest table once and places a badge and a chest for each row, so the table must be parsed
 * before. Show then reads the count and the claimed marks from TurntableMgr and can be called
 * again after every change.
 */
namespace Tumbleway.Game;

/// <summary>The count of spins as a bar, with a chest at each step that pays.</summary>
public sealed class SpinChestBar : Slab
{
    private const float BarWidth = 740;
    private const float BarX = 40;
    private const int FirstChestPicture = 2;
    private const int LastChestPicture = 6;

    private readonly TurntableBoxRewardConfig[] rows = TurntableMgr.I.GetBoxRewardConfigs();
    private readonly List<RewardBox> chests = [];
    private readonly ProgressBar boxPro = new(Palette.Gold) { Position = new(BarX, -54), Size = new(BarWidth, 46) };
    private readonly NumberText boxProLabel = new() { Position = new(-400, -56), Size = new(120, 70), FontSize = 60 };

    public SpinChestBar()
        : base(Palette.Cream)
    {
        (Size, Gloss, Edge) = (new(1000, 216), false, Palette.Pink.Dark);
        Add(new Image("Textures/Home/Buttons/Turntable.svg") { Position = new(-400, 34), Size = new(130) });
        Children.Add([boxPro, boxProLabel]);
        foreach (var row in rows)
        {
            // Places the step in proportion along the bar: with a last step of 20, step 5 stands
            // at 40 + 740 * (0.25 - 0.5) = -145. The cast keeps the division from dropping to 0.
            var x = BarX + BarWidth * ((float)row.Times / rows[^1].Times - 0.5f);
            Add(new Badge(accent: Palette.Pink) { Position = new(x, -54), Size = new(78, 64), Label = { Text = $"{row.Times}" } });
            chests.Add(Add(new RewardBox(0.62f) { Position = new(x, 36) }));
        }
    }

    public void Show(bool animated)
    {
        var count = TurntableMgr.I.GetTurntableAddupCount();
        var fill = (float)count / rows[^1].Times;
        boxProLabel.Text = $"{count}";
        // A move still running from an earlier call would go on changing the fill set below.
        boxPro.StopTweens();
        if (animated)
            boxPro.ImageProMove(fill, 0.35f);
        else
            boxPro.Fill = fill;

        foreach (var (i, row) in rows.Index())
        {
            var isClaimed = TurntableMgr.I.IsFetchRewardBoxById(row.Times);
            // Chests take pictures 2 to 6 in turn, and those after the fifth repeat 6. FillData
            // comes before SetSprite(null), or it would put a picture back on a claimed chest.
            chests[i].FillData(row.props, Math.Min(FirstChestPicture + i, LastChestPicture));
            chests[i].SetTouch(!isClaimed);
            if (isClaimed)
                chests[i].SetSprite(null);
        }
    }
}
