/*
 * Holds the values that project set-up tools work from, read from JSON by CreateFromJSON. Nested
 * settings and arrays start out empty rather than null, so a newly constructed ProjectStarterData
 * can be walked to its deepest field without null checks.
 */
using BDCore.Utils;

/// <summary>The settings of the tools that set up a new project.</summary>
public sealed class ProjectStarterData : ServerData
{
    public ProjectConfigSettings[] projectConfigSettings = [];
    public DesktopToolSettings desktopToolSettings = new();
    public EditorToolSettings editorToolSettings = new();

    /// <summary>
    /// This instance is not handed to the parser, so its own values do not carry over to the
    /// result, which may be null.
    /// </summary>
    public override ProjectStarterData? CreateFromJSON(string jsonString) => RecordJson.FromJson<ProjectStarterData>(jsonString);
}

public sealed class ProjectConfigSettings
{
    public string[] configName = [];
    public string companyName = "", bundleIDAndroid = "", bundleIDIOS = "", projectDefinitions = "";
    public bool generateNewKeyStore;
}

public sealed class DesktopToolSettings
{
    public ToolTips desktopToolTips = new();
}

public sealed class EditorToolSettings
{
    public FacebookWindowSettings facebookWindowSettings = new();
    public KeystoreSettings keystoreSettings = new();
    public ToolTips editorToolTips = new();
}

public sealed class FacebookWindowSettings
{
    public string className = "", link = "";
}

public sealed class KeystoreSettings
{
    public string passSuffix = "";
}

public sealed class ToolTips
{
    public string[] toolTips = [];
}
