namespace BDServer;

/// <summary>One call to the backend, or to <see cref="urlOverride"/>, as its caller fills it in.</summary>
public sealed class Request
{
    public string? method = "GET";
    public string? endpoint;
    public string? uriObject;
    public string? action;

    /// <summary>The signature, made at the first send and never again.</summary>
    public string? requestHash;

    /// <summary>Makes this a plain HTTP call: no payload, no server statuses, no envelope.</summary>
    public string? urlOverride;

    /// <summary>The server's clock minus the device's, in milliseconds, when the request was queued.</summary>
    public long utcOffset;

    public RequestData requestData = new();
    public bool saveRequestOnExit;

    /// <summary>Queue it even before the player exists.</summary>
    public bool forceDoRequest;

    /// <summary>Fields set over the authentication payload. They are not signed.</summary>
    public JsonTable? unAuthPayload;

    /// <summary>Documents that answer the request when all of them are cached.</summary>
    public string[]? cacheObjectIDs;

    public bool requireCacheDependencies = true;
    public CacheSearchCriteria? hitCacheSearch;
    public CacheSearchCriteria[]? helperCacheSearch;

    /// <summary>Keep the answer and its documents in the cache file.</summary>
    public bool cacheToDisk;

    public bool doHeadRequest;

    /// <summary>When the cached answer that was found for it was made.</summary>
    public long cachedTimestamp;

    /// <summary>While in the queue, it is saved with the cache file and queued again at the next start.</summary>
    public bool retryRequestFromDisk;

    public bool ignoreFrozenRequestsFlag;

    public Request()
    {
    }

    /// <summary>A request whose arguments are those of the options.</summary>
    public Request(string verb, string path, BaseOptions options)
    {
        method = verb;
        endpoint = path;
        options.UpdateArgs(requestData.args);
    }

    /// <summary>What the cache file keeps of a request.</summary>
    internal JsonTable ToSavedTable() => new()
    {
        ["method"] = method,
        ["endpoint"] = endpoint,
        ["uri_object"] = uriObject,
        ["action"] = action,
        ["request_hash"] = requestHash,
        ["request_data"] = requestData.ToHashtable(),
        ["args_string"] = requestData.argsString,
        ["url_override"] = urlOverride,
        ["utc_offset"] = utcOffset,
        ["save_on_exit"] = saveRequestOnExit,
        ["force"] = forceDoRequest,
    };

    internal static Request FromSavedTable(JsonTable table)
    {
        var request = FromTable(table);
        request.requestData.argsString = table.Text("args_string");
        request.urlOverride = table.Text("url_override");
        request.utcOffset = table.Integer("utc_offset") ?? 0;
        request.saveRequestOnExit = table.Flag("save_on_exit");
        request.forceDoRequest = table.Flag("force");
        request.requireCacheDependencies = false;
        return request;
    }

    /// <summary>Reads the few fields that the JSON cache holds.</summary>
    internal static Request FromTable(JsonTable table) => new()
    {
        method = table.Text("method"),
        endpoint = table.Text("endpoint"),
        uriObject = table.Text("uri_object"),
        action = table.Text("action"),
        requestHash = table.Text("request_hash"),
        requestData = RequestData.FromHashtable(table.Table("request_data") ?? []),
    };
}
