/*
 * Sends requests through the static HTTPRequester to a scripted backend and records what its two
 * events report. Both events write into one list, a company name for a response and "error" for a
 * failure, so the list shows order and count together. Requests are made first, and a host step
 * then delivers the outcome.
 */
namespace Cellwatch.Tests.App.Game;

public sealed class HTTPRequesterTests : IDisposable
{
    readonly FakeBackend m_backend = new();
    readonly HeadlessHost m_host;
    readonly List<string> m_heard = [];

    public HTTPRequesterTests()
    {
        m_host = new HeadlessHost(() => new Catalog(), machine: m_backend.Machine);
        HTTPRequester.HTTPResponseReceived += data => m_heard.Add(((ProjectStarterData)data).projectConfigSettings[0].companyName);
        HTTPRequester.HTTPErrorReceived += _ => m_heard.Add("error");
    }

    public void Dispose()
    {
        m_backend.Dispose();
        m_host.Dispose();
    }

    [Fact]
    public void Of_two_quick_requests_only_the_second_is_reported()
    {
        // Both requests reach the backend before the step, as the second recorded call shows, yet
        // the first reply must not be reported.
        m_backend.Script("starter", Naming("First"), Naming("Second"));

        Ask();
        Ask();
        m_host.Step();

        Assert.Equal(["Second"], m_heard);
        Assert.Equal(("POST", ""), (m_backend.Calls[1].Http.Verb, m_backend.Calls[1].Body));
        Assert.Equal("application/json", m_backend.Calls[1].Http.Headers["Content-Type"]);
    }

    /// <summary>
    /// The cases fail at different points: the status, parsing the text, a parsed result that is
    /// null, and the connection itself.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(0, "")]
    public void A_bad_status_a_bad_answer_or_none_is_an_error(int status, string body)
    {
        m_backend.Script("starter", FakeBackend.Raw(status, body));
        // Closing the backend leaves the request without any answer. Dispose closes it again after
        // the test, so closing twice must be harmless.
        if (status == 0)
            m_backend.Dispose();

        Ask();
        m_host.Step();

        Assert.Equal(["error"], m_heard);
    }

    static HttpReply Naming(string company) =>
        FakeBackend.Raw(200, $$"""{"projectConfigSettings": [{"companyName": "{{company}}"}]}""");

    void Ask() => HTTPRequester.GetData(m_backend.Url + "starter", new ProjectStarterData());
}
