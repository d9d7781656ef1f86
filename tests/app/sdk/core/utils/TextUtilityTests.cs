/*
 * Checks the text helpers by plain calls with fixed answers, without a host: digests, compression,
 * version numbers and the debug dump.
 */
using BDCore.Utils;

namespace Cellwatch.Tests.App.Sdk.Core;

public class TextUtilityTests
{
    [Fact]
    public void Digests_match_the_published_vectors_and_take_only_ascii()
    {
        Assert.Equal("W9zBRr9gdU5qBCQmCJV1x1oAPwidJzmDnexYuWTsOEM=", Crypto.GetHMAC("Jefe", "what do ya want for nothing?"));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Encryption.CalculateMD5Hash("abc"));
        // A letter outside ASCII is hashed as "?", so texts that differ only in such letters share
        // a digest.
        Assert.Equal(Crypto.GetHMAC("?", "caf?"), Crypto.GetHMAC("é", "café"));
        Assert.Equal(Encryption.CalculateMD5Hash("caf?"), Encryption.CalculateMD5Hash("café"));
    }

    /// <summary>
    /// A leading byte order mark is lost on the way back. The ordinal comparer matters because a
    /// culture-aware one may overlook that mark.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("naïve 😀", "naïve 😀")]
    [InlineData("\ufeffmarked", "marked")]
    public void Compressed_text_comes_back(string text, string expected) =>
        Assert.Equal(expected, Compression.DecompressStringGZip(Compression.CompressStringGZip(text)), StringComparer.Ordinal);

    /// <summary>
    /// As text "1.10.0" would sort before "1.2.0", but 2 is less than 10. A longer version does not
    /// precede its own shorter form.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.10.0", true)]
    [InlineData("2.0", "1.9", false)]
    [InlineData("1.2.0", "1.2.0", false)]
    [InlineData("1.2.5", "1.2", false)]
    public void Versions_compare_as_numbers(string version, string other, bool precedes) =>
        Assert.Equal(precedes, Application.PrecedesVersion(version, other));

    /// <summary>
    /// Even a depth of -1 leaves one part, and missing parts are filled with 0.
    /// </summary>
    [Theory]
    [InlineData(-1, "1")]
    [InlineData(2, "1.0")]
    [InlineData(6, "1.0.0.1727.0.0")]
    public void The_version_is_cut_or_padded(int depth, string expected) =>
        Assert.Equal(expected, Application.GetApplicationVersion(depth));

    /// <summary>
    /// A list opens on the line of its key, a table on the line below it.
    /// </summary>
    [Fact]
    public void The_debug_dump_indents_tables_and_lists() => Assert.Equal(
        "\n{\n\t\"a\": [\n\t\t\"x\",\n\t\t1\n\t],\n\t\"b\" : \n\t{\n\t\t\"c\" : null\n\t}\n}",
        Debugger.ServerObjectAsString((Dictionary<string, object?>)JsonSerializer.JsonDecode("""{"a":["x",1], "b":{"c":null}}""")!));
}
