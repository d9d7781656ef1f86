using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Cellwatch.Tests.Support;

/// <summary>The world outside a tested application. It outlives a run, so that the next one finds the same files and clock.</summary>
public sealed class TestMachine : IDevice, ILinkOpener, ILogSink
{
    public TestMachine() => Files = new MemoryFiles(Clock);

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 14, 12, 0, 0, TimeSpan.Zero));
    public MemoryFiles Files { get; }
    public IHttpTransport Http { get; set; } = new WebTransport();
    public Settings Settings { get; set; } = new();
    public int Seed { get; set; } = 1;

    /// <summary>Whether work on another thread takes no time by the stepped clock.</summary>
    public bool WaitsForWorkers { get; set; }

    public string Language { get; set; } = "en";
    public string Region { get; set; } = "GB";
    public string Model => "Test machine";
    public string OperatingSystem => "Headless";
    public int MemoryMegabytes { get; set; } = 4096;
    public float ScreenDpi { get; set; } = 96;
    public string UniqueIdentifier { get; set; } = Device.NO_IDENTIFIER;
    public bool IsNetworkReachable { get; set; } = true;

    public bool CanOpenLinks { get; set; } = true;
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Everything logged but faults.</summary>
    public ConcurrentQueue<string> LogLines { get; } = new();

    /// <summary>Faults that have not yet failed the test.</summary>
    internal ConcurrentQueue<string> Faults { get; } = new();

    public Platform CreatePlatform() => new()
    {
        Clock = Clock,
        Random = new Random(Seed++),
        Log = this,
        Files = Files,
        Http = Http,
        Device = this,
        Links = this,
        Settings = Settings,
        Images = new TestImages(),
        StartWorker = StartWorker,
    };

    void StartWorker(Thread worker)
    {
        worker.Start();
        if (WaitsForWorkers && !worker.Join(TimeSpan.FromSeconds(30)))
            throw new TimeoutException("A worker thread hangs.");
    }

    bool ILinkOpener.Open(Uri link)
    {
        if (CanOpenLinks)
            OpenedLinks.Add(link);
        return CanOpenLinks;
    }

    void ILogSink.Write(LogLevel level, string message) => (level == LogLevel.Fault ? Faults : LogLines).Enqueue(message);
}
