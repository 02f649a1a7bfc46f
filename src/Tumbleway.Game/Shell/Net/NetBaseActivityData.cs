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

    /// <summary>
    /// Whether this record is of the same instance of the activity as one held: a server that does not heed the md5
    /// sends it again, and that must not start the activity afresh. A record that is held names an end time.
    /// </summary>
    public readonly bool IsSameInstance(NetBaseActivityData held) => held.end_time > 0 && id == held.id && open_time == held.open_time;

    /// <summary>
    /// The text that is kept of the record: its own fields, with only the custom data that its activity reads, so
    /// that whatever else a server sends along does not travel into the save.
    /// </summary>
    public readonly string Kept(string customData = "") => Json.Write(this with { custom_data = customData });
}
