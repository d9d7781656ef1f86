namespace BDServer;

/// <summary>The names under which the backend knows this product.</summary>
public static class BackendIdentity
{
    public const string GAME_ID = "cellwatch";
    public const string EDITION_ID = "android";
}
