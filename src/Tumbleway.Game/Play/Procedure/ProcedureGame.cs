namespace Tumbleway.Game;

/// <summary>
/// Runs while a level is played. It builds the board, owns the level's life from the first roll-in to the win or
/// the loss, and is what the roads, the cannon, the props and the dialogs call back. One instance serves the whole run.
/// </summary>
public sealed partial class ProcedureGame : ProcedureBase
{
    private const int EndlessSupply = 999_999;
    private const int RoadTypeId = 1;
    private const int ShooterTypeId = 4;
    private const int PetOrder = 4000;
    private const int NoSound = -1;

    /// <summary>One for each road, road 1 first.</summary>
    public Engine[] engines = [];
    public ConfigLevel configLevel = null!;
    public LevelData levelData = null!;

    /// <summary>The cannon, which registers itself.</summary>
    public ShooterEntity? shooter;

    /// <summary>The in-game screen, while it is open.</summary>
    public GameFrom? gameFrom;
    public EffectPetEntity? petEntity;

    /// <summary>In play: from the end of the first roll-in, or of a revive, until the win or the fail.</summary>
    public bool isStart;

    /// <summary>Whether this play offers the revive by video.</summary>
    public bool isReviveShowAds;

    private readonly List<RoadEntity> roadEntities = [];
    private ShootEntityData shooterData = null!;
    private bool isBackgroundShown;
    private bool isHideLoad;
    private string? unloadable;
    private bool resetStartGame;
    private bool isSwitchMenuProceduce;
    private int ballRollInCount;

    /// <summary>The looping sound of fast rolling. A sound that has been stopped may stay recorded here.</summary>
    private int? FirstRollInSoundId;

    public bool IsScreenOpen => gameFrom is not null;

    private static GameManager Game => GameManager.I;

    public LevelData GetLevelData() => levelData;

    public ConfigLevel GetLevelConfig() => configLevel;

    public Engine[] GetEngines() => engines;

    public GameFrom? GetGameFrom() => gameFrom;

    public ShooterEntity? GetShooterEntity() => shooter;

    public void SetShooterEntity(ShooterEntity entity) => shooter = entity;

    public Node? GetPetTranSform() => petEntity is { IsShown: true } ? petEntity : null;

    public Vector2 GetShooterPos() => shooter!.GetShooterGameObjPos();

    public Vector2 GetShooterCurBallPos() => shooter!.GetShooterCurBallPos();

    public int GetShooterCount() => shooter!.GetShooterCount();

    public void DoubleShooterAnimation(Action endCall) => shooter!.DoubleShooterAnimation(endCall);

    public Vector2[] GetRoadStartPos() => [.. engines.Select(engine => engine.road.GetStartPos())];

    public Vector2[] GetIceBlockPos() => [.. engines.Select(engine => engine.road.GetIceBlockPos())];

    public Vector2[] GetRoadEndPos() => [.. engines.Select(engine => engine.road.GetEndPos())];

    /// <summary>Leaves the level for the menu at the next update.</summary>
    public void SwitchMenuProcedure()
    {
        StopRollSound();
        isSwitchMenuProceduce = true;
    }

    public void StartFirstInBall()
    {
        StartRollSound();
        levelData.step = LevelStep.FirstRollIn;
        InputMgr.Block("StartFirstInBall");
    }

    /// <summary>A road has its first balls. It says so at every step until play has begun.</summary>
    public void StepBallRollInOver()
    {
        if (++ballRollInCount == engines.Length)
            StepBallRollInOverDone();
    }

    /// <summary>Fills the list with the colours to be seen on the roads, or with the level's when there are none.</summary>
    public void UpdateRoadBallColor(List<int> ballColors)
    {
        ballColors.Clear();
        foreach (var color in RollBallData.BASE_COLORS)
        {
            if (IsOnRoads(color))
                ballColors.Add(color);
        }

        if (ballColors.Count == 0)
            ballColors.AddRange(RollBallData.BASE_COLORS.Intersect(configLevel.GetBallBaseColors()));
    }

    protected override void OnEnter()
    {
        OfficeGiftMgr.I.UpdateOfficeTime();
        LevelManager.Instance.LoadNextLevel();
        var level = FindLevel(out var levelNum);
        level?.initLevel();
        if (level is not { IsFilled: true })
        {
            ServerLevelHold.I.Release();
            Refuse(levelNum);
            return;
        }

        EventMgr.AddEventListener<GameShootTouchEventArgs>(OnGameShootTouchEvent);
        EventMgr.AddEventListener<FormOpenedEvent>(OpenUISuccessEvent);
        EventMgr.AddEventListener<EntityShownEvent>(ShowEntitySuccessEvent);
        EventMgr.AddEventListener<GameClickStartEvent>(OnClickStartBtnEvent);
        EventMgr.AddEventListener<GameLevelStartCloseEventArgs>(OnClickLevelStartCloseEvent);
        GameManager.levelConfig = configLevel = level;
        GameManager.levelData = levelData = new LevelData(level);

        // The level has read its file: levels that came from the server while it was on offer may now replace it.
        ServerLevelHold.I.Release();
        Game.proGame = this;
        InitSets();
        ReportEntry();
        Build(ShowBoard);

        // A level whose board is up has taken its start; one whose pictures are bad goes home and gives it back.
        if (unloadable == null)
            Game.TakeLevelStart();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        if (unloadable != null)
            ReturnToMenu(StringUtils.FormatLocalization("Builtin.CannotLoad", unloadable));
        else if (resetStartGame || isSwitchMenuProceduce)
            ChangeScene(resetStartGame ? LoadGameRes : MenuScene);
    }

    protected override void OnLeave(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameShootTouchEventArgs>(OnGameShootTouchEvent);
        EventMgr.RemoveEventListener<FormOpenedEvent>(OpenUISuccessEvent);
        EventMgr.RemoveEventListener<EntityShownEvent>(ShowEntitySuccessEvent);
        EventMgr.RemoveEventListener<GameClickStartEvent>(OnClickStartBtnEvent);
        EventMgr.RemoveEventListener<GameLevelStartCloseEventArgs>(OnClickLevelStartCloseEvent);
        Game.StopAllRoutines();
        Game.StopReviveSound();
        StopRollSound();
        StopStoneSounds();
        GameResManager.ClearLevelPictures();
        CloseGameFrom();
        SettleUnseenWin();
    }

    private static ConfigLevel? FindLevel(out int levelNum) => GameMgr.curTypeLevel switch
    {
        TypeLevel.TreasureHuntLevel =>
            TreasureHuntMgr.I.EnterLevel(levelNum = TreasureHuntMgr.initLevelId + GameMgr.CurLevel),
        TypeLevel.ChamPoinShip => ChamPoinShipMgr.I.GetLevelConfigByLevelId(levelNum = ChamPoinShipMgr.I.EnterCurLevel()),
        _ => LevelManager.Instance.Level(levelNum = LevelManager.GetCurLevel()),
    };

    /// <summary>Takes the player home from a level whose file is missing or unsound, and says why.</summary>
    private void Refuse(int levelNum)
    {
        var problem = LevelManager.Instance.GetLoadError(levelNum) ?? "";
        GameEntry.Resource.Report(new AssetException(LevelManager.GetLevelAsset(levelNum), problem));
        ReturnToMenu(StringUtils.FormatLocalization("Level.CannotPlay", levelNum, problem));
    }

    /// <summary>Puts up a part of the level. If a picture of it is bad, the next update takes the player home.</summary>
    private void Build(Action show)
    {
        GameEntry.Resource.Reported += Remember;
        try
        {
            show();
        }
        catch (AssetException e)
        {
            GameEntry.Resource.Report(e);
        }

        GameEntry.Resource.Reported -= Remember;

        void Remember(AssetException problem) => unloadable ??= problem.Message;
    }

    private void InitSets()
    {
        isReviveShowAds = GameManager.IsShowReviveAds();
        isGamePause = winGamePause = useSkillPause = isStart = isReviving = false;
        resetStartGame = isSwitchMenuProceduce = isBackgroundShown = isHideLoad = false;
        isDangerPos = isWinDecided = isWinAwaitingRevive = isWinOwed = false;
        overCount = deathTipIndex = extraScoreCount = ballRollInCount = gamepassCount = 0;
        (engines, shooter, tbEntityData, unloadable) = ([], null, null, null);
        roadEntities.Clear();
        nextTreasureBoxCreateDelay = GetTreasureBoxCreateDelay();
        Game.gameFlyBombList.Clear();
        Game.shootedBalls.Clear();
        levelData.remainingBallCount = levelData.levelMode == LevelMode.Time ? EndlessSupply : configLevel.num;
        InitBuffSets();

        // These come of themselves in the middle of play, where the first playing of a sound would read its file.
        SM.LoadSound(DangerWarningSound);
        SM.LoadSound(BuffShowSound);
    }

    /// <summary>Tells the rest of the game that an attempt has begun.</summary>
    private void ReportEntry()
    {
        var reported = configLevel.levelNum + (configLevel.IsChamPoinShipLevel() ? GameMgr.CHAMPIONSHIPSTARTLEVEL : 0);
        UMM.EnterLevelCount(reported);
        UMM.EnterLevelPeople(reported);
        TA.UpLoadEnterLevel(reported);
        GameMgr.SetLevelLastWinLoseStatus(false);
        ADM.LoadAds();
        if (configLevel.IsMainLevel())
            LevelManager.AddCurLevelChallengeCount(1);

        var lava = LavaMgr.I;
        if (lava.ActivityIsValid() && lava.IsOpening())
            lava.SetCacheLevelId(lava.GetCurLevelId());
    }

    private void ShowBoard()
    {
        AddRoad(configLevel.track1!);
        shooterData = new ShootEntityData(EntityExtension.GenerateSerialId(), ShooterTypeId, configLevel.shooterPos!, this);
        EntityExtension.ShowGameBgEntity(new GameBgEntityData(GameEntityMgr.GenerateSerialId(), -1));
        GameEntry.UI.Open(ResUtils.GetAssetPath("UI/ShooterInput/ShooterInput"), nameof(ShooterInput));
        deathWaringeffData = BoardEffect.At(Vector3.Zero, BoardEffect.UntilHidden);
        EntityExtension.ShowEffectGameDeathWaringEntity(deathWaringeffData);
        SetDeatWaringShow(false);
        if (SysOpenMgr.IsOpenBySysType(SysOpenType.Pet) && PetMgr.I.IsOpen())
            EntityExtension.ShowEffectGamePetEntity(BoardEffect.At(Vector3.Zero, BoardEffect.UntilHidden));
    }

    private void AddRoad(ZPoint[] track)
    {
        var road = new RoadEntityData(EntityExtension.GenerateSerialId(), RoadTypeId, track);
        engines = [.. engines, new Engine(this, road, configLevel.popNum)];
    }

    private void ShowEntitySuccessEvent(EntityShownEvent e)
    {
        switch (e.Entity)
        {
            case RoadEntity road:
                roadEntities.Add(road);
                break;
            case EffectPetEntity pet:
                petEntity = pet;
                U.SetParticleSystemOrderInLayer(pet, PetOrder);
                break;
            case GameBgEntity:
                isBackgroundShown = true;
                Build(ShowRoadsAndCannon);
                break;
        }

        CheckAllLoadStartGame();
    }

    private void ShowRoadsAndCannon()
    {
        UIMgr.OpenUI(UIFromEnum.GameFrom, UIGroupEnum.UI, this);
        if (configLevel.track2 is { } second)
            AddRoad(second);

        foreach (var engine in engines)
            EntityExtension.ShowRoadEntity(engine.road);

        EntityExtension.ShowShooterEntity(shooterData);
    }

    private void OpenUISuccessEvent(FormOpenedEvent e)
    {
        if (e.Form is GameWinFrom or DialogTreasureHuntWinForm or DialogChampoinShipWinFrom)
            isWinOwed = false;
        if (e.UserData == this && e.Form is GameFrom screen)
        {
            gameFrom = screen;
            screen.onFixedUpdate = OnProcedureUpdate;
        }

        CheckAllLoadStartGame();
    }

    private bool IsScreenAllLoad() => isBackgroundShown && roadEntities.Count > 0 && unloadable == null;

    private void CheckAllLoadStartGame()
    {
        if (isHideLoad || !IsScreenAllLoad() || gameFrom is null)
            return;

        isHideLoad = true;
        gameFrom.HideLoadingStartGame();
    }

    private void StepBallRollInOverDone()
    {
        InputMgr.UnBlock();
        StopRollSound();
        isStart = true;
        levelData.step = LevelStep.NormalPlay;
        CheckLevelGuide();
        shooter!.InitShooterBall();
    }

    private void CheckLevelGuide()
    {
        if (configLevel.IsMainLevel())
            gameFrom?.GetLevelGuide().CheckLevelGuide(this);
    }

    private void CloseGameFrom()
    {
        gameFrom?.onFixedUpdate = null;
        gameFrom?.Close(UIFromAnim.Alpha);
        gameFrom = null;
    }

    private void OnGameShootTouchEvent(GameShootTouchEventArgs e) => shooter?.ShootBall(e.shootPos.X, e.shootPos.Y);

    private void OnClickStartBtnEvent(GameClickStartEvent e)
    {
        GameMgr.CurLevel = e.levelId;
        resetStartGame = true;
    }

    private void OnClickLevelStartCloseEvent(GameLevelStartCloseEventArgs e) => SwitchMenuProcedure();

    private bool IsOnRoads(int color)
    {
        foreach (var engine in engines)
        {
            foreach (var ball in engine.ballArray)
            {
                if (ball.getBaseColor() == color && ball.IsVisible())
                    return true;
            }
        }

        return false;
    }

    private void StartRollSound()
    {
        StopRollSound();
        FirstRollInSoundId = SM.PlaySoundLoop("ball_roll", nameof(SoungGroup.UISound));
    }

    private void StopRollSound()
    {
        if (FirstRollInSoundId != NoSound)
            SM.StopSound(FirstRollInSoundId);
    }

    private void StopStoneSounds() => Array.ForEach(engines, engine => engine.StopStoneSound());
}
