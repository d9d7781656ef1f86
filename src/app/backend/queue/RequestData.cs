using BDCore.Utils;

namespace BDServer;

/// <summary>The signed part of a request.</summary>
public sealed class RequestData
{
    public JsonTable args = [];
    public long time = TimeUtils.GetEpochTimeMills();

    /// <summary>The backend address without its query, written at every send.</summary>
    public string? uri;

    /// <summary>When set, the body of the call and the source of its queue key.</summary>
    public string? argsString;

    public JsonTable ToHashtable() => new() { ["args"] = args, ["time"] = time, ["uri"] = uri };

    public static RequestData FromHashtable(JsonTable table) =>
        new() { args = table.Table("args") ?? [], time = table.Integer("time") ?? 0, uri = table.Text("uri") };
}
