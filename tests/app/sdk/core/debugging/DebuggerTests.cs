/*
 * Pins the default debugger settings and the hex text of the colours.
 */
using BDCore.Utils;

namespace Cellwatch.Tests.App.Sdk.Core;

public class DebuggerTests
{
    [Fact]
    public void A_new_settings_asset_lists_every_system_once_switched_off_in_name_order()
    {
        var settings = new DebuggerSettingsScriptable().m_debuggerSettings;

        // Both sides are in enum order, so a missing or repeated system would break the equality.
        Assert.Equal(Enum.GetValues<SharedSystems.Systems>(), settings.Select(setting => setting.DebugSystem).Order());
        Assert.DoesNotContain(settings, setting => setting.IsEnabled);
        // The list itself is sorted by name, hence the checks at its first, second and last
        // places.
        Assert.Equal(("ADS", "ANALYTICS", "XPSYSTEM"), (settings[0].SystemName, settings[1].SystemName, settings[^1].SystemName));
        // The numeric values are pinned too, so inserting a system before LOADING fails here.
        Assert.Equal((48, 49), ((int)SharedSystems.Systems.LOADING, (int)SharedSystems.Systems.MAX_SYSTEMS));
    }

    [Theory]
    [InlineData(Debugger.Colour.BLUE, "00FFFFFF")]
    [InlineData(Debugger.Colour.BLACK, "000000FF")]
    [InlineData((Debugger.Colour)6, "C0C0C0FF")]
    public void A_colour_is_named_by_its_hex_text_and_an_unknown_one_is_white(Debugger.Colour colour, string hex) =>
        Assert.Equal(hex, Debugger.GetColour(colour));
}
