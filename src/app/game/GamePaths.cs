/// <summary>The resource folders of the game's templates.</summary>
public static class GamePaths
{
    public const string SCREENS = "Prefabs/Screens/";
    public const string POPUPS = "Prefabs/Popups/";
}
