namespace Cellwatch.Engine;

/// <summary>The protected store: texts in a file that only its owner can read, written at every change and never copied.</summary>
public static class Secrets
{
    public const string FILE_NAME = "secrets.json";

    public static string? Get(string key) => Runtime.Current.Service<Store>().Get<string?>(key, null);

    public static void Set(string key, string value) => Change(store => store.Set(key, value));

    public static void Delete(string key) => Change(store => store.Delete(key));

    public static void DeleteAll() => Change(store => store.DeleteAll());

    /// <summary>Tries a write that failed once more.</summary>
    internal static void Save() => Runtime.Current.Service<Store>().Save();

    static void Change(Action<Store> change)
    {
        Store store = Runtime.Current.Service<Store>();
        change(store);
        store.Save();
    }

    sealed class Store() : ValueFile(FILE_NAME, keepsBackup: false);
}
