using BDCore.Utils;

/// <summary>Keeps a marker for each target inside its parent's rectangle, to show where the target is.</summary>
public sealed partial class OnScreenIndicators : Component
{
    internal Template m_indicatorModel = null!;
    internal bool m_rotate;
    internal bool m_scaleWithDistance;

    /// <summary>Marks a target until it has been seen and has left, instead of whenever it is off screen.</summary>
    internal bool m_clearOnScreenExit;

    /// <summary>Marks where a target will come into view if it goes straight on.</summary>
    internal bool m_projectDirection;

    /// <summary>In canvas units.</summary>
    internal float m_edgeBuffer = 50f;

    internal float m_projectionStep = 1f;
    internal float m_maxScale = 2f;
    internal float m_minScale = 1f;

    // Entry i of the one belongs to entry i of the other.
    readonly List<SceneObject> m_targets = [];
    readonly List<TargetData> m_targetData = [];

    readonly List<Template> m_indicators = [];
    Camera? m_targetCamera;
    float m_moveSpeedScaled;
    bool m_showing = true;

    public sealed class TargetData
    {
        public required SceneObject indicator;
        public Vector3 projectedPosition;
        public bool projectionCalculated, forceShowOnScreen;
        public bool onceOnScreen, wasOnScreen;
        public bool onScreenNotified, outOfScreenNotified;
        public Action? enterScreenCallback, exitScreenCallback;
    }

    public static OnScreenIndicators? Instance { get; private set; }

    public void RegisterIndicatorObject(Template template)
    {
        if (!m_indicators.Contains(template))
            m_indicators.Add(template);
    }

    public void AddTarget(
        SceneObject target, Template template, bool forceShowOnScreen = false,
        Action? enterScreenCallback = null, Action? exitScreenCallback = null)
    {
        RegisterIndicatorObject(template);
        AddTarget(target, forceShowOnScreen, m_indicators.IndexOf(template), enterScreenCallback, exitScreenCallback);
    }

    /// <summary>A target that is already tracked stays as it is. Each callback runs at most once.</summary>
    public void AddTarget(
        SceneObject target, bool forceShowOnScreen = false, int indicatorModelIndex = 0,
        Action? enterScreenCallback = null, Action? exitScreenCallback = null)
    {
        if (m_targets.Contains(target))
            return;

        Template template = m_indicators.IsValidIndex(indicatorModelIndex) ? m_indicators[indicatorModelIndex] : m_indicatorModel;
        m_targetData.Add(new TargetData
        {
            indicator = template.Instantiate(Transform),
            forceShowOnScreen = forceShowOnScreen,
            enterScreenCallback = enterScreenCallback,
            exitScreenCallback = exitScreenCallback,
        });
        m_targets.Add(target);
    }

    public void RemoveTarget(SceneObject target)
    {
        int index = m_targets.IndexOf(target);
        if (index < 0)
            return;

        m_targetData[index].indicator.Destroy();
        m_targetData.RemoveAt(index);
        m_targets.RemoveAt(index);
    }

    public void ClearAllTargets()
    {
        while (m_targets.Count > 0)
            RemoveTarget(m_targets[0]);
    }

    public void SetTargetCamera(Camera? camera) => m_targetCamera = camera;

    public void Show() => m_showing = true;

    public void Hide() => m_showing = false;

    protected override void OnCreate()
    {
        Instance = this;
        m_moveSpeedScaled = Display.Size.Length() * MOVE_SPEED;
        m_targetCamera = Camera.Main;
        m_indicators.Insert(0, m_indicatorModel);
    }

    protected override void OnAfterFrame()
    {
        for (int i = 0; i < m_targets.Count;)
        {
            (SceneObject target, TargetData data) = (m_targets[i], m_targetData[i]);
            if (!target.IsAlive())
                RemoveTarget(target);
            else
                data.indicator.SetActive(m_showing && m_targetCamera.IsAlive() && Track(m_targetCamera, target.Transform, data));

            // A callback, too, may have removed targets.
            if (i < m_targets.Count && m_targets[i] == target)
                i++;
        }
    }
}
