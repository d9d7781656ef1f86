namespace BDServer;

/// <summary>Base of the wrappers that send one family of requests and hand the results to their delegate.</summary>
public abstract class BaseServer
{
    static int s_instanceId;

    readonly string m_requestGroupId;

    protected BaseServer() => m_requestGroupId = GetType().FullName + s_instanceId++;

    public string GetRequestGroup() => m_requestGroupId;

    /// <summary>A request that is queued goes out; nothing can be taken back.</summary>
    public void CancelRequests()
    {
    }
}
