namespace Tumbleway.Game;

/// <summary>The server's record of an activity: its window and its own settings.</summary>
public struct NetBaseActivityData()
{
    public int id;
    public long open_time;
    public long end_time;
    public string custom_data = "";

    /// <summary>Reads a record. Text that is not JSON, or names no end time, is no record.</summary>
    public static bool TryParse(string text, out NetBaseActivityData record)
    {
        var readable = Json.TryParse(text, out record) && record.end_time > 0;
        record.custom_data ??= "";
        return readable;
    }
}
