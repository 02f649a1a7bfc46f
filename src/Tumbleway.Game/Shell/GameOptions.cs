namespace Tumbleway.Game;

/// <summary>The settings of one run of the game.</summary>
public sealed record GameOptions
{
    /// <summary>The game server's base address. The built-in server answers whatever it is.</summary>
    public string ServerUrl { get; init; } = "https://localhost:5051";

    /// <summary>The statistics server's base address. Without one nothing is sent.</summary>
    public string? StatsUrl { get; init; }

    /// <summary>Switches the debug tools on.</summary>
    public bool Debug { get; init; }

    /// <summary>The level editor's address, from which tables and levels then come.</summary>
    public string? EditorMapUrl { get; init; }

    public bool FullScreenAds { get; init; }

    /// <summary>The maker's web site, which holds the privacy policy. Without one the settings do not link to it.</summary>
    public string? WebsiteUrl { get; init; }

    /// <summary>The e-mail address that players may write to. Without one the settings do not offer that.</summary>
    public string? ContactAddress { get; init; }
}
