/*
 * Feeds small language files to a LocalisationManager through the host's catalog and checks which
 * text it returns. The constructor ships English before each test, because it is the last language
 * that the manager falls back to. Tests ship further files first and then call SetLanguage, which
 * does the loading.
 */
using BDLocalisation;
using static BDLocalisation.LocalisationManager;

namespace Cellwatch.Tests.App.Sdk.Services;

public sealed class LocalisationTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly LocalisationManager m_manager = new();

    public LocalisationTests() =>
        Ship("en", "{'locale': 'en', 'version': 2, 'text': {'Hi': 'Hello', 'A': {'B': 'b', 'Tips': ['x', 'y']}}}");

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// Single quotes stand for double ones to keep the JSON readable, so the texts themselves
    /// cannot contain an apostrophe. Shipping the same id again replaces the earlier file.
    /// </summary>
    void Ship(string id, string json) => m_host.Catalog.AddAsset(ResourcePath(id), () => new FileAsset(id, json.Replace('\'', '"')));

    /// <summary>
    /// pt_PT has no file and takes its base, pt. "_pt" has an empty base, so it goes to English
    /// just as null does.
    /// </summary>
    [Theory]
    [InlineData("pt_PT", "Olá")]
    [InlineData("pt_BR", "Oi")]
    [InlineData("fr_FR", "Hello")]
    [InlineData("_pt", "Hello")]
    [InlineData(null, "Hello")]
    public void A_language_falls_back_to_its_base_and_then_to_English(string? id, string greeting)
    {
        Ship("pt", "{'locale': 'pt', 'version': 1, 'text': {'Hi': 'Olá'}}");
        Ship("pt_BR", "{'locale': 'pt_BR', 'version': 1, 'text': {'Hi': 'Oi'}}");

        m_manager.SetLanguage(id);

        Assert.Equal(greeting, m_manager.GetString("Hi"));
    }

    [Fact]
    public void A_dotted_key_names_a_text_or_an_array_and_nothing_else()
    {
        m_manager.SetLanguage("en");

        Assert.Equal("b", m_manager.GetString("A.B"));
        // A group, a path that runs on past a text, an array, an unknown group, an empty key and
        // null all give the fallback text.
        Assert.All((string?[])["A", "A.B.C", "A.Tips", "Z.B", "", null], key => Assert.Equal(FALLBACK_TEXT, m_manager.GetString(key)));
        Assert.Equal(["x", "y", FALLBACK_TEXT, FALLBACK_TEXT], ((int[])[0, 1, 2, -1]).Select(i => m_manager.GetArrayEntry("A.Tips", i)));
        Assert.Contains(m_manager.GetArrayRandomEntry("A.Tips"), (string[])["x", "y"]);
        // ContainsKey looks at top-level names only and does not follow dots.
        Assert.Equal((true, false), (m_manager.ContainsKey("A"), m_manager.ContainsKey("A.B")));
    }

    [Theory]
    [InlineData(2, "Hello")]
    [InlineData(3, "Howdy")]
    public void Only_a_higher_version_replaces_a_loaded_language(int version, string greeting)
    {
        m_manager.SetLanguage("en");
        // Version 2 is already loaded, so a second file with version 2 is ignored and only version
        // 3 takes its place.
        Ship("en", "{'locale': 'en', 'version': " + version + ", 'text': {'Hi': 'Howdy'}}");

        m_manager.SetLanguage("en");

        Assert.Equal(greeting, m_manager.GetString("Hi"));
    }

    /// <summary>
    /// Without a version, or with a text that is no object, the file is rejected and English
    /// answers. Without any text the language still counts as loaded but is empty, so the fallback
    /// text appears. In the last case "Hi" was read before the faulty array and is kept.
    /// </summary>
    [Theory]
    [InlineData("not json", "Hello")]
    [InlineData("{'locale': 'de', 'text': {'Hi': 'Hallo'}}", "Hello")]
    [InlineData("{'locale': 'de', 'version': 1, 'text': []}", "Hello")]
    [InlineData("{'locale': 'de', 'version': 1}", FALLBACK_TEXT)]
    [InlineData("{'locale': 'de', 'version': 1, 'text': {'Hi': 'Hallo', 'Tips': [1]}}", "Hallo")]
    public void A_faulty_file_is_logged_and_counts_for_as_much_as_was_read(string json, string greeting)
    {
        Ship("de", json);

        m_manager.SetLanguage("de");

        Assert.Equal(greeting, m_manager.GetString("Hi"));
        Assert.StartsWith("The text file is not in JSON format, ", Assert.Single(m_host.Machine.LogLines));
    }
}
