namespace BDServer;

/// <summary>How one caller hears of its request.</summary>
public sealed class QueueCallbacks
{
    /// <summary>Receives the answer; null for a plain HTTP call.</summary>
    public Action<ResponseObjectHandler?>? finished;

    /// <summary>Receives "code", mostly "status", and "resources" when the backend sent some.</summary>
    public Action<JsonTable>? error;

    /// <summary>Receives a stale cached answer, before the request is sent.</summary>
    public Action<ResponseObjectHandler>? cache;

    public string? group;
    public Action<ProgressDetail>? progress;
}

/// <summary>How far a long request has got.</summary>
public sealed record ProgressDetail(string status, float completion, JsonTable? partialData);
