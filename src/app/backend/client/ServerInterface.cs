namespace BDServer;

/// <summary>The game's answers to the backend client, placed beside the start-up component.</summary>
public class ServerInterface : Component, Server.IDelegate
{
    internal Template? m_forceUpgradeTemplate;
    internal Template? m_forceABTemplate;
    internal ClientABTestScriptable? m_clientAB;

    public virtual Template? GetForceUpgradePopUp() => m_forceUpgradeTemplate;

    public virtual Template? GetForceABTemplate() => m_forceABTemplate;

    public virtual void RegisterServerObjects()
    {
    }

    public ClientABTestScriptable? GetClientAB() => m_clientAB;
}
