/*
 * Builds single schemas and reads the parameter table that GetDataHastable returns, without
 * sending anything. The host is needed for its clock, screen and ids, from which the schemas fill
 * their standard parameters.
 */
using BDAnalytics;
using static BDAnalytics.AnalyticParameterTypes;
using static BDAnalytics.CurrencyTransactionSchema;

namespace Cellwatch.Tests.App.Sdk.Services;

public sealed class AnalyticsSchemaTests : IDisposable
{
    readonly KitHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_generic_event_takes_five_slots_of_each_type_and_keeps_its_first_join_key()
    {
        var schema = new GenericEvent();
        schema.SetEventName("first");
        schema.SetEventName("second");
        schema.SetIntParam(0, 5);
        schema.SetStringParam(4, "a");
        schema.SetFloatParam(2, 0.5f);
        schema.SetBoolParam(3, true);
        // The slots run from 0 to 4, so index 5 is ignored, and so is the null string in the next
        // call. Neither leaves an entry in the table.
        schema.SetIntParam(5, 1);
        schema.SetStringParam(1, null);

        var table = schema.GetDataHastable();

        // The values are listed in the order in which they were set. The float is formatted in the
        // same way on both sides, so the decimal sign of the current culture does not matter.
        Assert.Equal(
            ["generic_int_0=5", "generic_string_4=a", $"generic_float_2={0.5f}", "generic_bool_3=True"],
            table.Where(pair => pair.Key.StartsWith("generic")).Select(pair => $"{pair.Key}={pair.Value}"));
        // The event name follows the last call, but the join key stays with the first name.
        Assert.Equal(("second", "first"), (table["event_info_type"], schema.GetUniqueKeyForJoin()));
    }

    [Fact]
    public void An_event_carries_the_standard_parameters_and_the_time_of_its_hand_over()
    {
        var schema = new SessionSchema(SessionSchema.State.ENDED);
        // The value is a long, and the full list of keys below has no app_action_value, so it is
        // dropped without an error.
        schema.SetDictValue<AppActionValue>(5L);
        m_host.Step(2);

        var table = schema.GetDataHastable();

        // Ordinal sorting makes the comparison independent of the table's order and of the
        // culture. An extra or a missing key fails the test.
        Assert.Equal(
            "app_action_context app_install_id app_session_id event_info_created event_info_submitted event_info_timezone_offset "
            + "event_info_type game_device_platform game_info_id game_player_id game_session_id game_vendor_id",
            string.Join(' ', table.Keys.Order(StringComparer.Ordinal)));
        // The creation time is taken in the constructor and the submission time when the table is
        // read, so the step of 2 seconds between them shows as 2000 ms.
        Assert.Equal(2000, (long)table["event_info_submitted"]! - (long)table["event_info_created"]!);
    }

    [Fact]
    public void Arguments_reach_the_wire_in_the_form_that_the_collector_knows()
    {
        (BaseSchema Schema, string Name, object? Value)[] cases =
        [
            (new GameLevelProgressSchema(3, 1, GameLevelProgressSchema.ProgressState.FAIL), "game_stage_context", "fail"),
            (new CurrencyTransactionSchema(CurrencyType.SOFT, "gems", 1, 2, null), "game_currency_type", "soft_currency_gems"),
            (new CurrencyTransactionSchema(CurrencyType.SOFT, "", 1, 2, null), "game_currency_type", "soft_currency"),
            (new CurrencyTransactionSchema(CurrencyType.HARD, "gems", 1, 2, null), "game_currency_type", "hard_currency"),
            (new AdImpressionEarlySchema(new(loadTime: 1L << 31)), "app_ad_load_time", -1L),
            (new AdImpressionEarlySchema(new(loadTime: int.MaxValue)), "app_ad_load_time", (long)int.MaxValue),
            (new AdImpressionEarlySchema(new(currency: "")), "app_ad_currency", null),
            (new PlayerCreatedSchema("GB", ["a", null, "b"]), "game_segment_id", "a,,b"),
            (new AppsFlyerStartCalledSchema(), "game_boot_count", 1),
        ];

        // GetValueOrDefault gives null for an absent key as well as for a null value, which covers
        // the empty currency. A load time of 1L << 31 is one more than int.MaxValue and comes out
        // as -1, while int.MaxValue itself passes unchanged. A null segment keeps its place
        // between the commas.
        Assert.All(cases, one => Assert.Equal(one.Value, one.Schema.GetDataHastable().GetValueOrDefault(one.Name)));
    }

    /// <summary>
    /// The diagonal of 1080 by 1920 is about 2203 pixels, which is 4.59 inches at 480 dpi and 11.01
    /// at 200. A dpi of 0 must give 0 inches and a phone, not an infinite size.
    /// </summary>
    [Theory]
    [InlineData(480f, 4.59f, "MOBILE")]
    [InlineData(200f, 11.01f, "TABLET")]
    [InlineData(0f, 0f, "MOBILE")]
    public void The_screens_diagonal_tells_a_tablet_from_a_phone(float dpi, float inches, string kind)
    {
        (Display.Size, m_host.Machine.ScreenDpi) = (new Vector2(1080, 1920), dpi);

        var table = new PlayerCreatedSchema(null, null).GetDataHastable();

        Assert.Equal(inches, (float)table["game_device_screen_size"]!, 0.01f);
        Assert.Equal(kind, table["game_device_type"]);
    }
}
