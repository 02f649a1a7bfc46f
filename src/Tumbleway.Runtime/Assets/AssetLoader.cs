namespace Tumbleway.Runtime;

/// <summary>Loads assets by name, at once or with an answer on the next frame.</summary>
public sealed class AssetLoader(AssetStore store, Action<Action> post)
{
    public AssetStore Store { get; } = store;

    /// <summary>A picture was asked for, and will probably be drawn soon.</summary>
    public event Action<Picture>? PictureLoaded;

    /// <summary>A picture can show at any moment, with no time to make it first, and is to be kept ready.</summary>
    public event Action<Picture>? PictureKept;

    /// <summary>The game has met a bad asset and carried on.</summary>
    public event Action<AssetException>? Reported;

    public void Report(AssetException problem) => Reported?.Invoke(problem);

    public string Text(string name) => Store.ReadText(name);

    public Picture Picture(string name)
    {
        var picture = Store.ReadPicture(name);
        PictureLoaded?.Invoke(picture);
        return picture;
    }

    /// <summary>Asks for a picture that will show without warning, such as the curtain between scenes, to be kept ready.</summary>
    public void Keep(Picture picture) => PictureKept?.Invoke(picture);

    /// <summary>There is one font, "default", and it is packaged with the program.</summary>
    public Font Font(string name) =>
        Path.GetFileNameWithoutExtension(name) == "default" ? Runtime.Font.Default : throw new AssetException(name, "no such font");

    /// <summary>Says that a picture will be wanted soon. If it is bad, that is left for its real load to report.</summary>
    public void Preload(string name) => LoadPicture(name, _ => { }, _ => { });

    public void LoadText(string name, Action<string> loaded, Action<AssetException> failed) =>
        Load(() => Text(name), loaded, failed);

    public void LoadPicture(string name, Action<Picture> loaded, Action<AssetException> failed) =>
        Load(() => Picture(name), loaded, failed);

    /// <summary>Runs <paramref name="read"/> on the next frame and answers through exactly one of the callbacks.</summary>
    public void Load<T>(Func<T> read, Action<T> loaded, Action<AssetException> failed) => post(() =>
    {
        T asset;
        try
        {
            asset = read();
        }
        catch (AssetException e)
        {
            failed(e);
            return;
        }

        loaded(asset);
    });
}
