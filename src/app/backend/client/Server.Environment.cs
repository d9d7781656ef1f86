namespace BDServer;

// Which backend we talk to. It can send a build down from live to a test environment, for good.
public sealed partial class Server
{
    /// <summary>Stored as its number. Every environment but the live one uses the test address.</summary>
    public enum ServerEnviromentID
    {
        UNKNOWN,
        STAGING,
        UAT,
        LIVE,
        NUM,
    }

    const string ENVIROMENT_KEY = "currentServerEnviroment";

    ServerEnviromentID m_currentEnviroment;
    string m_baseURI = "";

    public bool IsCurrentEnvironmentLive() => m_currentEnviroment == ServerEnviromentID.LIVE;

    void LoadEnviroment()
    {
        var stored = (ServerEnviromentID)Preferences.GetInt(ENVIROMENT_KEY, 0);
        SetEnviroment(stored == ServerEnviromentID.UNKNOWN ? ServerEnviromentID.LIVE : stored);
    }

    void ProcessRedirect()
    {
        SetEnviroment(m_currentEnviroment switch
        {
            ServerEnviromentID.LIVE => ServerEnviromentID.UAT,
            ServerEnviromentID.UAT => ServerEnviromentID.STAGING,
            var other => other,
        });
        UnPauseQueue();
    }

    void SetEnviroment(ServerEnviromentID enviroment)
    {
        m_currentEnviroment = enviroment;
        Preferences.SetInt(ENVIROMENT_KEY, (int)enviroment);
        SetURLForEnviroment();
    }

    void SetURLForEnviroment()
    {
        var address = IsCurrentEnvironmentLive() ? Device.Settings.BackendUrl : Device.Settings.BackendTestUrl;
        m_baseURI = address == "" || address.EndsWith('/') ? address : address + "/";
    }
}
