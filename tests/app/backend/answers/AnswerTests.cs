/*
 * Checks how a reply turns into an answer of hits and helper objects, and how answers share
 * documents with the client's cache. Most of the tests send literal JSON through AnswerTo and then
 * query the answer or the cache; Hits and LevelJson build that JSON where only ids, times and
 * categories matter. The constructor has already started the application, so its settings are in
 * the cache beside whatever a test adds.
 */
using BDGameSettings.GameSettings;
using BDServer;

namespace Cellwatch.Tests.App.Backend;

public class AnswerTests : OnlineTest
{
    static readonly CacheSearchCriteria s_allLevels = new() { type = typeof(Level) };

    /// <summary>
    /// The test framework makes a new instance for each case, so every case gets its own backend
    /// and a freshly started application.
    /// </summary>
    public AnswerTests() => Start();

    static ServerCache Cache => Client.GetServerCache();

    /// <summary>
    /// Without "order" the hits keep the order of their table. In the third row "gone" has no entry
    /// and "b" has an unknown type, yet both keep their places, so three ids stand against one
    /// document. In the last row "object_id" picks "a" as the only hit out of two tables.
    /// </summary>
    [Theory]
    [InlineData("""{"hits": {"a": LEVEL, "b": LEVEL}, "order": ["b", "a"]}""", "b a", 2)]
    [InlineData("""{"hits": {"a": LEVEL, "b": LEVEL}}""", "a b", 2)]
    [InlineData("""{"hits": {"a": LEVEL, "b": {"object_type": "System.IO.File"}}, "order": ["gone", "b", "a"]}""", "gone b a", 1)]
    [InlineData("""{"object_id": "a", "a": LEVEL, "b": LEVEL}""", "a", 1)]
    public void Hits_keep_the_servers_order_with_or_without_a_document(string resources, string order, int documents)
    {
        ResponseObjectHandler answer = AnswerTo(resources.Replace("LEVEL", """{"object_type": "cellwatch_level"}"""));

        Assert.Equal((order, documents), (string.Join(' ', answer.GetOrder()), answer.GetNumHitIDs()));
        Assert.NotNull(answer.GetHit<Level>("a"));
        // A wrong type, an index below zero and an index equal to the count give null instead of
        // throwing.
        Assert.All(
            [answer.GetHit<Player>("a"), answer.GetHitFromIndex(-1), answer.GetHitFromIndex(answer.GetNumHits())], Assert.Null);
    }

    [Fact]
    public void Only_the_table_under_settings_is_taken_for_the_settings()
    {
        ResponseObjectHandler answer = AnswerTo("""
            {"stray": {"abGroup": "stray"}, "order_doc": {"object_type": "level_order"},
             "settings": {"object_type": "game", "gameID": "cellwatch", "abGroup": "real", "updated_on": 9000000000000}}
            """);

        // The "stray" table has an abGroup too but does not sit under "settings", so a single
        // GameSettings may come out.
        Assert.Equal("real", Assert.Single(answer.GetHelperObjects<GameSettings>()).abGroup);
        Assert.NotNull(answer.GetHelperObject<LevelOrder>());
        // Asking for ServerObjectDocument brings back none of the helpers just found under their
        // own types.
        Assert.Empty(answer.GetHelperObjectsDictionary<ServerObjectDocument>());
    }

    /// <summary>
    /// The first copy is dated 5. Dates of 4 and 5 leave it in place, and only 6 replaces it.
    /// </summary>
    [Theory]
    [InlineData(4, "first")]
    [InlineData(5, "first")]
    [InlineData(6, "second")]
    public void Only_a_newer_copy_replaces_a_document_in_every_answer(int updatedOn, string kept)
    {
        ResponseObjectHandler first = AnswerTo(Hits(LevelJson("a", 5, "first")), request => request.cacheToDisk = true);
        // The extra argument makes this a different request from the first, so two separate
        // answers refer to the same document.
        ResponseObjectHandler second =
            AnswerTo(Hits(LevelJson("a", updatedOn, "second")), request => request.requestData.args["again"] = true);

        // With 6 even the first answer shows "second", because both look up the one copy that was
        // kept.
        Assert.Equal((kept, kept), (first.GetHit<Level>("a")!.category, second.GetHit<Level>("a")!.category));
        // Only the first request asked for the disk, and the mark it left must outlast a
        // replacement by a copy that did not.
        Assert.True(Cache.GetObject("a")!.isImportant);
    }

    [Fact]
    public void Clearing_keeps_what_is_bound_for_the_disk_and_an_answer_outlives_its_documents()
    {
        ResponseObjectHandler answer = AnswerTo(Hits(LevelJson("a", 5)));
        Client.ClearCache();

        Assert.Null(Client.GetObjectFromCache("a"));
        Assert.NotNull(Client.GetObjectFromCache<GameSettings>("settings"));
        Assert.NotNull(answer.GetHit("a"));
        // A stored answer would be heard as "cache" at once, before any time passes, so silence
        // here means that the answers were cleared too.
        Assert.Empty(Ask().Heard);
    }

    [Fact]
    public void An_answer_made_of_cached_documents_is_as_old_as_the_oldest()
    {
        AnswerTo(Hits(LevelJson("a", 50), LevelJson("b", 20)));
        // Asks the cache directly. The new key matches no stored answer, so the result has to be
        // put together from documents.
        ResponseObjectHandler? Cached(Request request) =>
            Cache.GetCachedObjectHandler(new QueueItem { uri = "", request = request, cacheKey = $"{Guid.NewGuid()}" });

        Assert.Equal(50, Cached(new() { cacheObjectIDs = ["a"] })!.GetCreationTime());
        // "gone" is tolerated here because a search comes with the ids. The search also brings in
        // "b", whose 20 is older than the 50 of "a". With ids alone, the missing one makes the
        // whole answer null.
        Assert.Equal(20, Cached(new() { cacheObjectIDs = ["a", "gone"], hitCacheSearch = s_allLevels })!.GetCreationTime());
        Assert.Null(Cached(new() { cacheObjectIDs = ["a", "gone"] }));
        // The helper search would find levels, but a hit search that finds nothing is enough to
        // give no answer.
        Assert.Null(Cached(new() { hitCacheSearch = new() { type = typeof(LevelOrder) }, helperCacheSearch = [s_allLevels] }));
    }

    /// <summary>
    /// Both documents hold updated_on as the number 5, so the text "5" finds neither of them.
    /// </summary>
    [Theory]
    [InlineData("category_id", "yard", "b")]
    [InlineData("object_type", "cellwatch_level", "a b")]
    [InlineData("updated_on", "5", "")]
    public void A_search_matches_texts_only(string key, string value, string found)
    {
        AnswerTo(Hits(LevelJson("a", 5), LevelJson("b", 5, "yard")));
        var criteria = new CacheSearchCriteria { type = typeof(ServerObjectDocument), fieldData = { [key] = value } };

        Assert.Equal(found, string.Join(' ', Cache.SearchCache(criteria).Select(document => document.objectID)));
    }

    [Fact]
    public void Documents_made_on_the_device_lead_a_reply_that_asks_for_them_until_they_are_removed()
    {
        Level[] drafts = [Client.CreateServerObject<Level>(), Client.CreateServerObject<Level>()];
        var search = new CacheSearchCriteria { type = typeof(Level), includeInServerResponse = true };
        ResponseObjectHandler answer =
            AnswerTo(Hits(LevelJson("a", 5), LevelJson("b", 5)), request => request.hitCacheSearch = search);
        // The draft made last comes first, and the server's hits follow in their own order.
        Assert.Equal([drafts[1].objectID, drafts[0].objectID, "a", "b"], answer.GetOrder());

        Client.RemoveServerObject(drafts[1]);
        answer.GetHit("a")!.deletedOn = 9;
        // Searching again drops the removed draft from the order; "a", marked as deleted, goes
        // with the next call, which leaves the older draft and "b".
        answer.SearchCache(search, null);
        answer.RemoveDeletedHits();
        Assert.Equal([drafts[0].objectID, "b"], answer.GetOrder());
    }

    /// <summary>
    /// Each argument must be a whole "id": {...} pair, as LevelJson makes them, because they are
    /// only joined with commas.
    /// </summary>
    static string Hits(params string[] documents) => $"{{\"hits\": {{{string.Join(',', documents)}}}}}";

    static string LevelJson(string id, int updatedOn, string category = "") =>
        $$"""
        "{{id}}": {"object_id": "{{id}}", "object_type": "cellwatch_level",
                   "updated_on": {{updatedOn}}, "category_id": "{{category}}"}
        """;
}
