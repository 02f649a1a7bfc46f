namespace Tumbleway.Game;

/// <summary>One chain pack: its links, its server window and how far along it the player is.</summary>
public sealed class LinkChain(string tableName, int cellsOnScreen, string positionKey, string windowKey)
{
    private LinkPackConfig[] links = [];
    private bool hasWindow;

    public int CellsOnScreen => cellsOnScreen;

    /// <summary>The name under which purchases from this chain are reported.</summary>
    public string PurchaseSource => tableName;

    public NetLinkPackActivityData Window { get; private set; } = new();

    /// <summary>The index of the link to take next.</summary>
    public int Position
    {
        get => SaveU.GetCount(positionKey);
        set => SaveU.SetInt(positionKey, value);
    }

    /// <summary>Only the last link is left, and with that the chain is no longer offered.</summary>
    public bool IsAllFetched => Position >= links.Length - 1;

    public bool IsOver => Window.end_time < Now;

    public bool IsOffered => hasWindow && !IsAllFetched && Window.open_time < Now && Now < Window.end_time;

    public bool IsNextFree => Position < links.Length && links[Position].Type == LinkPackConfig.Free;

    /// <summary>The last take moved the visible links along by one; near the end of the chain they stand still.</summary>
    public bool HasSlid => Position <= LastFirstVisible;

    public LinkPackConfig[] VisibleLinks => [.. links.Skip(Math.Min(Position, LastFirstVisible)).Take(cellsOnScreen)];

    public string TimeLabel => OfferTime.Label(Window.end_time - Now);

    private static long Now => TimeUtil.GetServerTime();

    private int LastFirstVisible => links.Length - cellsOnScreen;

    public LinkPackConfig LinkAt(int index) => links[Math.Min(index, links.Length - 1)];

    public void SetLinks(LinkPackJson json)
    {
        if (json.configs.Length < cellsOnScreen)
            throw new AssetException(ResUtils.GetGameConfigAsset(tableName), $"needs at least {cellsOnScreen} rows");

        links = json.configs;
    }

    public void LoadCachedWindow() => TryTakeWindow(SaveU.GetString(windowKey));

    /// <summary>
    /// Starts the chain again in a new window; the window already held, sent again, keeps the links taken in it.
    /// An unreadable record changes nothing.
    /// </summary>
    public void Restart(string record)
    {
        var held = hasWindow ? Window : null;
        if (!TryTakeWindow(record))
            return;

        if (held == null || held.id != Window.id || held.open_time != Window.open_time)
            Position = 0;
        SaveU.SetString(windowKey, Json.Write(new NetLinkPackActivityData
        {
            id = Window.id,
            open_time = Window.open_time,
            end_time = Window.end_time,
        }));
    }

    private bool TryTakeWindow(string record)
    {
        if (!Json.TryParse<NetLinkPackActivityData>(record, out var window) || window.end_time <= 0)
            return false;

        Window = window;
        hasWindow = true;
        return true;
    }
}
