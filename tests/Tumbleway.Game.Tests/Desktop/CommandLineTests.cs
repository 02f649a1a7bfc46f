using Tumbleway.Desktop;

namespace Tumbleway.Game.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// 99999999999 is a whole number but exceeds the int range, so it gets the same answer as abc.
    /// An option after --seed is taken as its value, hence the complaint about "--debug". A
    /// repeated option is reported as such even when its second value is missing.
    /// </summary>
    [Theory]
    [InlineData("--seed abc", "--seed needs a whole number, not \"abc\".")]
    [InlineData("--seed 99999999999", "--seed needs a whole number, not \"99999999999\".")]
    [InlineData("--seed", "--seed needs a whole number.")]
    [InlineData("--seed --debug", "--seed needs a whole number, not \"--debug\".")]
    [InlineData("--seed 1 --seed 2", "--seed can be given only once.")]
    [InlineData("--seed 1 --seed", "--seed can be given only once.")]
    [InlineData("--contact a@example.org --contact", "--contact can be given only once.")]
    [InlineData("--seed 1 2", "\"2\" is not an option of the game. --help lists them.")]
    [InlineData("--speed 3", "\"--speed\" is not an option of the game. --help lists them.")]
    [InlineData("--debug=maybe", "\"maybe\" is not an option of the game. --help lists them.")]
    [InlineData("--server", "--server needs an http or https address.")]
    [InlineData("--server ftp://example.org", "--server needs an http or https address, not \"ftp://example.org\".")]
    [InlineData("--contact nobody", "--contact needs an e-mail address, not \"nobody\".")]
    [InlineData("--save-dir", "--save-dir needs a folder.")]
    public void AWrongCommandLineIsAnsweredInOnePlainLine(string line, string answer)
    {
        var (code, output, error, played) = Run(line);
        Assert.Equal((1, "", answer + Environment.NewLine, false), (code, output, error, played));
    }

    [Fact]
    public void HelpListsTheOptionsAndARightLinePlays()
    {
        var (code, output, _, played) = Run("--help");
        Assert.Equal((0, false), (code, played));
        Assert.Contains("--seed <N>", output);

        LaunchOptions? given = null;
        // The game's own result, 7, must come back as the exit code, and -12 must be read as a
        // value despite its leading dash.
        Assert.Equal(7, CommandLine.Run(["--seed", "-12", "--debug"], options =>
        {
            given = options;
            return 7;
        }));
        Assert.Equal((-12, true), (given!.Seed, given.Game.Debug));
    }

    /// <summary>
    /// Splits at single spaces, so a test line cannot hold a value that contains one.
    /// </summary>
    private static (int Code, string Output, string Error, bool Played) Run(string line)
    {
        var (output, error, played) = (new StringWriter(), new StringWriter(), false);
        var code = CommandLine.Run(line.Split(' '), _ =>
        {
            played = true;
            return 0;
        }, output, error);
        return (code, output.ToString(), error.ToString(), played);
    }
}
