using System.Collections.Concurrent;
using System.Text;

namespace Tumbleway.Runtime;

/// <summary>The files under the data folder, by asset name. Games on several threads may share one store.</summary>
public sealed class AssetStore
{
    /// <summary>What an asset name starts with. A name without it is taken from the same place.</summary>
    public const string Root = "Assets/GameMain/";

    private readonly string folder;
    private readonly ConcurrentDictionary<string, bool> present;
    private readonly ConcurrentDictionary<string, Picture> pictures;
    private readonly Dictionary<string, string?> overrides = [];

    public AssetStore(string folder)
    {
        this.folder = Path.GetFullPath(folder);
        present = [];
        pictures = [];
    }

    private AssetStore(AssetStore source)
    {
        folder = source.folder;
        present = source.present;
        pictures = source.pictures;
        overrides = new(source.overrides);
    }

    /// <summary>A store like this one in which <paramref name="name"/> holds the text, or is missing if that is null.</summary>
    public AssetStore With(string name, string? text)
    {
        var copy = new AssetStore(this);
        copy.overrides[Relative(name)] = text;
        return copy;
    }

    public bool Exists(string name)
    {
        var path = Relative(name);
        return overrides.TryGetValue(path, out var text)
            ? text != null
            : present.GetOrAdd(path, static (file, root) => File.Exists(Path.Combine(root, file)), folder);
    }

    /// <summary>The names of the files in a folder and all under it.</summary>
    public IEnumerable<string> List(string name) => Directory
        .EnumerateFiles(Path.Combine(folder, Relative(name)), "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/'));

    public void Require(string name)
    {
        if (!Exists(name))
            throw new AssetException(Relative(name), "the file is missing");
    }

    public byte[] ReadBytes(string name)
    {
        Require(name);
        var path = Relative(name);
        try
        {
            return overrides.TryGetValue(path, out var text)
                ? Encoding.UTF8.GetBytes(text!)
                : File.ReadAllBytes(Path.Combine(folder, path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(path, "the file cannot be read", e);
        }
    }

    public string ReadText(string name) => Encoding.UTF8.GetString(ReadBytes(name)).TrimStart('\uFEFF');

    /// <summary>The named file if there is one, else the SVG of the same stem.</summary>
    public Picture ReadPicture(string name)
    {
        if (overrides.Count == 0 && pictures.TryGetValue(name, out var known))
            return known;

        var path = Relative(name);
        if (!Exists(path))
            path = Path.ChangeExtension(path, ".svg");
        if (overrides.ContainsKey(path))
            return Picture.Decode(path, ReadBytes(path));

        return pictures[name] = pictures.GetOrAdd(path, file => Picture.Decode(file, ReadBytes(file)));
    }

    private static string Relative(string name)
    {
        var path = name.StartsWith(Root, StringComparison.Ordinal) ? name[Root.Length..] : name;
        if (path.Length == 0 || path[0] == '/' || path.Contains("..") || path.AsSpan().ContainsAny('\\', ':', '\0'))
            throw new AssetException(name, "not a name inside the data folder");
        return path;
    }
}
