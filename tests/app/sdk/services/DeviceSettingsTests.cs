/*
 * Checks how AndroidDeviceSettings turns the platform's language tags into language file codes and
 * keyboard names.
 */
using BDCore.Utils;
using BDStandIns;

namespace Cellwatch.Tests.App.Sdk.Services;

public sealed class DeviceSettingsTests
{
    /// <summary>
    /// A script in the tag wins over the region, Chinese without a script gets one from its region,
    /// and otherwise the region is kept.
    /// </summary>
    [Theory]
    [InlineData("zh-Hant-TW", "zh_Hant")]
    [InlineData("zh-CN", "zh_Hans")]
    [InlineData("sr-Latn-RS", "sr_Latn")]
    [InlineData("pt-BR", "pt_BR")]
    [InlineData("fr", "fr")]
    public void A_language_tag_becomes_the_code_of_a_language_file(string tag, string code) =>
        Assert.Equal(code, new AndroidDeviceSettings(new Speaking(tag)).GetLanguageCode());

    [Fact]
    public void Keyboards_are_named_in_their_own_language_and_unknown_ones_are_left_out() => Assert.Equal(
        [new("en-US", "English"), new("de", "Deutsch")],
        new AndroidDeviceSettings(new Speaking("en_US", "xx_YY", "", "de")).GetKeyboards());

    /// <summary>
    /// The first tag doubles as the device language, so at least one is needed.
    /// </summary>
    sealed class Speaking(params string[] tags) : DeviceLocation
    {
        public override string GetLanguageCode() => tags[0];

        public override int GetNumKeyboards() => tags.Length;

        public override string GetKeyboardLanguage(int index) => tags[index];
    }
}
