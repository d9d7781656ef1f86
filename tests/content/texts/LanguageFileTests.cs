using BDLocalisation;

namespace Cellwatch.Tests.Content;

public sealed class LanguageFileTests
{
    [Fact]
    public void Every_key_has_an_English_text_whatever_the_device_speaks()
    {
        using var host = new KitHost(new TestMachine { Language = "tr", Region = "TR" });
        var keys = typeof(LocalisationKeys).GetFields().Select(key => (string)key.GetRawConstantValue()!);

        Assert.Empty(host.Machine.LogLines.Where(line => line.Contains("JSON")).ToList());
        Assert.All(keys.Append("UpgradeButtons.Max"), key =>
            Assert.False(Brindle.GetLocalisedText(key, "an argument") is "" or LocalisationManager.FALLBACK_TEXT, key));
        Assert.Equal("Day 4", Brindle.GetLocalisedText("GameScreen.LevelNumber", 4));
    }
}
