/*
 * Converts the cache to the JSON table of the cache file and back. On saving, CollectRoot fills a
 * root and Snapshot turns it into plain tables; on loading, Decode builds a root that TryReadIn
 * then takes into the cache. Decode adds no documents to the cache itself, and one bad document
 * makes it refuse the whole block, so the loader can turn to another source.
 */
using System.Text;

namespace BDServer;

public sealed partial class ServerCache
{
    /// <summary>What the cache file holds. It is encoded as JSON, which may be followed by zero bytes.</summary>
    public sealed class CacheSerializer
    {
        const string TYPE = "$type";
        const string IS_TEMP_OBJECT = "$temp";

        /// <summary>
        /// The names of these fields are also keys in the file, through nameof, so a renamed field
        /// no longer finds what existing files hold.
        /// </summary>
        public readonly Dictionary<string, ServerObjectDocument> cacheObjects = [];
        public readonly Dictionary<string, ResponseObjectHandler> cacheRequests = [];
        public readonly Dictionary<string, Request> localCache = [];

        /// <returns>Null when the block is not a whole root.</returns>
        internal static CacheSerializer? Decode(byte[]? block, ServerCache cache)
        {
            var text = Encoding.UTF8.GetString(block.AsSpan().TrimEnd((byte)0));
            if (ServerJsonReader.Decode(text) is not JsonTable table || table.Table(nameof(cacheObjects)) == null)
                return null;

            var root = new CacheSerializer();
            foreach (var (id, fields) in table.Tables(nameof(cacheObjects)))
            {
                if (DecodeDocument(fields) is not { } document)
                    return null;
                root.cacheObjects[id] = document;
            }
            // The documents are not in the cache yet, so an answer gets its ids here and is linked
            // later by HandlePostDeserialize.
            foreach (var (key, fields) in table.Tables(nameof(cacheRequests)))
                (root.cacheRequests[key] = new ResponseObjectHandler(cache)).LoadFromHashtable(fields);
            foreach (var (key, fields) in table.Tables(nameof(localCache)))
                root.localCache[key] = Request.FromSavedTable(fields);
            return root;
        }

        /// <summary>A copy that later changes to the documents do not reach, so that another thread may encode it.</summary>
        internal JsonTable Snapshot() => new()
        {
            [nameof(cacheObjects)] = cacheObjects.ToDictionary(entry => entry.Key, entry => EncodeDocument(entry.Value)),
            [nameof(cacheRequests)] = cacheRequests.ToDictionary(entry => entry.Key, entry => entry.Value.GenerateHashTable()),
            [nameof(localCache)] = localCache.ToDictionary(entry => entry.Key, entry => entry.Value.ToSavedTable()),
        };

        /// <summary>
        /// The type name lets DecodeDocument create the right class again. CollectRoot leaves out
        /// documents whose class has none, since a single one would make the whole file unreadable.
        /// </summary>
        static JsonTable EncodeDocument(ServerObjectDocument document) => new(document.ToTable(TableForm.Exact))
        {
            [TYPE] = ServerObjectFactory.GetObjectType(document.GetType()),
            [IS_TEMP_OBJECT] = document.isTempObject,
        };

        static ServerObjectDocument? DecodeDocument(JsonTable fields)
        {
            var document = ServerObjectFactory.CreateInstance(fields.Text(TYPE));
            document?.isTempObject = fields.Flag(IS_TEMP_OBJECT);
            return document != null && TryParse(document, fields, initEmptyArrays: true) ? document : null;
        }
    }

    /// <summary>
    /// A failure can leave the document partly filled, so callers pass a new one and drop it when
    /// this returns false. Other kinds of exception go through.
    /// </summary>
    static bool TryParse(ServerObjectDocument document, JsonTable table, bool initEmptyArrays)
    {
        try
        {
            document.ParseResponseInternal(table, initEmptyArrays);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return false;
        }
    }
}
