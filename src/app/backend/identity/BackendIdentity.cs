namespace BDServer;

/// <summary>The name under which the backend knows this product.</summary>
public static class BackendIdentity
{
    public const string GAME_ID = "cellwatch";
}
