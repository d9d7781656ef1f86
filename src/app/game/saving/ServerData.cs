using BDCore.Utils;

/// <summary>The base of the game's server-data records.</summary>
public class ServerData
{
    /// <summary>A new record of this one's kind.</summary>
    public virtual ServerData? CreateFromJSON(string jsonString) => RecordJson.FromJson<ServerData>(jsonString);
}
