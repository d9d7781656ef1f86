using BDCore.Utils;

/// <summary>Lines a path with objects, on both sides and on the ground, and lays them out again whenever the path changes.</summary>
public sealed class SplinePopulator : Component
{
    /// <summary>Unset, the first path below this object.</summary>
    internal SplinePath? m_curvySpline;

    internal Transform? m_populateRoot;

    /// <summary>How far to each side the middle objects stand.</summary>
    internal float m_splineSeparation = 1f;

    internal float m_spacing = 1f;
    internal LayerMask m_groundCollisionLayer;
    internal Template[] m_startTemplates = [];
    internal Template[] m_endTemplates = [];
    internal Template[] m_middleTemplates = [];

    readonly List<SceneObject> m_instances = [];
    int m_instanceCount;

    public void UpdatePopulation(bool destroyInstances)
    {
        if (!m_curvySpline.IsAlive())
            return;
        if (destroyInstances)
            DestroyAllInstances();
        m_instanceCount = 0;

        float length = m_curvySpline.Length;
        if (m_startTemplates.Length > 0)
            InstantiateTemplate(m_startTemplates.GetRandom()!, 0f, 0f);
        if (m_endTemplates.Length > 0)
            InstantiateTemplate(m_endTemplates.GetRandom()!, length, 0f);
        for (int step = 1; m_middleTemplates.Length > 0 && m_spacing > 0f && step * m_spacing < length; step++)
            InstantiateTemplate(m_middleTemplates.GetRandom()!, step * m_spacing, m_splineSeparation);
        DestroyFrom(m_instanceCount);
    }

    public void DestroyAllInstances() => DestroyFrom(0);

    public void InstantiateTemplate(Template template, float dist, float separation)
    {
        Vector3 along = m_curvySpline!.LocalTangentAt(dist) with { Y = 0f };
        Vector3 aside = Vector3.Cross(along, Vector3.Up) * separation;
        Vector3 point = m_curvySpline.PointAt(dist);
        GetOrCreateInstance(template, point + aside, Quaternion.Facing(-along));
        if (!Maths.Approximately(separation, 0f))
            GetOrCreateInstance(template, point - aside, Quaternion.Facing(along));
    }

    /// <summary>Takes the next object already placed, whichever template it came from, before making a new one.</summary>
    public SceneObject GetOrCreateInstance(Template template, Vector3 position, Quaternion rotation)
    {
        if (m_instanceCount == m_instances.Count)
            m_instances.Add(template.Instantiate(position, rotation, m_populateRoot ?? Transform));
        SceneObject instance = m_instances[m_instanceCount++];
        (instance.Transform.Position, instance.Transform.Rotation) = (position, rotation);
        PlaceOverGround(instance);
        return instance;
    }

    public void PlaceOverGround(SceneObject instance)
    {
        bool hitTriggers = Casts.HitTriggers;
        Casts.HitTriggers = false;
        // Hidden meanwhile, so that it cannot land on itself.
        instance.SetActive(false);
        if (Casts.Ray(instance.Transform.Position, Vector3.Down, float.PositiveInfinity, m_groundCollisionLayer) is { } hit)
            instance.Transform.Position = hit.Point;
        instance.SetActive(true);
        Casts.HitTriggers = hitTriggers;
    }

    // Not at creation: the ground's colliders may not be live yet.
    protected override void OnFirstFrame()
    {
        m_curvySpline ??= Object.GetBelow<SplinePath>();
        m_curvySpline?.Refreshed += Repopulate;
        Repopulate();
    }

    protected override void OnDestroy() => m_curvySpline?.Refreshed -= Repopulate;

    void Repopulate() => UpdatePopulation(destroyInstances: false);

    void DestroyFrom(int index)
    {
        m_instances[index..].ForEach(instance => instance.DestroyNow());
        m_instances.RemoveRange(index, m_instances.Count - index);
        m_instanceCount = index;
    }
}
