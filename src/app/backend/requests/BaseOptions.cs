using BDCore;

namespace BDServer;

/// <summary>The options that every kind of request has. A subclass adds its own arguments after these.</summary>
public class BaseOptions
{
    public int limit = 1000;
    public int hitsSize = -1;
    public int orderSize = -1;
    public string? sortBy = "new";
    public string? filterBy;
    public string? queryText;

    /// <summary>For how many milliseconds a cached answer makes sending needless.</summary>
    public int cacheTimeOut;

    public string? requestGroupId;
    public bool ditchRequestIfCanceled;

    public virtual void UpdateArgs(JsonTable args)
    {
        args.Add("limit", limit);
        if (sortBy != null)
            args.Add("sort_by", sortBy);
        if (hitsSize >= 0)
            args.Add("hits_size", hitsSize);
        if (orderSize >= 0)
            args.Add("order_size", orderSize);
        if (queryText != null)
            args.Add("query_text", queryText);
        if (filterBy != null)
            args.Add("filter_by", filterBy);
    }

    /// <summary>Queues a backend request in these options' group, with their cache time-out.</summary>
    internal void Queue(
        Request request, Action<JsonTable>? error, Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache = null) =>
        Razuvadi.Server.AddRequest(request, requestGroupId, error, success!, cache, cacheTimeOut);
}
