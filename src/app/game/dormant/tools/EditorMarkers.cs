// Markers and settings for editing tools. In a running game they do nothing.

/// <summary>Asks an editor to fill a field with the matching component of the same object.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutohookAttribute : Attribute;

public sealed class AutomatedLightingHelper : Component;

public sealed class CrashlyticsTester : Component;

public sealed class EnvironmentSceneRoot : Component;

public sealed class ProjectDebugPageCreator : Component;

/// <summary>How to show a walker's path.</summary>
public sealed class NavMeshAgentDebug : Component
{
    internal Color m_pathColour = new(1f, 0f, 0f);
    internal Color m_targetPoscolor = new(0f, 1f, 0f, 0.5f);
    internal bool m_showEndPos = true;
}

/// <summary>The settings of a brush that paints templates onto surfaces.</summary>
public sealed class ObjectPainter : Component
{
    internal LayerMask m_contactLayers = LayerMask.Everything, m_placementLayers = LayerMask.Everything;
    internal float m_spawnTime = 0.1f;
    internal int m_maxSpawnAttempts = 10, m_maxIterations = 50;
    internal bool m_showEditorOptions = true, m_showSpawnOptions = true;
    internal Color m_handleColour = new(1f, 0f, 0f);
    internal float m_size = 1f, m_sizeStep = 0.1f, m_density = 1f;
}

/// <summary>Belongs to the desktop tool, and takes itself out of a running game.</summary>
public sealed class DesktopApp : Component
{
    protected override void OnFirstFrame() => DestroyComponent();
}
