namespace BDCore.Utils;

/// <summary>The data asset that says which systems log.</summary>
public sealed class DebuggerSettingsScriptable(List<DebuggerSetting> debuggerSettings)
{
    public const string SCRIPTABLE_PATH = "Assets/Resources/DebuggerSettings";
    public const string SCRIPTABLE_FILENAME = "DebuggerSettings.asset";
    public const string SCRIPTABLE_FULL_PATH = SCRIPTABLE_PATH + "/" + SCRIPTABLE_FILENAME;
    public const string SCRIPTABLE_RESOURCES_PATH = "DebuggerSettings/DebuggerSettings";
    public const bool DEFAULT_SYSTEM_VALUE = false;

    internal List<DebuggerSetting> m_debuggerSettings = debuggerSettings;
    internal bool m_debugConsoleEnabled = true;

    /// <summary>Every system, switched off, in name order.</summary>
    public DebuggerSettingsScriptable() : this([.. Enum.GetValues<SharedSystems.Systems>()
        .Select(system => new DebuggerSetting(system, DEFAULT_SYSTEM_VALUE))
        .OrderBy(setting => setting.SystemName)])
    {
    }

    public void SetAllEnabled(bool value)
    {
        foreach (var setting in m_debuggerSettings)
            setting.IsEnabled = value;
    }
}
