/*
 * Gathers what must outlast a restart and writes it as one packed JSON file. CollectRoot picks the
 * requests, answers and documents, Snapshot copies them into plain tables, and WriteSnapshot
 * stores those under a lock, either at once or on a worker thread. The loader turns to the second
 * generation when the first cannot be read. NukeLocalCache discards the cached entries and the
 * binary files.
 */
using System.Collections;
using System.Text;
using BDCore.Utils;
using BDStandIns;

namespace BDServer;

// Writing the cache file. The previous one is kept as a second generation.
public sealed partial class ServerCache
{
    const string NUMBERED_FILE = "halyard_cache.dat.gz";
    const string FIRST_FILE = NUMBERED_FILE + "1";
    const string SECOND_FILE = NUMBERED_FILE + "2";
    /// <summary>
    /// The loader does not look for this name, so a file cut short while being written is not taken
    /// for a cache.
    /// </summary>
    const string PENDING_FILE = "halyard_cache.dat.new";

    // Forms that earlier versions wrote, and that are still read.
    const string BZ_FILE = "halyard_cache.dat.bz";
    const string PLAIN_FILE = "halyard_cache.dat";
    const string JSON_FILE = "halyard_cache.txt";

    /// <summary>
    /// LoadCache looks for these and NukeLocalCache deletes them. The JSON file is not among them,
    /// so LoadCacheJSON can still read it after a nuke.
    /// </summary>
    static readonly string[] s_binaryFiles = [BZ_FILE, FIRST_FILE, SECOND_FILE, PLAIN_FILE];

    readonly Lock m_cacheWriteLock = new();

    public void WriteOutSerializeCache(bool threaded)
    {
        var root = CollectRoot();
        if (threaded)
        {
            // The worker's result is not looked at, so a failure there is only logged, while the
            // direct write also records a crash report.
            CoroutineHelper.Run(WriteOnWorker(root.Snapshot()));
        }
        else if (!ProcessFileCacheWrite("", root))
        {
            CrashReports.Note(
                $"WriteOutSerializeCache failed, vendorID: {VendorID.get()}, playerID: {m_server.GetAuthDetails().authPlayerId}");
            CrashReports.RecordNonFatal(new IOException(nameof(WriteOutSerializeCache)));
        }
    }

    /// <param name="folder">Inside the data folder; empty for the data folder itself.</param>
    /// <returns>Whether the file was written. If not, the earlier generations are still there.</returns>
    public bool ProcessFileCacheWrite(string folder, CacheSerializer root) => WriteSnapshot(folder, root.Snapshot());

    /// <summary>Empties the cache and deletes its files.</summary>
    public void NukeLocalCache()
    {
        m_cachedObjects = [];
        m_requestCache = [];
        foreach (var file in s_binaryFiles)
        {
            try
            {
                Files.Store.Delete(file);
            }
            catch (IOException error)
            {
                Log.Error($"Could not delete {file}: {error.Message}");
            }
        }
    }

    CacheSerializer CollectRoot()
    {
        var root = new CacheSerializer();
        foreach (var item in m_server.GetRequestQueue().Values.Where(item => item.request.retryRequestFromDisk))
            root.localCache[$"saved_request_{root.localCache.Count}"] = item.request;

        // Answers come before documents, since they mark theirs for the file.
        foreach (var (key, answer) in m_requestCache.Where(entry => entry.Value.ShouldWriteToDisk()))
        {
            answer.PrepareForSerialize();
            // This may add entries to m_cachedObjects, so it must be finished before the loop
            // below walks through them.
            answer.StuffCache();
            root.cacheRequests[key] = answer;
        }
        foreach (var (id, item) in m_cachedObjects)
        {
            if (item.objectData.ShouldWriteToDisk() && ServerObjectFactory.GetObjectType(item.objectData.GetType()) != null)
                root.cacheObjects[id] = item.objectData;
        }
        return root;
    }

    IEnumerator WriteOnWorker(JsonTable snapshot)
    {
        yield return new WaitForThreadedTask(() => WriteSnapshot("", snapshot), ThreadPriority.Normal);
    }

    bool WriteSnapshot(string folder, JsonTable snapshot)
    {
        var prefix = folder == "" ? "" : folder + "/";
        lock (m_cacheWriteLock)
        {
            try
            {
                // The new file is complete before any generation moves. With B in the first file
                // and A in the second, writing C leaves C and B. If the work stops between the two
                // moves, B is still found in the second file.
                Files.Store.Write(
                    prefix + PENDING_FILE, ServerCacheFile.Pack(Encoding.UTF8.GetBytes(ServerJsonWriter.Encode(snapshot))));
                if (Files.Store.Exists(prefix + FIRST_FILE))
                    Files.Store.Move(prefix + FIRST_FILE, prefix + SECOND_FILE);
                Files.Store.Move(prefix + PENDING_FILE, prefix + FIRST_FILE);
                return true;
            }
            catch (Exception error)
            {
                Log.Error($"Failed to serialize. Reason: {error.Message}");
                return false;
            }
        }
    }
}
