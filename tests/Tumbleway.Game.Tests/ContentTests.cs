using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tumbleway.Game.Tests;

/// <summary>Checks that hold for the game as a whole.</summary>
public sealed partial class ContentTests
{
    private static readonly Language[] Languages = [Language.English, Language.German, Language.Russian, Language.Spanish];

    private static readonly string[] Sources =
    [
        .. Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "Tumbleway.Game"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(File.ReadAllText),
    ];

    [Fact]
    public void EveryLanguageHasEveryTextWithAsManyBlanksInGlyphsThatTheFontHas()
    {
        var english = Dictionary(Language.English);
        foreach (var texts in Languages.Select(Dictionary))
        {
            Assert.Equal(english.Keys.Order(), texts.Keys.Order());
            Assert.DoesNotContain(texts, text => text.Value == "" || Blanks(text.Value) != Blanks(english[text.Key]));
            Assert.DoesNotContain(texts, text => text.Value.Any(character => character != '\n' && !Font.Default.Has(character)));
        }

        // A literal such as "Sign.Title" is a key if any key starts as it does.
        var families = english.Keys.Where(key => key.Contains('.')).Select(key => key.Split('.')[0]).Except(["Setting"]).ToHashSet();
        None(Literals(DottedName())
            .Where(key => families.Contains(key.Split('.')[0]) && !english.Keys.Any(known => known.StartsWith(key, StringComparison.Ordinal))));

        static int Blanks(string text) => Blank().Matches(text).DistinctBy(match => match.Value).Count();
    }

    [Fact]
    public void EveryScreenOfTheGalleryFitsItsTextsInEveryLanguage()
    {
        var problems = GalleryCommand.Scenes().SelectMany(_ => Languages, (scene, language) => (scene, language)).AsParallel().SelectMany(run =>
        {
            using var stage = new Stage(run.scene.Key, run.language, folder: null);
            run.scene.Value(stage);
            return stage.Problems;
        });
        None(problems);
    }

    [Fact]
    public void EveryAssetThatTheCodeNamesIsThere()
    {
        var game = TestGame.Start();
        var (store, prefabs) = (game.Host.Assets.Store, game.Host.Prefabs);
        var files = Literals(PicturePath()).Select(name => Path.ChangeExtension(name, ".svg"))
            .Concat(SoundNames().Select(ResUtils.GetUISoundAsset))
            .Concat(Literals(MusicName()).Select(ResUtils.GetMusicAsset));
        None(files.Where(name => !store.Exists(name)));

        None(Literals(BuiltName())
            .Where(name => !prefabs.Names.Any(built => built.Contains($"/{name}", StringComparison.Ordinal))));

        // Building each form, entity and effect loads the pictures whose names are put together as it is built.
        foreach (var name in prefabs.Names)
            prefabs.Build(name).Destroy();

        // The menu is no form, and the hard-level tip is a part of the level-start dialog.
        var forms = Enum.GetValues<UIFromEnum>().Except([UIFromEnum.None, UIFromEnum.MenuFrom, UIFromEnum.LevelStartHardRewardTip]);
        None(forms.Where(form => !prefabs.Has(ResUtils.GetUIFormAsset(GameEnum.OfUIFromEnum(form)))));
    }

    [Fact]
    public void NoStateOfTheGameIsSharedBetweenRunningGames()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        None(typeof(GameEntry).Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || typeof(Behaviour).IsAssignableFrom(field.FieldType)))
            .Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    /// <summary>Fails with the whole list, which an assertion on the collection would cut short.</summary>
    private static void None<T>(IEnumerable<T> faults)
    {
        var all = string.Join('\n', faults);
        Assert.True(all == "", all);
    }

    /// <summary>
    /// Every sound name written in the code: the literals handed to a method that plays a sound or takes one on to it, those
    /// kept in a constant, and the last of each numbered family such as "combo{Math.Min(combo, TopComboSound)}".
    /// </summary>
    private static List<string> SoundNames()
    {
        var takers = string.Join('|', Sources.SelectMany(source => SoundTaker().Matches(source)).Select(match => match.Groups[1].Value)
            .Where(name => !name.Contains("Sound", StringComparison.Ordinal)).Distinct().Order(StringComparer.Ordinal));
        var call = new Regex($@"(?:\w*Play\w*Sound\w*|(?<![.\w])(?:{takers}))\(([^;]*)");
        var arguments = Sources.SelectMany(source => call.Matches(source)).Select(match => match.Groups[1].Value).ToList();
        var constants = Sources.SelectMany(source => IntConstant().Matches(source))
            .DistinctBy(match => match.Groups[1].Value).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        List<string> names =
        [
            .. arguments.SelectMany(argument => Quoted().Matches(argument)).Select(match => match.Groups[1].Value),
            .. arguments.SelectMany(argument => NumberedSound().Matches(argument))
                .Select(match => match.Groups[1].Value + constants[match.Groups[2].Value]),
            .. Sources.SelectMany(source => SoundConstant().Matches(source)).Select(match => match.Groups[1].Value),
        ];
        Assert.NotEmpty(names);
        return [.. names.Distinct()];
    }

    /// <summary>The texts that a game in this language has loaded, the built-in ones included.</summary>
    private static IReadOnlyDictionary<string, string> Dictionary(Language language) =>
        TestGame.Start(new() { Language = language }).Host.Localization.Strings;

    private static List<string> Literals(Regex pattern)
    {
        var found = Sources.SelectMany(source => pattern.Matches(source)).Select(match => match.Groups[1].Value).Distinct().ToList();
        Assert.NotEmpty(found);
        return found;
    }

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Blank();

    [GeneratedRegex("""
        "([A-Z]\w+(?:\.[A-Z]\w*)+)"
        """)]
    private static partial Regex DottedName();

    [GeneratedRegex("""
        (?<!\$)"(Textures/[\w/-]+\.(?:svg|png|jpg))"
        """)]
    private static partial Regex PicturePath();

    /// <summary>A method of the game's own that takes a sound name.</summary>
    [GeneratedRegex(@"(\w+)\([^)]*\bstring sound\b")]
    private static partial Regex SoundTaker();

    [GeneratedRegex("""
        (?<!\$)"(\w+)"
        """)]
    private static partial Regex Quoted();

    [GeneratedRegex("""
        \$"(\w+)\{Math\.Min\(\w+(?: \+ 1)?, (\w+)\)\}"
        """)]
    private static partial Regex NumberedSound();

    [GeneratedRegex(@"const int (\w+) = (\d+);")]
    private static partial Regex IntConstant();

    [GeneratedRegex("""
        const string \w+Sound = "(\w+)";
        """)]
    private static partial Regex SoundConstant();

    [GeneratedRegex("""
        "(music_\w+)"
        """)]
    private static partial Regex MusicName();

    [GeneratedRegex("""
        "((?:ball|buff|skill|pet|win|shop|function)/\w+)"
        """)]
    private static partial Regex BuiltName();
}
