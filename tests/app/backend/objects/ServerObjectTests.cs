/*
 * Checks how decoded JSON tables are put into the fields of server objects and written out again.
 * Parse decodes a text and lets a new object read it; GenerateHashTable gives the way back. Sample
 * has one field for each kind of conversion, while Level and GameSettings show the same rules on
 * real documents. The last test walks through all server object classes by reflection to find
 * fields without a key.
 */
using BDGameSettings.GameSettings;
using BDServer;

namespace Cellwatch.Tests.App.Backend;

public class ServerObjectTests
{
    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A value of the wrong kind
    /// or an empty array leaves the default, while an element that does not convert becomes 0 in
    /// its place. Dictionaries are merged: "old" stays beside "new", and the object under "old" in
    /// caps keeps its maxLevel of 5.
    /// </summary>
    [Theory]
    [InlineData("whole", "2.5", "2")]
    [InlineData("whole", "3.5", "4")]
    [InlineData("whole", "\" 12 \"", "12")]
    [InlineData("whole", "000000000012", "12")]
    [InlineData("whole", "true", "9")]
    [InlineData("whole", "null", "9")]
    [InlineData("fraction", "5", "5.0")]
    [InlineData("fraction", "\"1,000.5\"", "1000.5")]
    [InlineData("text", "7", "\"7\"")]
    [InlineData("text", "1.23456789", "\"1.234568\"")]
    [InlineData("text", "[1]", "\"kept\"")]
    [InlineData("flag", "1", "false")]
    [InlineData("numbers", "[]", "[1]")]
    [InlineData("numbers", "[\"4\", true, null, 6.0]", "[4,0,0,6]")]
    [InlineData("rows", "[[], [2]]", "[null,[2]]")]
    [InlineData("lists", "{\"new\": []}", "{\"old\":[1],\"new\":[]}")]
    [InlineData("raw", "[1]", "null")]
    [InlineData("raw", "{\"a\": [1.5]}", "{\"a\":[1.5]}")]
    [InlineData("cap", "null", "{}")]
    [InlineData("cap", "3", "{\"isCapped\":false,\"cappedInternal\":false,\"maxLevel\":0}")]
    [InlineData("caps", "{\"old\": {\"isCapped\": true}}", "{\"old\":{\"isCapped\":true,\"cappedInternal\":false,\"maxLevel\":5}}")]
    public void A_field_takes_what_converts_and_otherwise_keeps_its_value(string key, string given, string held) =>
        Assert.Equal(held, ServerJsonWriter.Encode(Parse<Sample>($"{{\"{key}\": {given}}}").GenerateHashTable(false)[key]));

    /// <summary>
    /// Here the kind is acceptable but the value is not: a text that is no whole number, or a
    /// number beyond the range of an int. That throws instead of keeping the default, also from
    /// within a nested object.
    /// </summary>
    [Theory]
    [InlineData("{\"whole\": \"1.5\"}")]
    [InlineData("{\"whole\": 3000000000}")]
    [InlineData("{\"whole\": 1e20}")]
    [InlineData("{\"fraction\": \"NaN\"}")]
    [InlineData("{\"cap\": {\"maxLevel\": \"many\"}}")]
    public void A_conversion_that_fails_ends_the_parse(string json) =>
        Assert.True(Record.Exception(() => Parse<Sample>(json)) is FormatException or OverflowException);

    [Fact]
    public void Of_two_keys_for_one_field_the_later_wins_and_both_are_written()
    {
        // stage_ids wins although it comes first in this text, so which key counts as the later
        // one does not depend on the order in the JSON.
        Level level = Parse<Level>("""{"stage_ids": ["b"], "minigame_ids": ["a"]}""");

        Assert.Equal(["b"], level.stageIDs!);
        Assert.Equal(level.GenerateHashTable(false)["stage_ids"], level.GenerateHashTable(false)["minigame_ids"]);
        Assert.Empty(level.GenerateHashTable(onlyUploadableFields: true));
    }

    [Fact]
    public void A_table_kept_for_later_fills_only_the_identity_until_the_document_is_used()
    {
        var level = new Level();
        level.ParseResponse(new() { ["object_id"] = "l1", ["client_id"] = "Yard" }, populate: false);
        // Checked before the clone below, which needs the whole document and so brings the
        // remaining fields out of the kept table.
        Assert.Equal(("l1", null), (level.objectID, level.clientID));

        var copy = new Level();
        copy.Clone(level);
        Assert.Equal("Yard", copy.clientID);
    }

    [Fact]
    public void Settings_keep_their_defaults_wherever_a_reply_is_silent()
    {
        GameSettings settings = Parse<GameSettings>("""
            {"gdpr": {"enabled": true, "euCountries": []}, "analyticsSampling": {"samplingLists": [{"events": ["a"]}]},
             "loadGameSettings": {"timeoutOnSubsequentBoots": 2500}, "gameplaySettings": {"prizeBoxSettings": {"prizeOrder": [5]}}}
            """);

        // The empty list does not wipe out the 29 default countries, and the ratings section,
        // absent from the reply, keeps its threshold of 4.
        Assert.Equal((true, 29, 4),
            (settings.gdpr.enabled, settings.gdpr.euCountries.Length, settings.ratingsSettings.ratingReviewThreshold));
        Assert.Equal(["a"], settings.analitycsSamplingSettings!.samplingLists![0].events!);
        Assert.Equal(2500, settings.loadGameSettings!.timeoutOnSubsequentBoots);
        // Defaults also hold inside a section that the reply gives in part: prizeOrder is
        // replaced, prizeOrderScalar stays at 1.
        Assert.Equal((5, 1f), (settings.gameplaySettings!.prizeBoxSettings!.prizeOrder![0],
            settings.gameplaySettings.prizeBoxSettings.prizeOrderScalar));
        Assert.Null(settings.links);
        // Parsing must change only its own instance and not the defaults that later ones start
        // from.
        Assert.False(new GameSettings().gdpr.enabled);
    }

    [Fact]
    public void Every_field_of_every_document_and_section_has_a_key()
    {
        IEnumerable<Type> classes = typeof(Server).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ServerObjectBase)));

        Assert.All(classes, type =>
        {
            // The instance is made only for its effect: the keys of a class are asked for after it
            // has been created once. Each such class therefore needs a public constructor without
            // parameters and must not be abstract.
            Activator.CreateInstance(type);
            IEnumerable<string> bound =
                ServerObjectMappings.GetKeys(type)!.Select(key => ServerObjectMappings.GetValue(type, key).Name);
            // A new public field without a mapping fails here by name; isTempObject is the one
            // exception.
            Assert.Empty(
                type.GetFields().Where(field => !field.IsStatic).Select(field => field.Name).Except([.. bound, "isTempObject"]));
        });
    }

    /// <summary>
    /// The text must hold a JSON object, as anything else fails at the cast; passing true fills the
    /// fields at once.
    /// </summary>
    static T Parse<T>(string json) where T : ServerObjectBase, new()
    {
        var parsed = new T();
        parsed.ParseResponse((JsonTable)ServerJsonReader.Decode(json)!, true);
        return parsed;
    }

    /// <summary>
    /// Several fields start with values other than zero or null, so that a kept default can be told
    /// from one overwritten by an empty value.
    /// </summary>
    public sealed class Sample : ServerObjectBase
    {
        public int whole = 9;
        public float fraction;
        public string text = "kept";
        public bool flag;
        public int[] numbers = [1];
        public long[][]? rows;
        public Dictionary<string, int[]> lists = new() { ["old"] = [1] };
        public JsonTable? raw;
        public GameSettings.UpgradeSettings.LevelCapSettings? cap;
        public Dictionary<string, GameSettings.UpgradeSettings.LevelCapSettings> caps = new() { ["old"] = new() { maxLevel = 5 } };

        /// <summary>
        /// The keys are the field names themselves; a field added above takes part only once it is
        /// listed here.
        /// </summary>
        protected override void AddMappings() =>
            AddMappingsByName("whole", "fraction", "text", "flag", "numbers", "rows", "lists", "raw", "cap", "caps");
    }
}
