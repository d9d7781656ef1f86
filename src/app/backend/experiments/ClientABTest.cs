namespace BDServer;

/// <summary>The data asset that lists the game's A/B tests.</summary>
public sealed class ClientABTestScriptable
{
    public List<ClientABTest> clientABTests = [];
}

/// <summary>A test that splits installations into groups, on the device itself.</summary>
public sealed class ClientABTest
{
    /// <summary>The test's id, to the backend and in the save data. Without one it takes no part.</summary>
    public string vantorID = "";

    public bool assignPlayers = true;
    public List<ClientABTestGroup> groups = [];
}

/// <summary>One group of a test: the name that the game knows it by, and its relative share of the players.</summary>
public sealed record ClientABTestGroup(string clientID, float weight);
