/*
 * Pins the exact call that each request builder makes. Builders pairs the expected verb, endpoint
 * and JSON arguments with an action that sends the request; the theory starts the game, runs the
 * action, lets the queue settle and compares the first recorded call. The JSON is compared as
 * text, so the order of its keys counts too.
 */
using BDServer;

namespace Cellwatch.Tests.App.Backend;

public class RequestBuilderTests : OnlineTest
{
    const string COMMON = "\"limit\":1000,\"sort_by\":\"new\"";

    /// <summary>
    /// A top-level argument that is null is left out, as sort_by is in the xpromo row, while a zero
    /// such as hits_size is sent. Inside acquisition, nulls are written out. The number of dollar
    /// signs sets how many braces open an interpolation, and the one brace beyond that number is
    /// the literal brace of the JSON object.
    /// </summary>
    public static TheoryData<string, string, Action> Builders => new()
    {
        {
            "PUT gdpr/consent", $$"""{{{COMMON}},"consent_list":[{"consent_id":"v2","status":"refused","device_time":7}]}""",
            () => new GDPRServer().UpdatePrivacyPolicyAgreed("v2", false, 7)
        },
        { "POST analytics_events", $$"""{{{COMMON}},"events":["e"]}""", () => ServerAnalytics.Send(new(["e"], false), null, null) },
        {
            "POST mopub-impressions",
            $$"""{{{COMMON}},"vendor_id":"v","ildr_response":"data","device_time_ms":7,"client_unique_id":"ad"}""",
            () => AdsRequests.MopubILRD(new("v", "data", "ad", 7), null, null)
        },
        {
            "GET xpromo/query", """{"limit":1000,"hits_size":0,"filter_by":"f","brindle_sdk_version":"3"}""",
            () => XPromoRequest.RequestXPromo(new("3") { sortBy = null, hitsSize = 0, filterBy = "f" }, null, null, null)
        },
        { "PUT users/p1", $$"""{{{COMMON}},"country":"FR"}""", () => new PlayerServer(null).UpdatePlayer("p1", "FR") },
        {
            "PUT users/p1",
            $$$"""{{{{COMMON}}},"acquisition":{"status":null,"source":"s","source_hash":null,"campaign":null,"campaign_hash":null}}""",
            () => new PlayerServer(null).UpdateAcquisition("p1", new() { source = "s" })
        },
        {
            "POST users/facebook-authenticate", $"{{{COMMON}}}",
            () => PlayersRequest.FacebookaAuthenticate(
                new("p1", "id", "business", "code", "install", "en", "g", "e", "1"), null, null, null)
        },
    };

    [Theory]
    [MemberData(nameof(Builders))]
    public void Each_builder_sends_its_arguments_to_its_endpoint(string call, string args, Action send)
    {
        Start();
        // Start makes calls of its own; without this line Calls[0] would be one of those.
        Backend.Calls.Clear();
        send();
        Settle();

        Assert.Equal((call, args), ($"{Backend.Calls[0]}", Backend.Calls[0].Args.ToJsonString()));
        Assert.Empty(Backend.Refused);
    }
}
