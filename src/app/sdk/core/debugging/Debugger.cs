namespace BDCore.Utils;

/// <summary>
/// The kit's debug log. It is switched off in this build: every operation accepts its arguments and writes nothing.
/// </summary>
public static partial class Debugger
{
    public enum Severity
    {
        MESSAGE = 1,
        WARNING = 16,
        ERROR = 256,
    }

    public enum Colour
    {
        WHITE,
        RED,
        BLUE,
        GREEN,
        YELLOW,
        BLACK,
    }

    /// <summary>A named source of log lines.</summary>
    public sealed class System
    {
        public string name = "DEFAULT";
        public bool enableLogging;
    }

    public const string SAVE_FILE = "trellis_log.txt";
    public const string PREVIOUS_SAVE_FILE = "previous_trellis_log.txt";
    public const string PREFS_IM_GUI_ON = "IM_GUI_ON";
    public const string WHITE = "C0C0C0FF";
    public const string GREEN = "00FF00FF";
    public const string BLUE = "00FFFFFF";
    public const string YELLOW = "FFFF00FF";
    public const string RED = "FF0000FF";
    public const string BLACK = "000000FF";
    public const string DEBUG_STRING_WITH_COLOUR = "<color=#{0}>{1}</color>";

    static HashSet<string> s_ignoreDebug = [];

    // Never opened or made: logging here goes nowhere, and an assertion shows no dialog.
    internal static TextWriter? s_logStream;
    internal static object? s_assertManager;

    public static void Init(Type gameSystems)
    {
        var asset = Assets.Load<DebuggerSettingsScriptable>(DebuggerSettingsScriptable.SCRIPTABLE_RESOURCES_PATH);
        foreach (var setting in asset?.m_debuggerSettings ?? [])
            SetLoggingEnabled(setting.IsEnabled, (int)setting.DebugSystem);
    }

    public static void IgnoreStackTrace(string stackTrace) => s_ignoreDebug.Add(stackTrace);

    public static string GetColour(Colour colour) => colour switch
    {
        Colour.RED => RED,
        Colour.BLUE => BLUE,
        Colour.GREEN => GREEN,
        Colour.YELLOW => YELLOW,
        Colour.BLACK => BLACK,
        _ => WHITE,
    };

    public static void Log(string? log, Severity severity, object? contextObj = null, int system = 0, Colour colour = Colour.WHITE) { }

    public static void Log(string? log, int system = 0, Colour colour = Colour.WHITE, object? contextObj = null) { }

    public static void Warning(string? log, int system = 0, object? contextObj = null) { }

    public static void Error(string? log, object? contextObj = null) { }

    public static void Assert(bool condition, string? message) { }

    public static void SetLoggingEnabled(bool enabled, int system) { }

    public static void EnableDebugPopups(bool enabled) { }

    public static void CloseFileStream() { }

    public static void EnableAllSystems(bool enable) { }

    public static void SetLoggingLevel(int level) { }

    public static void LogHashtableAsJson(string? message, JsonTable? hashtable, int system) { }

    public static void PrintHashTableAsServerObject(JsonTable? hashtable, string? name, int system) { }

    public static void PrintDictionaryAsServerObject(JsonTable? dictionary, string? name, int system) { }

    public static void PrintHashTableKeys(JsonTable? hashtable, string? name, int system) { }
}
