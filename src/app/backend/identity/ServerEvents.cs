namespace BDServer;

/// <summary>What the backend client learns about the player.</summary>
public static class ServerEvents
{
    public delegate void PlayerEvent(Player? player);

    public delegate void ExtraDataEvent(JsonTable extraData);

    /// <summary>The player was created; its id and signing key are stored by now.</summary>
    public static event PlayerEvent? NewPlayer;

    /// <summary>The player was fetched or updated.</summary>
    public static event PlayerEvent? GotPlayer;

    /// <summary>A successful reply carried "extra_data".</summary>
    public static event ExtraDataEvent? ExtraData;

    public static void SendNewPlayerEvent(Player player) => NewPlayer?.Invoke(player);

    public static void SendGotPlayerEvent(Player? player) => GotPlayer?.Invoke(player);

    public static void SendExtraDataEvent(JsonTable dataToSend) => ExtraData?.Invoke(dataToSend);
}
