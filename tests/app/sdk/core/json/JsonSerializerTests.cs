/*
 * Pins down the JSON reader and writer: which type a number gets, which sloppy text is accepted,
 * which text is refused, and the exact layout written. Fixed rows cover the known cases. Generated
 * input then checks that written text can be read again and that garbage does not throw. Failure
 * is reported as null, with the success flag cleared, and not as an exception.
 */
using System.Globalization;
using BDCore.Utils;
using CsCheck;

namespace Cellwatch.Tests.App.Sdk.Core;

public class JsonSerializerTests
{
    /// <summary>
    /// The expected literals fix the type as well as the value: -2147483647 is an int, but
    /// -2147483648 is already a long, and so is 1 written with twelve digits. Reading stops after
    /// the first complete value, so text behind it is ignored.
    /// </summary>
    [Theory]
    [InlineData("2147483647", 2147483647)]
    [InlineData("-2147483647", -2147483647)]
    [InlineData("-2147483648", -2147483648L)]
    [InlineData("2147483648", 2147483648L)]
    [InlineData("000000000001", 1L)]
    [InlineData("1.0", 1f)]
    [InlineData("1.5e3", 1500f)]
    [InlineData("1E+20", 1e20f)]
    [InlineData("-1E-05", -1e-5f)]
    [InlineData(@"""a\xb\/\u00E9\ud83d\ude00""", "ab/é😀")]
    [InlineData(" \t\r\ntrue and the rest", true)]
    [InlineData("null", null)]
    public void A_value_is_read_with_its_type(string json, object? expected)
    {
        bool success = false;
        Assert.Equal(expected, JsonSerializer.JsonDecode(json, ref success));
        Assert.True(success);
    }

    /// <summary>
    /// In the second row "a" is first 7 and then 1; the later value wins but keeps the first
    /// position.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,,"b":[,2 3,]}""")]
    [InlineData("""{"a":7 "b":[2,3] "a":1}""")]
    public void Commas_are_optional_and_the_last_member_of_a_name_wins(string json) =>
        Assert.Equal("""{"a":1, "b":[2, 3]}""", JsonSerializer.JsonEncode(JsonSerializer.JsonDecode(json)));

    /// <summary>
    /// An exponent without a decimal point is refused here in the forms 1E5, 1e5 and 1e+5, although
    /// 1E+20 is read above. 9223372036854775808 is one more than a long can hold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1E5]")]
    [InlineData("[1e5]")]
    [InlineData("[1e+5]")]
    [InlineData("[.5]")]
    [InlineData("[+1]")]
    [InlineData("[--1]")]
    [InlineData("[9223372036854775808]")]
    [InlineData("[True]")]
    [InlineData("[1")]
    [InlineData("""{"a" 1}""")]
    [InlineData("""{"a":}""")]
    [InlineData(@"""open")]
    [InlineData(@"""\u12""")]
    [InlineData(@"""\ud83d""")]
    [InlineData(@"""\ud83d\u0041""")]
    public void Malformed_text_reads_as_null(string json)
    {
        // Starts as true so that the check proves the decoder cleared it.
        bool success = true;
        Assert.Null(JsonSerializer.JsonDecode(json, ref success));
        Assert.False(success);
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Both_layouts_are_the_same_in_every_culture(string culture)
    {
        var table = new Dictionary<string, object?>
        {
            ["i"] = new object?[] { 0.1f, 1e20, 0.00001, float.NaN, double.NegativeInfinity, new Dictionary<string, object?> { ["z"] = 1, ["a"] = true } },
            ["J"] = new Dictionary<string, object?> { ["text"] = "é/\"\n\u007f\ud83d" },
        };
        const string LIST = """[0.100000001490116, 1E+20, 1E-05, null, null, {"z":1, "a":true}]""";
        const string TEXT = @"""\u00e9/\""\n\u007f\ufffd""";

        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal($"{{\"i\":{LIST}, \"J\":{{\"text\":{TEXT}}}}}", JsonSerializer.JsonEncode(table));
            Assert.Equal($"{{\n   \"i\": {LIST},\n   \"J\": {{\n      \"text\": {TEXT}\n   }}\n}}", JsonSerializer.JsonEncode(table, true));
            // 0.1f is written with the digits of its double value, yet reading them gives exactly
            // 0.1f again.
            Assert.Equal(0.1f, Assert.IsType<List<object?>>(JsonSerializer.JsonDecode(LIST))[0]);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void What_has_no_json_form_fails_the_whole_encode()
    {
        // A list that contains itself would recurse without end unless the encoder gives up.
        var loop = new List<object?>();
        loop.Add(loop);

        Assert.Null(JsonSerializer.JsonEncode(loop));
        Assert.Null(JsonSerializer.JsonEncode(new List<object?> { 1, new object() }));
    }

    [Fact]
    public void Whatever_is_written_can_be_read() =>
        Gen.Select(Gen.Char[char.MinValue, char.MaxValue].Array, Gen.Float, Gen.Long).Sample((text, real, whole) =>
            JsonSerializer.JsonDecode(JsonSerializer.JsonEncode(new List<object?> { new string(text), real, whole })) != null);

    [Fact]
    public void Garbage_and_deep_nesting_never_throw()
    {
        string[] pieces =
            ["{", "}", "[", "]", ":", ",", "\"", "\\", "\\u", "d83d", "-", "9", ".", "E+", "true", "nul", " ", "\ud800"];
        Gen.Int[0, pieces.Length - 1].Array[0, 30]
            .Sample(picks => { JsonSerializer.JsonDecode(string.Concat(picks.Select(i => pieces[i]))); }, iter: 20_000);

        // Unlimited recursion would overflow the stack here, which ends the process and cannot be
        // caught.
        Assert.Null(JsonSerializer.JsonDecode(new string('[', 1_000_000)));
        Assert.Null(JsonSerializer.JsonDecode(string.Concat(Enumerable.Repeat("{\"a\":", 200_000))));
    }
}
