namespace BDCore.Utils;

/// <summary>Whether one system logs.</summary>
public sealed class DebuggerSetting(SharedSystems.Systems debugSystem, bool isEnabled)
{
    internal SharedSystems.Systems m_debugSystem = debugSystem;
    internal bool m_isEnabled = isEnabled;

    public SharedSystems.Systems DebugSystem => m_debugSystem;

    public bool IsEnabled { get => m_isEnabled; set => m_isEnabled = value; }

    public string SystemName => DebugSystem.ToString();

    public DebuggerSetting Clone() => new(DebugSystem, IsEnabled);
}
