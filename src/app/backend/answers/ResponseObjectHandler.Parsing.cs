/*
 * Turns the resources of a server reply into cached documents and the ids by which the answer
 * finds them. ParseResponseData first brings an unusual layout into the standard one, then reads
 * hits, helper objects and extra data. Hits and helpers both pass through AddParsed, which fills
 * the cache, an id set and the fallback table together. Extra data comes last, so its event goes
 * out when the documents are already cached.
 */
using BDGameSettings.GameSettings;

namespace BDServer;

// From a reply's resources to documents. A part of the wrong JSON kind is skipped; a field that does not convert fails all.
public sealed partial class ResponseObjectHandler
{
    const string HITS = "hits";
    const string ORDER = "order";
    const string HELPER_OBJECTS = "helper_objects";
    const string CREATION_KEY = "creation_key";
    const string EXTRA_DATA = "extra_data";

    static bool IsStandardKey(string key) => key is HITS or ORDER or HELPER_OBJECTS or CREATION_KEY or EXTRA_DATA;

    /// <summary>Some endpoints put their documents straight into the resources: the one named by "object_id" is the hit.</summary>
    static JsonTable FixNonStandardObject(JsonTable resources)
    {
        var hits = resources.Table(HITS) ?? [];
        var order = resources.List(ORDER) ?? [.. hits.Keys];
        var helpers = resources.Table(HELPER_OBJECTS) ?? [];
        var standard = new JsonTable { [HITS] = hits, [ORDER] = order, [HELPER_OBJECTS] = helpers };

        // The named hit joins the order only if hits did not hold it yet, so it is not listed
        // twice. With object_id "a" beside tables "a" and "b", hits becomes {a}, order [a], and b
        // goes to the helpers.
        var hitID = resources.Text("object_id");
        if (hitID != null && hits.TryAdd(hitID, resources.GetValueOrDefault(hitID)))
            order.Add(hitID);

        foreach (var (key, value) in resources)
        {
            // TryAdd keeps the three parts built above, so only the creation key and the extra
            // data are copied here.
            if (IsStandardKey(key))
                standard.TryAdd(key, value);
            else if (key != hitID)
                helpers.TryAdd(key, value);
        }
        return standard;
    }

    void ParseResponseData(JsonTable resources)
    {
        if (resources.Count > 3 || !resources.ContainsKey(HITS) || !resources.ContainsKey(ORDER))
            resources = FixNonStandardObject(resources);

        m_creationKey = resources.Text(CREATION_KEY);
        ParseHits(resources);
        ParseHelperObjects(resources);
        ParseExtraData(resources);
    }

    void ParseHits(JsonTable resources)
    {
        var hits = resources.Table(HITS) ?? [];
        // The order keeps repeated ids and ids without a document, but each id is parsed once, and
        // a hit that the order leaves out is not parsed.
        m_order = resources.List(ORDER) == null ? [.. hits.Keys] : resources.Texts(ORDER);
        foreach (var id in m_order.OfType<string>().Distinct())
        {
            if (hits.Table(id) is { } table)
                AddParsed(m_hitObjectIDs, id, table);
        }
    }

    void ParseHelperObjects(JsonTable resources)
    {
        foreach (var (id, table) in resources.Tables(HELPER_OBJECTS))
        {
            // The settings arrive without their type and id.
            if (id == GameSettings.OBJECT_ID)
            {
                table.TryAdd("object_type", GameSettings.OBJECT_TYPE);
                table.TryAdd("object_id", GameSettings.OBJECT_ID);
            }
            AddParsed(m_helperObjectIDs, id, table);
        }
    }

    void ParseExtraData(JsonTable resources)
    {
        if (resources.Table(EXTRA_DATA) is not { } extraData)
            return;

        m_creationKey = extraData.Text(CREATION_KEY) ?? m_creationKey;
        ServerEvents.SendExtraDataEvent(extraData);
    }

    /// <summary>
    /// The fallback gets this reply's copy even when the cache keeps a newer one; the getters ask
    /// the cache first.
    /// </summary>
    void AddParsed(HashSet<string> ids, string id, JsonTable table)
    {
        if (ServerObjectFactory.Parse(table) is not { } document)
            return;

        ids.Add(id);
        m_cacheFallback[id] = m_cache.SetObject(id, document);
    }
}
