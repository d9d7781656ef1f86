using BDCore.Utils;

namespace BDServer;

/// <summary>Where a queue item stands. It is active until it is finished, failed, timed out or cancelled.</summary>
public enum QueueStatus
{
    NEW_REQUEST,
    IN_PROGRESS,
    CANCELED,
    TIMEOUT,
    ERROR,
    REPEAT,
    FINISHED,
    REFRESH,
}

/// <summary>A request in the queue, with everybody who waits for it.</summary>
public sealed class QueueItem
{
    public readonly long creationTimeStamp = TimeUtils.GetEpochTimeMills();
    public readonly List<QueueCallbacks> callbacks = [];
    public QueueStatus status = QueueStatus.NEW_REQUEST;
    public required string uri;
    public required Request request;

    /// <summary>A document made on the device, which the answer supersedes.</summary>
    public ServerObjectBase? dependantObject;

    /// <summary>Seconds; 0 or less for none.</summary>
    public float responseTimeout;

    /// <summary>For how many milliseconds a cached answer counts as fresh.</summary>
    public long cacheTimeout;

    public string cacheKey = "";
    public int numRetries;

    internal FrameTask? responseTimer;

    internal bool IsDue => status is QueueStatus.NEW_REQUEST or QueueStatus.REPEAT or QueueStatus.REFRESH;

    internal bool IsActive => IsDue || status == QueueStatus.IN_PROGRESS;
}
