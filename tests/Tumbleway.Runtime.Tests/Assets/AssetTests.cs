/*
 * Covers reading assets by name and parsing tables. The store points at a folder that is not
 * needed, because each test either expects a refusal or adds its own text with With. Parsing goes
 * through Tables, which also checks the rows, or through Json alone, which does not.
 */
namespace Tumbleway.Runtime.Tests;

public sealed class AssetTests
{
    private readonly AssetStore store = new("no-data");

    [Theory]
    [InlineData("../etc/passwd")]
    [InlineData("Assets/GameMain/../../x")]
    [InlineData("/etc/passwd")]
    [InlineData(@"a\b")]
    public void NoNameLeavesTheDataFolder(string name) =>
        Assert.Contains("not a name inside", Assert.Throws<AssetException>(() => store.ReadText(name)).Message);

    [Fact]
    public void APictureNameFallsBackOnItsSvgWhichMustBeWhole()
    {
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" height="20" width="30.5"></svg>""";
        // The folder prefix is dropped and the extension exchanged, so both spellings lead to
        // a.svg.
        Assert.Equal(new(30.5f, 20), store.With("a.svg", Svg).ReadPicture("Assets/GameMain/a.png").Size);
        // Without its last three characters the closing tag is broken. The error names the file
        // that was found, not the picture asked for.
        Assert.Equal("a.svg", Assert.Throws<AssetException>(() => store.With("a.svg", Svg[..^3]).ReadPicture("a.png")).Asset);
    }

    /// <summary>
    /// Rows are counted from 1 in the messages.
    /// </summary>
    [Theory]
    [InlineData("""{ "configs": [ { "num": 1 }, { "num": "x" } ] }""", "row 2, field num")]
    [InlineData("""{ "configs": [ { "num": 1 }, { "num": 1 }, { "num": 0 } ] }""", "row 3, field num: must be positive")]
    [InlineData("""{ "configs": [ null ] }""", "not a table")]
    [InlineData("", "not a table")]
    public void ABadTableIsRefusedByFileRowAndField(string text, string problem) =>
        Assert.StartsWith($"DataTables/T.json: {problem}", Assert.Throws<AssetException>(() => Tables.Parse<Table<Line>>("T", text)).Message);

    [Fact]
    public void AMissingArrayStaysAbsentAndNullDoesNotReplaceADefault()
    {
        var line = Json.Parse<Line>("""{ "name": null }""");
        Assert.Equal((null, "none"), (line.sites, line.name));
        // A list may be absent, but a null inside it is refused.
        Assert.False(Json.TryParse<Line>("""{ "branches": [null] }""", out _));
    }

    public sealed class Line : ITableRow
    {
        public int num;
        public int[]? sites;
        public List<Line>? branches;
        public string name = "none";

        /// <summary>
        /// A num left at 0 fails here, though Json.Parse accepts it.
        /// </summary>
        public void Check(RowCheck check) => check.That(num > 0, nameof(num), "must be positive");
    }
}
