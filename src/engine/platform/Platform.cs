namespace Cellwatch.Engine;

/// <summary>Everything outside the process, as the host hands it to the engine.</summary>
public sealed class Platform
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; set; }
    public required ILogSink Log { get; init; }
    public required IFileStore Files { get; init; }
    public required IHttpTransport Http { get; init; }
    public required IDevice Device { get; init; }
    public required ILinkOpener Links { get; init; }
    public required Settings Settings { get; init; }

    /// <summary>Without one, no image file can be read.</summary>
    public IImageDecoder? Images { get; init; }

    /// <summary>Starts a worker thread. A host on a stepped clock may also wait for it, so that frames do not outrun it.</summary>
    public Action<Thread> StartWorker { get; init; } = worker => worker.Start();
}
