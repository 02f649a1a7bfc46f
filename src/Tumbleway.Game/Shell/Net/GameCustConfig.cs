namespace Tumbleway.Game;

/// <summary>The tuning that the server sends. A value of 0 leaves its feature off.</summary>
public struct GameCustConfig
{
    public int netFullScreenAdsOpenLevel;
    public int netChristmasEffectOpenLevel;
    public int reviveAdsCd;
    public GameFullScreenAdsShowConfig[]? fullScreenAdsConfigs;
    public GameCustAddLevelSpeedConfig[]? custAddLevelSpeedConfigs;
}

/// <summary>How many wins bring a full-screen advertisement, from one level up to, but not including, another.</summary>
public struct GameFullScreenAdsShowConfig
{
    public int minlevel;
    public int maxlevel;
    public int showCount;
}

/// <summary>Speed added to the road, from one level up to, but not including, another.</summary>
public struct GameCustAddLevelSpeedConfig
{
    public int minlevel;
    public int maxlevel;
    public int speed;
}
