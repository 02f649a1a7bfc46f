namespace Tumbleway.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string SaveFolder, int Seed, bool TracesLaunch, GameOptions Game);
