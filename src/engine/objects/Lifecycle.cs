namespace Cellwatch.Engine;

/// <summary>Makes every call that a component gets from the engine, in the order of the components' creation.</summary>
sealed class Lifecycle
{
    readonly List<Component> m_created = [];
    readonly Dictionary<Type, LiveSet> m_liveSets = [];
    readonly List<(IDestructible Thing, double Due)> m_doomed = [];
    readonly List<Component> m_held = [];
    int m_holds;
    bool m_hasDestroyed;

    /// <summary>Runs a builder, holding back every creation call until the outermost builder has finished.</summary>
    public T Build<T>(Func<T> builder)
    {
        m_holds++;
        try
        {
            return builder();
        }
        finally
        {
            if (--m_holds == 0)
                ReleaseHeld();
        }
    }

    public T[] Live<T>() where T : class
    {
        if (!m_liveSets.TryGetValue(typeof(T), out LiveSet? set))
            m_liveSets[typeof(T)] = set = new LiveSet<T>(m_created);
        return ((LiveSet<T>)set).Snapshot;
    }

    public void Refresh(SceneObject branch)
    {
        // Before any disable call, which might switch the branch on again.
        if (!branch.IsActive)
            Runtime.Current.Tasks.StopStranded();
        foreach (Component component in branch.GetAllBelow<Component>(includeInactive: true))
            Refresh(component);
    }

    /// <summary>Makes whichever of the creation, enable and disable calls the component's switches now ask for.</summary>
    public void Refresh(Component component)
    {
        if (!component.IsCreated)
        {
            if (m_holds > 0)
                m_held.Add(component);
            if (m_holds > 0 || !IsAwake(component))
                return;
            component.IsCreated = true;
            m_created.Add(component);
            Log.Guard(component, static it => it.OnCreate());
        }

        bool live = IsAwake(component) && component.IsEnabled;
        if (live == component.IsLive)
            return;
        component.IsLive = live;
        foreach (LiveSet set in m_liveSets.Values)
            set.Changed(component);
        Log.Guard(component, live ? static it => it.OnEnable() : static it => it.OnDisable());
    }

    public void FirstFrames()
    {
        // A first-frame call may wake an older component, which must not miss this pass.
        for (bool any = true; any;)
        {
            any = false;
            for (int i = 0; i < m_created.Count; i++)
            {
                if (m_created[i] is not { IsLive: true, IsStarted: false } component)
                    continue;
                any = component.IsStarted = true;
                Log.Guard(component, static it => it.OnFirstFrame());
            }
        }
    }

    public void CallRunning(Action<Component> call)
    {
        for (int i = 0; i < m_created.Count; i++)
        {
            if (m_created[i] is { IsLive: true, IsStarted: true } component)
                Log.Guard(component, call);
        }
    }

    public void CallEach<T>(Action<T> call) where T : class
    {
        foreach (T member in Live<T>())
        {
            if (member is Component { IsLive: true })
                Log.Guard(member, call);
        }
    }

    /// <summary>Calls every component of an active object, enabled or not.</summary>
    public void Broadcast(Action<Component> call, bool newestFirst)
    {
        Component[] listeners = [.. m_created];
        if (newestFirst)
            Array.Reverse(listeners);
        foreach (Component component in listeners)
        {
            if (IsAwake(component))
                Log.Guard(component, call);
        }
    }

    public void DestroyLater(IDestructible thing, float delay) => m_doomed.Add((thing, Runtime.Current.Clock.Elapsed + delay));

    public void DestroyDue()
    {
        int kept = 0;
        for (int i = 0; i < m_doomed.Count; i++)
        {
            (IDestructible thing, double due) = m_doomed[i];
            if (due > Runtime.Current.Clock.Elapsed && thing.IsAlive())
                m_doomed[kept++] = m_doomed[i];
            else if (thing is SceneObject branch)
                DestroyNow(branch);
            else
                DestroyNow((Component)thing);
        }
        m_doomed.RemoveRange(kept, m_doomed.Count - kept);

        if (m_hasDestroyed)
            m_created.RemoveAll(static component => component.IsDestroyed);
        m_hasDestroyed = false;
    }

    public void DestroyNow(SceneObject branch)
    {
        if (branch.IsDying)
            return;
        branch.IsDying = true;
        branch.RefreshActivity();
        // Looked up afresh each time: a destruction call may add to the branch, or take something out of it.
        while (true)
        {
            if (branch.Components.FirstOrDefault(static it => !it.IsDying) is { } component)
                Finish(component);
            else if (branch.Transform.Children.FirstOrDefault(static it => !it.Object.IsDying) is { } child)
                DestroyNow(child.Object);
            else
                break;
        }
        branch.IsDestroyed = true;
        branch.Transform.Unlink();
    }

    public void DestroyNow(Component component)
    {
        Finish(component);
        component.Object.Detach(component);
    }

    static bool IsAwake(Component component) => component.Object.IsActive && !component.IsDying;

    void Finish(Component component)
    {
        if (component.IsDying)
            return;
        component.IsDying = true;
        component.StopAllTasks();
        Refresh(component);
        if (component.IsCreated)
            Log.Guard(component, static it => it.OnDestroy());
        component.IsDestroyed = m_hasDestroyed = true;
    }

    void ReleaseHeld()
    {
        // Taken out first: a creation call may build something of its own.
        Component[] held = [.. m_held];
        m_held.Clear();
        foreach (Component component in held)
            Refresh(component);
    }
}
