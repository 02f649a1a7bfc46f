namespace Tumbleway.Game;

/// <summary>Tuning from outside the level files: the fixed balls of chosen levels and the server's custom configuration.</summary>
public sealed class CustGameConfigMgr : Single<CustGameConfigMgr>
{
    public CustBallConfigJson custBallJson = new();

    /// <summary>All zero until one has been received, which leaves every feature in it off.</summary>
    public GameCustConfig custConfig;
    public bool custConfigOk;

    public void ParseConfig(string configName, string txt)
    {
        if (configName == "CustBallConfig")
            custBallJson = Tables.Parse<CustBallConfigJson>(configName, txt);
    }

    public List<int> GetCustBallByLevelId(int levelId) => Digits(Row(levelId)?.ball);

    public List<int> GetCustShootBallByLevelId(int levelId) => Digits(Row(levelId)?.Battery);

    public int GetCustShootPosByLevelId(int levelId) => Row(levelId)?.Firingpoint ?? -1;

    /// <summary>Keeps the server's tuning, its extra speeds held to what a level file may ask, so that no sum overflows.</summary>
    public void ParseGameCustomConfig(GameCustConfig config)
    {
        config.custAddLevelSpeedConfigs = config.custAddLevelSpeedConfigs?
            .Select(range => range with { speed = Math.Clamp(range.speed, -LevelCheck.MaxSpeed, LevelCheck.MaxSpeed) })
            .ToArray();
        custConfig = config;
        custConfigOk = true;
    }

    public bool IsOpenNetFullScreenWinAds() => custConfig.netFullScreenAdsOpenLevel > 0;

    public int GetOpenNetFullScreenWinAdsLevel() => custConfig.netFullScreenAdsOpenLevel;

    public int GetCustLevelFullScreenAdsShowCount(int levelId) =>
        custConfig.fullScreenAdsConfigs?.FirstOrDefault(range => range.minlevel <= levelId && levelId < range.maxlevel).showCount ?? 0;

    public bool IsOpenNetReviveAdsCd() => custConfig.reviveAdsCd > 0;

    public int GetNetReviveAdsCd() => custConfig.reviveAdsCd;

    public bool IsOpenNetChristmasEffect() =>
        custConfig.netChristmasEffectOpenLevel > 0 && LevelManager.GetCurLevel() >= custConfig.netChristmasEffectOpenLevel;

    // Asked at every push of a chain, so it must not allocate.
    public int GetCustAddLevelSpeed(int levelId)
    {
        foreach (var range in custConfig.custAddLevelSpeedConfigs ?? [])
        {
            if (range.minlevel <= levelId && levelId < range.maxlevel)
                return range.speed;
        }

        return 0;
    }

    private static List<int> Digits(string? text) => [.. (text ?? "").Select(digit => digit - '0')];

    private CustBallConfig? Row(int levelId) => custBallJson.configs.FirstOrDefault(row => row.Id == levelId);
}
