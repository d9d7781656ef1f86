/*
 * Checks what the client puts on the wire and how it reacts to statuses that concern the address
 * or the connection. Most tests start the app, send a request shaped by a lambda, let it settle
 * and then inspect the calls that the fake backend recorded. An empty Backend.Refused shows that
 * the backend turned none of them down. The last test goes past the queue and uses the transport
 * directly against a TLS listener of its own.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using BDCore;
using BDServer;

namespace Cellwatch.Tests.App.Backend;

public class SendingTests : OnlineTest
{
    [Fact]
    public void A_GET_carries_the_signed_payload_in_its_query()
    {
        Start();
        Ask(request =>
        {
            (request.uriObject, request.action) = ("abc", "look");
            // The accent and the ampersand must survive both the signing and the encoding of the
            // query.
            request.requestData.args["name"] = "Zoë & co";
            // The space becomes a plus, the slash %2f in lower case, and a null value is sent as
            // the word null, as the checks on the query show.
            request.unAuthPayload = new() { ["install_id"] = "a b/c", ["nothing"] = null };
        });
        Settle();

        // The path is built from the base, then uriObject, then action.
        BackendCall call = Assert.Single(Backend.CallsTo("things/abc/look"));
        Assert.Equal(("Zoë & co", "android", null), ((string?)call.Args["name"], call.Field("game_edition_id"), call.Http.Body));
        Assert.StartsWith("?install_id=a+b%2fc&game_id=cellwatch&", call.Query);
        Assert.EndsWith("&auth_player_id=p1&nothing=null", call.Query);
        Assert.Empty(Backend.Refused);
    }

    [Fact]
    public void Any_other_verb_carries_it_as_JSON_and_names_the_player_in_the_query()
    {
        Start();
        Ask(request => request.method = "PUT");
        Settle();

        BackendCall call = Assert.Single(Backend.CallsTo(THINGS));
        Assert.Equal(("?auth_player_id=p1", "application/json"), (call.Query, call.Http.Headers["Content-Type"]));
        Assert.Contains($"\"uri\":\"{Backend.Url}things\"", call.Field("request_data"));
        Assert.Empty(Backend.Refused);
    }

    /// <summary>
    /// Only the 200 finishes: 204 is an error here although HTTP counts it as a success.
    /// </summary>
    [Theory]
    [InlineData(200, "finished")]
    [InlineData(204, "error 204")]
    [InlineData(503, "error 503")]
    public void A_plain_call_sends_its_text_alone_and_is_judged_by_its_status_alone(int status, string heard)
    {
        Start();
        Backend.Script("plain", FakeBackend.Raw(status));
        // The text of argsString goes out unchanged as the body, with no query and no payload
        // around it.
        Caller plain = Ask(request =>
            (request.method, request.urlOverride, request.requestData.argsString) = ("POST", Backend.Url + "plain", "é{}"));
        Settle();
        // Asked after the plain call to show that even its 503 does not stop the queue, unlike a
        // 503 on a backend request.
        Caller next = Ask();
        Settle();

        BackendCall call = Assert.Single(Backend.CallsTo("plain"));
        Assert.Equal((heard, "é{}", "", "finished"), ($"{plain}", call.Body, call.Query, $"{next}"));
    }

    [Fact]
    public void Redirects_step_down_to_the_test_address_for_good_and_the_signature_stays()
    {
        Start();
        // The first 421 moves the client from the live to the test address; the second finds it
        // there already, so the same address is tried again and then answers.
        Backend.Script(THINGS, FakeBackend.Raw(421));
        Backend.Script("test/things", FakeBackend.Raw(421), FakeBackend.Envelope("{}"));
        Caller caller = Ask();
        Settle();

        // Only the last three calls count, as those before them belong to the start of the app.
        Assert.Equal(["GET things", "GET test/things", "GET test/things"], Backend.Calls[^3..].Select(call => $"{call}"));
        // One distinct hash over three calls: changing the address must not change the signed
        // data.
        Assert.Single(Backend.Calls[^3..].Select(call => call.Field("request_data_hash")).Distinct());
        Assert.Equal(("finished", 1), ($"{caller}", Preferences.GetInt("currentServerEnviroment")));

        Restart();
        Assert.False(Razuvadi.Server.GetIsLiveEnvironment());
        // After the restart the player is fetched below test/ straight away, without another 421.
        Assert.Single(Backend.CallsTo("test/users/p1"));
    }

    [Fact]
    public void A_server_with_an_untrusted_certificate_is_told_nothing()
    {
        // The name matches the address and the dates run from yesterday to tomorrow, so the
        // missing trust in the issuer is the reason left for a refusal.
        using var key = ECDsa.Create();
        using X509Certificate2 certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Port 0 lets the system choose a free port, which LocalEndpoint then gives for the URL.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Answers 200 as soon as it has read one byte of a request, so a client that accepted the
        // certificate would show up with status 200 instead of 0.
        _ = Task.Run(async () =>
        {
            using var tls = new SslStream((await listener.AcceptTcpClientAsync()).GetStream());
            await tls.AuthenticateAsServerAsync(certificate);
            await tls.ReadAtLeastAsync(new byte[4096], 1);
            await tls.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n"u8.ToArray());
        });

        HttpReply? reply = null;
        // The callback must have run by the time Send returns, since the reply is read right after
        // it.
        Backend.Transport.Send(new HttpCall("GET", $"https://{listener.LocalEndpoint}/users"), answer => reply = answer);

        Assert.Equal(0, reply!.Status);
        Assert.Contains("SSL", reply.Error);
    }
}
