/*
 * Pins down the JSON reader and writer: which .NET type a value gets, which faults make the reader
 * return null, and that written text survives a round trip. Fixed examples cover the known edges,
 * and generated values and texts cover the rest.
 */
using BDServer;
using CsCheck;

namespace Cellwatch.Tests.App.Backend;

public class ServerJsonTests
{
    /// <summary>
    /// The expected values are boxed, so their type counts as well. Numbers with a point or an
    /// exponent become float even when whole. -2147483648 becomes a long although it would fit an
    /// int, and so does a 7 padded to twelve digits.
    /// </summary>
    [Theory]
    [InlineData("2147483647", 2147483647)]
    [InlineData("-2147483647", -2147483647)]
    [InlineData("2147483648", 2147483648L)]
    [InlineData("-2147483648", -2147483648L)]
    [InlineData("007", 7)]
    [InlineData("000000000007", 7L)]
    [InlineData("5.0", 5f)]
    [InlineData("1e2", 100f)]
    [InlineData("1.0E2", 100f)]
    [InlineData(" \"a\\n\\u00e9\\/\" ", "a\né/")]
    [InlineData("true", true)]
    public void A_value_has_the_kind_that_its_text_gives_it(string text, object expected) =>
        Assert.Equal(expected, ServerJsonReader.Decode(text));

    /// <summary>
    /// A capital E is accepted after a decimal point, as in 1.0E2 above, but 1E5 fails. Numbers too
    /// large for a long or a float fail too, rather than being cut down, and nothing of the sound
    /// part is returned.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": 1E5}")]
    [InlineData("[99999999999999999999]")]
    [InlineData("[1e999]")]
    [InlineData("[1,]")]
    [InlineData("{\"a\" 1}")]
    [InlineData("{} {}")]
    [InlineData("[\"\\u12\"]")]
    [InlineData("[\"open")]
    public void One_fault_fails_the_whole_text(string text) => Assert.Null(ServerJsonReader.Decode(text));

    [Fact]
    public void A_repeated_key_keeps_its_last_value() =>
        Assert.Equal("{\"a\":3,\"b\":2}", ServerJsonWriter.Encode(ServerJsonReader.Decode("{\"a\":1,\"b\":2,\"a\":3}")));

    [Fact]
    public void What_was_written_is_ASCII_and_is_written_the_same_after_being_read_back()
    {
        // NaN and the infinities are left out because JSON cannot express them; the shrinking
        // bounds end the nesting at depth 4.
        Gen<object?> values = Gen.Recursive<object?>((depth, inner) => Gen.OneOf(
            Gen.Long.Select(object? (number) => number),
            Gen.Float.Where(float.IsFinite).Select(object? (number) => number),
            Gen.String.Select(object? (text) => text),
            inner.List[0, Math.Max(0, 4 - depth)].Select(object? (list) => list),
            Gen.Dictionary(Gen.String, inner)[0, Math.Max(0, 4 - depth)].Select(object? (table) => table)));

        values.Sample(value =>
        {
            string text = ServerJsonWriter.Encode(value);
            // Compares texts, not values, because types may change on the way: a long of 5 is read
            // back as an int but written the same.
            return System.Text.Ascii.IsValid(text) && ServerJsonWriter.Encode(ServerJsonReader.Decode(text)) == text;
        }, iter: 1000);
    }

    [Fact]
    public void No_text_makes_the_reader_throw()
    {
        // Drawn from the characters of JSON syntax, so the texts get further into the reader than
        // random ones would. Only an exception fails this check.
        Gen.String[Gen.Char["{}[]\",:\\u0123456789eE.-+ truefalsn"], 0, 30].Sample(
            text => { ServerJsonReader.Decode(text); }, iter: 20_000);
        // Nesting this deep must end in null and not in a stack overflow, which would take down
        // the whole test run.
        Assert.Null(ServerJsonReader.Decode(new string('[', 1_000_000) + new string(']', 1_000_000)));
    }
}
