using System.Collections.Concurrent;

namespace Cellwatch.Engine;

/// <summary>
/// One run of an application. A host makes it, hands it time and pointer events frame by frame, and draws what it then holds.
/// The engine's static fronts (<see cref="Time"/>, <see cref="Scenes"/> and the rest) all speak to <see cref="Current"/>.
/// </summary>
public sealed class Runtime
{
    static Runtime? s_current;

    readonly ConcurrentQueue<Action> m_posted = new();
    readonly Dictionary<Type, object> m_services = [];

    public Runtime(Platform platform, Catalog catalog)
    {
        Platform = platform;
        Catalog = catalog;
        s_current = this;
    }

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No application is running.");

    internal static Runtime? CurrentOrNone => s_current;

    public Platform Platform { get; }
    public Catalog Catalog { get; }
    public bool IsPaused { get; private set; } = true;
    public bool HasQuit { get; private set; }

    /// <summary>The frame rate that the application asks its host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal FrameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal TaskRunner Tasks { get; } = new();
    internal SceneLoader SceneLoader { get; } = new();

    /// <summary>The sounds in play. Replaced, never changed, so that the mixing thread needs no lock.</summary>
    internal Voice[] Voices { get; set; } = [];

    /// <summary>Creates the first scene and delivers the first resume.</summary>
    public void Start(string firstScene)
    {
        SceneLoader.LoadNow(firstScene, SceneMode.Single);
        SetPaused(false);
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/>; <paramref name="draw"/> is called when there is a picture.</summary>
    public void Frame(float seconds, Action? draw = null)
    {
        Clock.BeginFrame(seconds);
        RunPosted();
        SceneLoader.FinishLoads();
        Lifecycle.FirstFrames();
        while (Clock.NextPhysicsStep())
            Lifecycle.CallRunning(static component => component.OnPhysicsStep());
        Log.Guard(Service<PointerState>(), static pointer => pointer.Deliver());
        Lifecycle.CallRunning(static component => component.OnFrame());
        Tasks.ResumeDue();
        Lifecycle.CallEach<IAnimated>(static animated => animated.Animate());
        Lifecycle.CallRunning(static component => component.OnAfterFrame());
        Lifecycle.CallEach<Camera>(static camera => camera.FollowVirtualCameras());
        Lifecycle.DestroyDue();
        Log.Guard(this, static _ => Canvases.Arrange());
        draw?.Invoke();
        Tasks.ResumeAtEndOfFrame();
    }

    /// <summary>Pauses reach the newest components first, so that the oldest can save what the others wrote.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
            return;
        IsPaused = paused;
        Lifecycle.Broadcast(component => component.OnPause(paused), newestFirst: paused);
    }

    /// <summary>Delivers a pause and then the quit, and writes whatever the two stores have not written yet.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        SetPaused(true);
        HasQuit = true;
        Lifecycle.Broadcast(static component => component.OnQuit(), newestFirst: true);
        Preferences.Save();
        Secrets.Save();
    }

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => m_posted.Enqueue(action);

    /// <summary>This run's one instance of a piece of engine state, made on first use.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!m_services.TryGetValue(typeof(T), out object? service))
            m_services[typeof(T)] = service = new T();
        return (T)service;
    }

    void RunPosted()
    {
        // Counted first: what these actions post belongs to the next frame.
        for (int left = m_posted.Count; left > 0 && m_posted.TryDequeue(out Action? action); left--)
            Log.Guard(action, static action => action());
    }
}
