/*
 * Tests one save bucket against the text it keeps in Preferences. Load writes a text under the
 * "TEST" key and reads it into a new TestBucket; Stored shows what the key holds afterwards.
 * Saving wraps the table in an envelope of version, flag and gzipped base64 data. Two rules run
 * through the tests: a load finishes whatever the text is, and a save without changes leaves the
 * stored text alone.
 */
using System.Globalization;
using System.IO.Compression;
using BDCore.SaveData;
using BDCore.Utils;
using CsCheck;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class BucketTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    static string Stored => Preferences.GetString("TEST");

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_bucket_is_stored_as_an_envelope_around_its_gzipped_table()
    {
        var bucket = Load("");
        bucket.SetValue("a", 1);
        bucket.SetValue("b", "x");
        bucket.SaveToDisk();

        const string HEAD = "{\"version\":\"1.0.0.1727\", \"compressed\":true, \"data\":\"";
        Assert.StartsWith(HEAD, Stored);
        // The range drops the head and the closing quote and brace, leaving only the base64 text.
        var packed = new MemoryStream(Convert.FromBase64String(Stored[HEAD.Length..^2]));
        Assert.Equal("""{"a":1, "b":"x"}""", new StreamReader(new GZipStream(packed, CompressionMode.Decompress)).ReadToEnd());
    }

    /// <summary>
    /// Without a true "compressed" flag the object is itself the table, so the second row keeps
    /// both of its members as plain keys. Text that is no object, or an envelope that cannot be
    /// unpacked, gives an empty table.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1}""", "a")]
    [InlineData("""{"compressed":false, "data":"x"}""", "compressed data")]
    [InlineData("not json", "")]
    [InlineData("[1]", "")]
    [InlineData("""{"compressed":1, "data":""}""", "")]
    [InlineData("""{"compressed":null}""", "")]
    [InlineData("""{"compressed":true}""", "")]
    [InlineData("""{"compressed":true, "data":"not base64!"}""", "")]
    [InlineData("""{"compressed":true, "data":"bm90IGd6aXA="}""", "")]
    public void A_plain_table_loads_as_it_is_and_damage_as_an_empty_one_without_overwriting_anything(string stored, string keys)
    {
        var bucket = Load(stored);
        // Nothing was set since the load, so this save must not replace the damaged text, which
        // would otherwise be lost.
        bucket.SaveToDisk();

        Assert.Equal(keys, string.Join(' ', bucket.GetData().Keys));
        Assert.True(bucket.WasProcessed);
        Assert.Equal(stored, Stored);
    }

    [Fact]
    public void No_damage_to_the_packed_bytes_stops_a_load()
    {
        byte[] sound = Convert.FromBase64String(Compression.CompressStringGZip("""{"a":1, "b":[2.5, "text", {"c":null}]}"""));
        // Each sample overwrites one byte and cuts the data to a random length, down to nothing.
        // It stays on one thread because all samples share the same preference key.
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte, Gen.Int[0, sound.Length]).Sample((place, value, length) =>
        {
            byte[] damaged = [.. sound];
            damaged[place] = value;
            return Load($$"""{"compressed":true, "data":"{{Convert.ToBase64String(damaged, 0, length)}}"}""").WasProcessed;
        }, iter: 3000, threads: 1);
    }

    [Fact]
    public void No_stored_text_stops_a_load_or_is_written_over_by_it()
    {
        // The long pieces nest 300 levels, so depth is tried together with broken syntax.
        string[] pieces =
        [
            "{", "}", "[", "]", ":", ",", "\"", "\\u", "\"compressed\"", "\"data\"", "\"version\"", "true", "false", "null",
            "\"H4sIAAAAAAAA\"", "\"x\"", "-1", "2.5", "1E+20", " ", new string('[', 300), string.Concat(Enumerable.Repeat("{\"a\":", 300)),
        ];
        var garbage = Gen.Int[0, pieces.Length - 1].Array[0, 24].Select(picks => string.Concat(picks.Select(i => pieces[i])));
        Gen.Select(garbage, Gen.Bool).Sample((text, packed) =>
        {
            // Packing half of the samples takes the garbage past the envelope and into the parser
            // of the inner table.
            string stored = packed ? $$"""{"compressed":true, "data":"{{Compression.CompressStringGZip(text)}}"}""" : text;
            var bucket = Load(stored);
            bucket.SaveToDisk();
            return bucket.WasProcessed && Stored == stored;
        }, iter: 5000, threads: 1);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_bucket_is_written_and_read_alike_in_every_culture(string culture)
    {
        // The values mix what a culture could alter: decimal signs, exponents, a minus sign and
        // Turkish dotted and dotless letters.
        JsonTable table = new()
        {
            ["INDEX"] = 0.1f,
            ["huge"] = 1e20f,
            ["tiny"] = -1e-5f,
            ["count"] = 1234567,
            ["long"] = "-9223372036854775808",
            ["flag"] = 1,
            ["ıİ"] = "Iı",
            ["nothing"] = null,
            ["list"] = new List<object?> { 1.5f, true, "TRUE" },
        };
        string Save()
        {
            var bucket = Load("");
            foreach (var (key, value) in table)
                bucket.SetValue(key, value);
            bucket.SaveToDisk();
            return Stored;
        }
        // Written before the culture changes, as the reference for both the saving and the loading
        // below.
        string written = Save();

        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal(written, Save());
            Assert.Equal(table, Load(written).GetData());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_table_that_cannot_be_encoded_keeps_the_old_text_and_is_tried_again()
    {
        var bucket = Load("""{"a":1}""");
        // A bare object has no JSON form, so the save fails and the previous text must remain.
        bucket.SetValue("a", new object());
        bucket.SaveToDisk();
        Assert.Equal("""{"a":1}""", Stored);

        // The table is changed directly and not through SetValue, so the second save writes only
        // because the failed one left the bucket marked as changed.
        bucket.GetData()["a"] = 2;
        bucket.SaveToDisk();
        Assert.Equal(2, Load(Stored).GetData()["a"]);
    }

    [Fact]
    public void Server_data_fills_gaps_and_replaces_only_a_smaller_count_that_is_asked_for()
    {
        var bucket = Load("""{"a":1, "b":1}""");
        // Load reuses the same preference key, but the first bucket already has its table in
        // memory and is not affected.
        var server = Load("""{"a":5, "b":5, "c":5}""");

        bucket.HandleServerData(server.GetCompressedData());
        // HandleServerData adds the missing "c" and leaves "a" and "b" at 1. This call then raises
        // "b" to 5, the larger count, while "a" stays 1 because it is not named; the empty name
        // changes nothing.
        bucket.CompareKeysGreater(server.GetData(), "b", "");

        Assert.Equal("""{"a":1, "b":5, "c":5}""", JsonSerializer.JsonEncode(bucket.GetData()));
    }

    static TestBucket Load(string stored)
    {
        Preferences.SetString("TEST", stored);
        var bucket = new TestBucket();
        bucket.LoadFromDisk();
        return bucket;
    }

    sealed class TestBucket : BucketBase
    {
        public bool WasProcessed { get; private set; }

        public override string GetBucketKey() => "TEST";

        /// <summary>
        /// Runs at the end of a load, so the flag shows that damage did not cut the load short.
        /// </summary>
        protected override void ProcessDataFromDisk() => WasProcessed = true;
    }
}
