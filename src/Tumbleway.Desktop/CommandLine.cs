using System.CommandLine;
using System.Net.Mail;

namespace Tumbleway.Desktop;

/// <summary>The game's options and their help.</summary>
internal static class CommandLine
{
    private static string DefaultSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    /// <summary>Plays with the given options, unless they are wrong or only ask for help. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var saveDir = new Option<DirectoryInfo>("--save-dir")
        {
            HelpName = "DIR",
            Description = "The folder that holds the save.",
            DefaultValueFactory = _ => new DirectoryInfo(DefaultSaveFolder),
        };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Start the random numbers from this seed." };
        var server = Address("--server", "Use this game server instead of the built-in one.");
        var stats = Address("--stats", "Send statistics to this server. Without it none are sent.");
        var ads = new Option<bool>("--full-screen-ads") { Description = "Show the stand-in for full-screen advertisements." };
        var debug = new Option<bool>("--debug") { Description = "Switch the debug tools on." };
        var editorMap = Address("--editor-map", "Take tables and levels from the level editor at this address.");

        var website = Address("--website", "Link to the privacy policy at /Privacy on this site.");
        var contact = Mailbox("--contact", "Offer this e-mail address in the settings.");
        var trace = new Option<bool>(LaunchTrace.Option) { Hidden = true };

        var command = new RootCommand("Tumbleway, a ball-chain puzzle game.")
        {
            saveDir, seed, server, stats, ads, debug, editorMap, trace, website, contact,
        };
        command.SetAction(given =>
        {
            var game = new GameOptions
            {
                ServerUrl = given.GetValue(server) ?? DesktopTransport.BuiltInServerUrl,
                StatsUrl = given.GetValue(stats),
                FullScreenAds = given.GetValue(ads),
                Debug = given.GetValue(debug),
                EditorMapUrl = given.GetValue(editorMap),
                WebsiteUrl = given.GetValue(website),
                ContactAddress = given.GetValue(contact),
            };
            var saveFolder = given.GetRequiredValue(saveDir).FullName;
            return play(new LaunchOptions(saveFolder, given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(trace), game));
        });
        return command.Parse(args).Invoke();
    }

    private static Option<string?> Mailbox(string name, string description) => new(name)
    {
        HelpName = "ADDRESS",
        Description = description,
        CustomParser = argument =>
        {
            var text = argument.Tokens[0].Value;
            if (!MailAddress.TryCreate(text, out var mailbox))
                argument.AddError($"{name} needs an e-mail address, not \"{text}\".");
            return mailbox?.Address;
        },
    };

    private static Option<string?> Address(string name, string description) => new(name)
    {
        HelpName = "URL",
        Description = description,
        CustomParser = argument =>
        {
            var text = argument.Tokens[0].Value;
            if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
                argument.AddError($"{name} needs an http or https address, not \"{text}\".");
            return text.TrimEnd('/');
        },
    };
}
