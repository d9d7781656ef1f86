/*
 * Tests the save system through the Brindle and Razuvadi calls that game code uses, across
 * restarts of a simulated app. Values live in buckets, each kept as one text in Preferences, and a
 * key belongs to at most one bucket. Relaunch is an orderly restart that saves first, whereas
 * KillAndRelaunch keeps only what was saved explicitly. Several tests write Preferences directly
 * to imitate damaged or older data, then relaunch so that the buckets load it.
 */
using BDCore;
using BDCore.SaveData;
using BDCore.Utils;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class SaveDataTests : IDisposable
{
    const string KEY = BucketGameplay.SCENARIO_COMPLETION;

    readonly KitHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Every_kind_of_value_survives_a_restart()
    {
        Brindle.SetInt(KEY, int.MinValue, "int");
        Brindle.SetBool(KEY, true, "bool");
        Brindle.SetFloat(KEY, 0.1f, "float");
        Brindle.SetFloat(KEY, 1e20f, "huge");
        // So large a long would change if it passed through a double on the way.
        Brindle.SetLong(KEY, long.MaxValue - 1, "long");
        Brindle.SetString(KEY, "naïve \"😀\"", "string");
        // A stored null differs from a missing entry: it reads back as null and not as the
        // default.
        Brindle.SetString(KEY, null, "null");
        Brindle.SetList(KEY, [1, 2, 3], "list");
        Brindle.SetDictionary(KEY, new Dictionary<string, float> { ["a"] = 1.5f }, "map");

        m_host.Relaunch();

        Assert.Equal(int.MinValue, Brindle.GetInt(KEY, 0, "int"));
        Assert.True(Brindle.GetBool(KEY, false, "bool"));
        Assert.Equal(0.1f, Brindle.GetFloat(KEY, 0, "float"));
        Assert.Equal(1e20f, Brindle.GetFloat(KEY, 0, "huge"));
        Assert.Equal(long.MaxValue - 1, Brindle.GetLong(KEY, 0, "long"));
        Assert.Equal("naïve \"😀\"", Brindle.GetString(KEY, "default", "string"));
        Assert.Null(Brindle.GetString(KEY, "default", "null"));
        Assert.Equal([1, 2, 3], Brindle.GetList<int>(KEY, "list"));
        // Lists are kept as JSON text under the same entry, so the string getter shows that text.
        Assert.Equal("""{"savedList":[1,2,3]}""", Brindle.GetString(KEY, "", "list"));
        Assert.Equal(new() { ["a"] = 1.5f }, Brindle.GetDictionary<string, float>(KEY, "map"));
        // The key without a sub-key is an entry of its own, and nothing was written to it.
        Assert.Equal("default", Brindle.GetString(KEY, "default"));
    }

    [Fact]
    public void Only_what_was_saved_survives_a_crash()
    {
        Brindle.SetInt(KEY, 1);
        Brindle.SetInt(KEY, 1, "doomed");
        Brindle.Save();
        // The second save must carry the deletion to disk, or "doomed" would return after the
        // crash. Deleting an entry that does not exist is allowed.
        Razuvadi.Core.DeleteKey(KEY, "doomed");
        Razuvadi.Core.DeleteKey(KEY, "never written");
        Brindle.Save();
        // Set after the last save, so the crash loses it and 1 is read.
        Brindle.SetInt(KEY, 2);

        m_host.KillAndRelaunch();

        Assert.Equal((1, 0), (Brindle.GetInt(KEY, 0), Brindle.GetInt(KEY, 0, "doomed")));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_the_default()
    {
        // An entry's stored name is the key followed directly by the sub-key, which lets this text
        // plant values of the wrong kind.
        Preferences.SetString(BucketGameplay.BUCKET_KEY, $$"""
            {"{{KEY}}text":"x", "{{KEY}}two":2, "{{KEY}}big":3000000000, "{{KEY}}null":null, "{{KEY}}list":[], "{{KEY}}true":true}
            """);
        m_host.Relaunch();

        Assert.All(["text", "big", "null", "list", "true"], entry => Assert.Equal(7, Brindle.GetInt(KEY, 7, entry)));
        // The long getter is strict about an int: a stored 2 gives the default 7.
        Assert.All(["two", "null", "list"], entry => Assert.Equal(7, Brindle.GetLong(KEY, 7, entry)));
        // The float getter converts more: 2 and 3000000000 become floats, null becomes 0 and true
        // becomes 1; only the text and the list give the default 7.
        Assert.Equal([7, 2, 3e9f, 0, 7, 1], "text two big null list true".Split().Select(entry => Brindle.GetFloat(KEY, 7, entry)));
        Assert.Equal("default", Brindle.GetString(KEY, "default", "two"));
        // Two getters do not fall back to the default passed in: text read as a long gives 0, and
        // the number 2 read as a bool gives false.
        Assert.Equal(0, Brindle.GetLong(KEY, 7, "text"));
        Assert.False(Brindle.GetBool(KEY, true, "two"));
        Assert.Empty(Brindle.GetList<int>(KEY, "text"));
        Assert.Empty(Brindle.GetDictionary<int, int>(KEY, "text"));
    }

    [Fact]
    public void A_damaged_bucket_starts_empty_and_is_kept_while_the_others_load()
    {
        const string DAMAGED = """{"version":"1.0.0.1727", "compressed":true, "data":"bm90IGd6aXA="}""";
        Preferences.SetString(BucketCore.BUCKET_KEY, DAMAGED);
        Preferences.SetString(BucketGameplay.BUCKET_KEY, $$"""{"{{KEY}}":5}""");
        m_host.Relaunch();

        Assert.Equal((5, 7), (Brindle.GetInt(KEY, 0), Brindle.GetInt(BucketCore.IDFA_HARD_ANSWERED, 7)));
        // The damaged bucket was not changed, so this save leaves its text in place.
        Brindle.Save();
        Assert.Equal(DAMAGED, Preferences.GetString(BucketCore.BUCKET_KEY));

        // The first real write to the bucket replaces the damaged text with a sound one.
        Brindle.SetInt(BucketCore.IDFA_HARD_ANSWERED, 1);
        m_host.Relaunch();
        Assert.Equal(1, Brindle.GetInt(BucketCore.IDFA_HARD_ANSWERED, 7));
    }

    [Fact]
    public void A_key_that_no_bucket_owns_is_neither_written_nor_looked_up()
    {
        Preferences.SetInt("stray", 3);

        // The result is the default 7 plus 1: the preference of 3 is not consulted, and the 8 is
        // not kept, as the next read shows.
        Assert.Equal(8, Brindle.IncrementAndSetInt("stray", 7));
        Assert.Equal(7, Brindle.GetInt("stray", 7));
    }

    [Fact]
    public void A_bare_preference_of_an_older_version_shows_through_until_the_key_is_written()
    {
        Preferences.SetInt(KEY, 3);
        // The bare preference is found by the key alone, so any sub-key reaches it too.
        Assert.Equal(3, Brindle.GetInt(KEY, 0, "any sub-key"));

        // An empty sub-key names the same entry as none at all.
        Brindle.SetInt(KEY, 4, "");
        Assert.Equal(4, Brindle.GetInt(KEY, 0));

        Razuvadi.Core.DeleteKey(KEY);
        // Deleting removes the bucket's entry but not the old preference, which becomes visible
        // again.
        Assert.Equal(3, Brindle.GetInt(KEY, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Progress_under_the_old_keys_is_moved_once(bool asBarePreference)
    {
        if (asBarePreference)
            Preferences.SetInt("progress_manager_level", 4);
        else
            Brindle.SetInt("progress_manager_level", 4);
        m_host.Relaunch();
        Assert.Equal(4, Razuvadi.GameCore.ProgressManager.GetCurrentLevel());

        // If the move ran again at the next launch, the old 4 would replace this 9.
        Razuvadi.GameCore.ProgressManager.OverrideLevel(9);
        m_host.Relaunch();
        Assert.Equal(9, Razuvadi.GameCore.ProgressManager.GetCurrentLevel());
    }

    [Fact]
    public void The_vendor_id_is_made_once_and_kept()
    {
        string id = VendorID.get();
        m_host.Relaunch();

        Assert.Matches("^com.tollbrook.cellwatch:[0-9A-F]{32}$", id);
        Assert.Equal(id, VendorID.get());
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "kept by an older version")]
    public void A_vendor_id_that_is_kept_is_returned_as_it_is(bool inBucket, string kept)
    {
        // Launching may already have stored an id, which would hide the one planted below.
        Razuvadi.Core.DeleteKey(BucketDevice.VENDOR_ID);
        // The bucket row uses an empty text to show that any stored id counts, even one without
        // characters.
        if (inBucket)
            Brindle.SetString(BucketDevice.VENDOR_ID, kept);
        else
            Preferences.SetString(BucketDevice.VENDOR_ID, kept);

        Assert.Equal(kept, VendorID.get());
    }

    /// <summary>
    /// Both buckets use the same storage key; without replace the earlier one keeps its keys, and
    /// with it the rival takes over.
    /// </summary>
    [Theory]
    [InlineData(false, typeof(BucketCore))]
    [InlineData(true, typeof(RivalBucket))]
    public void A_storage_key_has_one_bucket(bool replace, Type owner)
    {
        var store = new RivalStore(replace);
        store.Initialise(null);

        Assert.IsType(owner, store.GetBucketForKey(BucketCore.IDFA_HARD_ANSWERED));
    }

    sealed class RivalBucket : BucketBase
    {
        public override string GetBucketKey() => BucketCore.BUCKET_KEY;

        public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) =>
            Own(keyBucketDict, BucketCore.IDFA_HARD_ANSWERED);
    }

    sealed class RivalStore(bool replace) : SaveDataManager
    {
        protected override void CreateBuckets()
        {
            base.CreateBuckets();
            // Added after the standard buckets, so that the storage key is already taken when the
            // rival arrives.
            AddBucket(new RivalBucket(), replace);
        }
    }
}
