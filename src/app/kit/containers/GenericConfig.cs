namespace BDGameplay;

/// <summary>The base of configuration assets, each found on first use under its type's full name and then kept.</summary>
public abstract class GenericConfig<T> where T : GenericConfig<T>
{
    public const string CONFIG_LOCATION_OLD = "Configs";

    static T? s_instance;

    /// <summary>Null while no such asset is shipped; every read then looks again.</summary>
    public static T Instance
    {
        get => (s_instance ??= Assets.Load<T>(Name) ?? Assets.Load<T>($"{CONFIG_LOCATION_OLD}/{Name}"))!;
        set => s_instance = value;
    }

    static string Name => typeof(T).FullName!;

    /// <summary>For authoring tools: makes the folder when it is missing.</summary>
    public static void ValidateDirectory(string directory) => Directory.CreateDirectory(directory);
}
