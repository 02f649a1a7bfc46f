namespace Tumbleway.Game;

/// <summary>The tutorial layer of the in-game screen. It runs a level's pages, shots and tips one at a time, then its hint.</summary>
public sealed partial class LevelGuide : GuideLayer
{
    private const string GapLockTag = "guideing";
    private const float SetUpSeconds = 0.5f;
    private const float ShrinkSeconds = 0.15f;
    private const float TipBelow = -350;
    private const float TipAbove = 450;

    private static readonly Vector2 CannonRoom = new(360);

    /// <summary>A hole and the hand that reaches into it from below, counted from the hole's centre.</summary>
    private static readonly Rect TargetRoom = new(new(-130, -200), new(260, 330));

    public readonly NewElementPanel pageGuides;

    private List<GuideConfig> shootGuides = [];
    private List<GuideConfig> tipGuides = [];
    private List<GuideConfig> mildGuide = [];
    private List<GuideConfig> newElementGuide = [];
    private ProcedureGame proGame = null!;
    private GameFrom gameFrom = null!;

    public LevelGuide()
        : base(new Gardener { Y = 24 }) => pageGuides = Add(new NewElementPanel(OnBtnClickNewElementClose));

    public MildGuide? _mildGuide { get; private set; }

    public bool isNewElementGuideing => pageGuides.Active;

    public void OnInit(GameFrom screen) => gameFrom = screen;

    /// <summary>The screen is kept between levels, and must bring nothing of the last one's tutorial along.</summary>
    public void Clear()
    {
        HideGuide();
        pageGuides.Hide();
        _mildGuide = null;
    }

    public void CheckLevelGuide(ProcedureGame procedure)
    {
        Clear();
        proGame = procedure;
        (shootGuides, tipGuides) = (Rows(GuideConfig.Shoot), Rows(GuideConfig.Tip));
        (newElementGuide, mildGuide) = (Rows(GuideConfig.NewElement), Rows(GuideConfig.Mild));
        NextGuide();

        List<GuideConfig> Rows(int type) => GuideMgr.I.GetLevelGuideByLevelId(procedure.configLevel.levelNum, type);
    }

    public MildGuide? GetMildGuide() => _mildGuide;

    public void OnUpdateEvent() => _mildGuide?.OnUpdateEvent();

    public void OnBtnClickNewElementClose()
    {
        pageGuides.Hide();
        proGame.ResumeGame();
        HideGuide();
        SM.PlaySound("levelNewElementClose");
        NextGuide();
    }

    public override bool IsRaycastLocationValid(Vector2 world) => isNewElementGuideing || base.IsRaycastLocationValid(world);

    /// <summary>Starts the next row that has a page or a handler, or else the hint.</summary>
    private void NextGuide()
    {
        InputMgr.UnBlock();
        while (newElementGuide.Count > 0)
        {
            if (NewElementGuide(TakeFirst(newElementGuide)))
                return;
        }

        while (shootGuides.Count + tipGuides.Count > 0)
        {
            var isShotFirst = shootGuides.Count > 0 && (tipGuides.Count == 0 || shootGuides[0].sort < tipGuides[0].sort);
            if (isShotFirst ? CheckShootGuide(TakeFirst(shootGuides)) : CheckTipGuide(TakeFirst(tipGuides)))
                return;
        }

        if (mildGuide.Count > 0)
            ShowMildGuide(mildGuide[0]);
    }

    private bool IsNeedGuide() => shootGuides.Count + tipGuides.Count + mildGuide.Count > 0;

    /// <summary>Lets the game run for a moment, with the input locked, before whatever comes next.</summary>
    private void ContinueAfter(float gap)
    {
        if (!IsNeedGuide())
            return;

        InputMgr.Block(GapLockTag);
        U.DelayAction(gap, () =>
        {
            // The last step's shot may have ended the level.
            if (proGame.levelData.step == LevelStep.NormalPlay)
                NextGuide();
            else if (InputMgr.GetCurLockTag() == GapLockTag)
                InputMgr.UnBlock();
        });
    }

    private bool NewElementGuide(GuideConfig row)
    {
        if (ElementLessons.Of(row.Id) is not { } lesson)
            return false;

        proGame.PauseGame();
        HideGuide();
        Active = true;
        SM.PlaySound("levelNewElementPop");
        pageGuides.Show(row.Id, lesson);
        return true;
    }

    private static void FinshGuide(GuideConfig row) => GuideMgr.I.GuideFinsh(row);

    private void ShowMildGuide(GuideConfig row)
    {
        _mildGuide = new MildGuide(row, proGame);
        _mildGuide.ShowGuide();
    }

    /// <param name="offsetY">0 puts the tip below the target, or above it where there is no room.</param>
    private void SetTipDesc(string text, Vector2 target, float offsetY = 0)
    {
        if (text == "")
            return;

        var place = ToLocal(target);
        if (offsetY == 0)
            offsetY = place.Y + TipBelow - tipDescCg.Height / 2 < -U.GetHeight() / 2 ? TipAbove : TipBelow;

        var cannon = Rect.Around(ToLocal(proGame.GetShooterPos()), CannonRoom);
        tipDescCg.Show(text, place.Y + offsetY, hasSpeaker: true, cannon, TargetRoom with { Min = TargetRoom.Min + place });
    }
}
