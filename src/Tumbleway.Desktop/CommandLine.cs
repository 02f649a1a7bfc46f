/*
 * Turns the arguments into a LaunchOptions and hands it to the play callback, whose result becomes
 * the exit code. Run builds the options that take a value through Valued, directly or by way of
 * Address and Mailbox, so that a bad value is reported in the words of Needs. A parse without
 * faults invokes the command's action, or the library's own for help. A faulty one goes to Explain
 * for a single line of error output, and play is not called.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Net.Mail;

namespace Tumbleway.Desktop;

/// <summary>The game's options and their help.</summary>
internal static class CommandLine
{
    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet. The default would
    /// yield an empty string there, and the save folder would then be relative to the working
    /// directory.
    /// </summary>
    private static string DefaultSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    private const int Wrong = 1;

    /// <summary>What each option that takes a value needs, as a player is told when it is missing or wrong.</summary>
    private static readonly Dictionary<string, string> Needs = new()
    {
        ["DIR"] = "a folder",
        ["N"] = "a whole number",
        ["URL"] = "an http or https address",
        ["ADDRESS"] = "an e-mail address",
    };

    /// <summary>Plays with the given options, unless they are wrong or only ask for help. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play, TextWriter? output = null, TextWriter? error = null)
    {
        var saveDir = Valued<DirectoryInfo>("--save-dir", "DIR", "The folder that holds the save.", Folder);
        saveDir.DefaultValueFactory = _ => new DirectoryInfo(DefaultSaveFolder);
        // Null from the parser means a wrong value, while null from an absent option means that
        // the action picks a random seed. The text \"-5\" is read, but \"1,000\", \"1.5\" and
        // numbers beyond the range of an int are refused.
        var seed = Valued<int?>("--seed", "N", "Start the random numbers from this seed.", text =>
            int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null);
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
        // Valued sets HelpName and the switches leave it null, so this picks out the options that
        // take a value. Explain relies on the same mark. Switches may be repeated.
        foreach (var valued in command.Options.Where(option => option.HelpName != null))
            valued.Validators.Add(GivenOnce);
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
            // FullName is absolute, so a relative --save-dir is resolved against the working
            // directory before play begins.
            var saveFolder = given.GetRequiredValue(saveDir).FullName;
            return play(new LaunchOptions(saveFolder, given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(trace), game));
        });
        var parsed = command.Parse(args);
        // Testing the action, not the number of errors, leaves it to the library whether a request
        // for help outranks a fault.
        if (parsed.Action is not ParseErrorAction)
            return parsed.Invoke(new InvocationConfiguration { Output = output ?? Console.Out, Error = error ?? Console.Error });

        (error ?? Console.Error).WriteLine(Explain(parsed));
        return Wrong;
    }

    /// <summary>The first fault of a command line, in one line that a player can act on.</summary>
    private static string Explain(ParseResult parsed)
    {
        // Run comes here only for a ParseErrorAction, so there is at least one error.
        var fault = parsed.Errors[0];
        // The order of the cases matters. Switches go first, as they have no HelpName to look up
        // in Needs; then the number of value tokens tells a missing value (0) from a wrong one (1)
        // and a repeated one (more). For example, \"--seed\" alone gives \"--seed needs a whole
        // number.\"
        return fault.SymbolResult switch
        {
            OptionResult { Option.HelpName: null } switched => $"{switched.Option.Name} is a switch and takes no value.",
            OptionResult { Tokens.Count: 0 } bare => $"{bare.Option.Name} needs {Needs[bare.Option.HelpName!]}.",

            // Every option that takes a value reads it through Valued, which says what is wrong in these words.
            OptionResult { Tokens.Count: 1 } => fault.Message,
            OptionResult repeated => $"{repeated.Option.Name} can be given only once.",
            _ when parsed.UnmatchedTokens.Count > 0 => $"\"{parsed.UnmatchedTokens[0]}\" is not an option of the game. --help lists them.",
            _ => "The command line is not understood. --help lists the options.",
        };
    }

    // A repeat with no value of its own still reads as one value, and would otherwise pass unnoticed.
    private static void GivenOnce(OptionResult given)
    {
        // This counts how often the name occurs, not the values. \"--seed 1 --seed\" has two names
        // but one value token, so Explain takes its one-token case and passes this message on.
        if (given.IdentifierTokenCount > 1)
            given.AddError($"{given.Option.Name} can be given only once.");
    }

    /// <summary>An option that takes one value, which <paramref name="read"/> turns into what the game uses; null means wrong.</summary>
    private static Option<T> Valued<T>(string name, string helpName, string description, Func<string, T?> read) => new(name)
    {
        HelpName = helpName,
        Description = description,
        CustomParser = argument =>
        {
            // For a plain value type, T? is just T and the null test below could not hold, which
            // is why the seed is an int? and not an int.
            var text = argument.Tokens[0].Value;
            var value = read(text);
            if (value is null)
                argument.AddError($"{name} needs {Needs[helpName]}, not \"{text}\".");
            return value;
        },
    };

    private static DirectoryInfo? Folder(string text)
    {
        // Only the form of the path is judged: an empty text throws and becomes null, while a
        // folder that does not exist passes and is not created here.
        try
        {
            return new DirectoryInfo(text);
        }
        catch (Exception e) when (e is ArgumentException or PathTooLongException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// A display name in front of the address is accepted and dropped, since only the bare address
    /// is returned.
    /// </summary>
    private static Option<string?> Mailbox(string name, string description) => Valued<string?>(name, "ADDRESS", description,
        text => MailAddress.TryCreate(text, out var mailbox) ? mailbox.Address : null);

    /// <summary>
    /// The player's own text is returned, not the parsed form, less any slashes at its end, so that
    /// a path such as /Privacy can be appended without doubling the slash. A relative address or
    /// another scheme gives null.
    /// </summary>
    private static Option<string?> Address(string name, string description) => Valued<string?>(name, "URL", description,
        text => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is ("http" or "https")
            ? text.TrimEnd('/')
            : null);
}
