using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Cellwatch.Tests.Support;

/// <summary>
/// Runs an application without a window, on a stepped clock, with fresh statics. A fault (an exception in a component or a
/// task, a missing animation state) fails the test at the end of its frame.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const float FRAME = 1f / 60f;

    readonly Func<Catalog> m_content;
    readonly string? m_firstScene;

    /// <summary>An empty world, in which a test makes its own objects.</summary>
    public HeadlessHost() : this(() => new Catalog()) { }

    /// <param name="firstScene">The scene to start with; with none, the world starts empty.</param>
    public HeadlessHost(Func<Catalog> content, string? firstScene = null, TestMachine? machine = null)
    {
        (m_content, m_firstScene, Machine) = (content, firstScene, machine ?? new TestMachine());
        Launch();
    }

    public TestMachine Machine { get; }
    public Runtime Runtime { get; private set; }
    public Catalog Catalog => Runtime.Catalog;

    /// <summary>Called in every frame at the moment when a window would draw.</summary>
    public Action? Drawing { get; set; }

    public void Step(float seconds = FRAME)
    {
        Machine.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Frame(seconds, Drawing);
        ThrowOnFault();
    }

    public void StepFrames(int frames, float seconds = FRAME)
    {
        for (int i = 0; i < frames; i++)
            Step(seconds);
    }

    public void RunFor(float seconds) => StepFrames((int)MathF.Round(seconds / FRAME));

    /// <summary>Steps until the condition holds, for at most <paramref name="limit"/> seconds of the stepped clock.</summary>
    /// <returns>The seconds that it took.</returns>
    public float RunUntil(Func<bool> condition, float limit = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FRAME > limit)
                throw new TimeoutException($"Waited {limit} s for: {what}");
            Step();
        }
        return frames * FRAME;
    }

    /// <summary>Closes the application as its window would, and starts it again on the same machine.</summary>
    public void Relaunch()
    {
        Runtime.Quit();
        Launch();
    }

    /// <summary>Starts the application again without letting it pause or quit first.</summary>
    public void KillAndRelaunch() => Launch();

    /// <summary>Steps one frame in which faults are expected, and returns them with any logged before it.</summary>
    public List<string> StepCatchingFaults()
    {
        Runtime.Frame(FRAME);
        return TakeFaults();
    }

    public void Dispose() => ThrowOnFault();

    [MemberNotNull(nameof(Runtime))]
    void Launch()
    {
        Runtime = new Runtime(Machine.CreatePlatform(), m_content());
        FreshStatics.Reset();
        if (m_firstScene is null)
            Runtime.SetPaused(false);
        else
            Runtime.Start(m_firstScene);
        ThrowOnFault();
    }

    List<string> TakeFaults()
    {
        List<string> faults = [.. Machine.Faults];
        Machine.Faults.Clear();
        return faults;
    }

    void ThrowOnFault()
    {
        if (!Machine.Faults.IsEmpty)
            throw new InvalidOperationException(string.Join(Environment.NewLine, TakeFaults()));
    }
}
