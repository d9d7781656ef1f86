using System.Collections;

namespace Cellwatch.Engine;

/// <summary>One behaviour or property of a <see cref="SceneObject"/>. The engine drives it through the <c>On…</c> calls.</summary>
public abstract class Component : IDestructible
{
    bool m_isEnabled = true;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public bool IsDestroyed { get; internal set; }

    public bool IsEnabled
    {
        get => m_isEnabled;
        set
        {
            m_isEnabled = value;
            if (Object is not null)
                Runtime.Current.Lifecycle.Refresh(this);
        }
    }

    /// <summary>True between the enable call and the disable call.</summary>
    public bool IsLive { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsDying { get; set; }

    /// <summary>
    /// Runs the task's first step at once and the rest frame by frame; see <see cref="Wait"/>. The task ends for good when
    /// this component's object is deactivated or destroyed, and on an inactive object it never begins.
    /// </summary>
    public FrameTask StartTask(IEnumerator steps) => Runtime.Current.Tasks.Start(this, steps);

    public void StopTask(IEnumerator steps) => Runtime.Current.Tasks.Stop(this, steps);

    public void StopAllTasks() => Runtime.Current.Tasks.Stop(this);

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void DestroyComponent() => Runtime.Current.Lifecycle.DestroyLater(this, 0f);

    public void DestroyComponentNow() => Runtime.Current.Lifecycle.DestroyNow(this);

    /// <summary>Once, as soon as the object is first active, whether or not the component is enabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before this component's first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After tasks and animation, before the cameras.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that had its <see cref="OnCreate"/>.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }
}
