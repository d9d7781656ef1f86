using BDCore.Utils;

/// <summary>The base of the game's server-data records.</summary>
public class ServerData
{
    public static ServerData? CreateFromJSON(string jsonString) => RecordJson.FromJson<ServerData>(jsonString);
}
