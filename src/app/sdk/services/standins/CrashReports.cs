namespace BDStandIns;

/// <summary>Stands in for a crash-reporting service: its notes and reports go to the run's log.</summary>
public static class CrashReports
{
    public static void Note(string line) => Log.Error(line);

    public static void RecordNonFatal(Exception error) => Log.Error($"Non-fatal: {error.Message}");
}
