/*
 * Stores finished recordings as JSON and loads a level's set back. FinishRecording sets the
 * finishing time and then calls SaveGhostData, which writes the frames under the level's first
 * free number. SortFiles reads the level's recordings into m_loadedGhostFiles, which the getters
 * serve, so it or BuildFileNamesForLevel must run before them; a recording saved later appears
 * only after another such call.
 */
using System.Text;
using System.Text.Json;
using BDCore.Utils;

namespace BDGameplay;

// A level's recordings are numbered from 0: those shipped as assets, and then those saved in the data folder.
public sealed partial class GhostManager
{
    public const string FILE_EXTENSION = ".bytes";
    public const string STORE_PATH = "GhostData/";
    public const string RECORDING_COUNT_NAME = "TrackNumRecordings";
    public const string RECORDING_FILE_NAME = "Track";

    public enum CompareType { TIME = 0, FRAMES = 1, RANDOM = 2 }

    List<GhostData> m_loadedGhostFiles = [];

    /// <summary>Where a random pick of the loaded recordings would go on; the shuffle of <see cref="CompareType.RANDOM"/> needs none.</summary>
    internal int m_nextRandomFileNameIndex;

    /// <summary>
    /// Formatted with the invariant culture, so that a name does not vary with the machine's
    /// locale: level "3", recording 0 gives Track_l3_g0.
    /// </summary>
    public static string GhostFileName(string id, int ghostNum)
    {
        string name = FormattableString.Invariant($"Track_l{id}_g{ghostNum}");
        Log.Info(name);
        return name;
    }

    public static bool GhostFileExists(string id, int ghostNum)
    {
        string name = GhostFileName(id, ghostNum);
        return Shipped(name) is not null || Files.Store.Exists(SavedPath(name));
    }

    /// <summary>
    /// Stops at the first gap: with 0, 1 and 3 present the count is 2, so recording 3 is not loaded
    /// and the next save becomes number 2.
    /// </summary>
    public int FileCount(string id)
    {
        int count = 0;
        while (GhostFileExists(id, count))
            count++;
        return count;
    }

    public string NextFileName(string id) => GhostFileName(id, FileCount(id));

    public void SaveGhostData(string id)
    {
        // The frames are the live list, not a copy, so they must be serialised before the next
        // StartRecording clears them.
        var data = new GhostData
        {
            m_fileName = NextFileName(id),
            m_recordingTime = m_finishingTime,
            m_frameRate = m_frameRate,
            m_frames = m_ghostDataList,
        };
        string path = SavedPath(data.m_fileName);
        Log.Info(path);
        // The empty write comes first, so that a file that cannot be created is reported apart
        // from a failure to write the data, which is then not tried.
        if (TryWrite(path, "", "\n Cannot create file."))
            TryWrite(path, RecordJson.ToJson(data), "\n Cannot write to file.");
    }

    public GhostData? LoadGhostData(string fileName) => RetrieveGhostData(fileName);

    /// <returns>Null for a recording that is missing or damaged.</returns>
    public GhostData? RetrieveGhostData(string fileName)
    {
        // A shipped recording wins over a saved one of the same name.
        GhostData? data = Parse(Shipped(fileName)?.Text ?? FileUtils.ReadTextFile(SavedPath(fileName)));
        if (data is null)
            Log.Error(STORE_PATH + fileName + "\n Cannot open file.");
        return data;
    }

    /// <summary>Loads a level's recordings: the quickest first, the one with most frames first, or shuffled.</summary>
    public void SortFiles(string levelID, CompareType type)
    {
        // Lazy: the files are read when the chosen arm below builds its list. Unreadable ones drop
        // out, so an index in the list need not be the recording's number.
        IEnumerable<GhostData> loaded = Enumerable.Range(0, FileCount(levelID))
            .Select(number => RetrieveGhostData(GhostFileName(levelID, number)))
            .OfType<GhostData>();
        m_loadedGhostFiles = type switch
        {
            CompareType.TIME => [.. loaded.OrderBy(data => data.m_recordingTime)],
            CompareType.FRAMES => [.. loaded.OrderByDescending(data => data.m_frames.Count)],
            _ => [.. loaded],
        };
        if (type == CompareType.RANDOM)
            m_loadedGhostFiles.Shuffle();
    }

    public int BuildFileNamesForLevel(string levelID, CompareType type)
    {
        SortFiles(levelID, type);
        return GetNumLoadedRecordings();
    }

    public int GetNumLoadedRecordings() => m_loadedGhostFiles.Count;

    public GhostData? GetGhostData(int index) => m_loadedGhostFiles.ElementAtOrDefault(index);

    /// <summary>
    /// Later entries move down by one, so the same index then gives the next recording. The stored
    /// file stays.
    /// </summary>
    public GhostData? GetAndRemoveGhostData(int index)
    {
        GhostData? data = GetGhostData(index);
        if (data is not null)
            m_loadedGhostFiles.RemoveAt(index);
        return data;
    }

    static FileAsset? Shipped(string name) => Assets.Load<FileAsset>(STORE_PATH + name);

    static string SavedPath(string name) => "Resources/" + STORE_PATH + name + FILE_EXTENSION;

    static bool TryWrite(string path, string text, string complaint)
    {
        try
        {
            Files.Store.Write(path, Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (IOException exception)
        {
            Log.Error(exception.Message + complaint);
            return false;
        }
    }

    static GhostData? Parse(string? json)
    {
        try
        {
            // JSON that parses but holds null frames is refused too, as sorting by frames reads
            // their count.
            return json is not null && RecordJson.FromJson<GhostData>(json) is { m_frames: not null } data ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
