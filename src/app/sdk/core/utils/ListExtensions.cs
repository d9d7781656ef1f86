namespace BDCore.Utils;

/// <summary>List helpers. None of them minds a null list: reads give the default, and changes do nothing.</summary>
public static class ListExtensions
{
    public static T? GetRandom<T>(this IList<T>? list) => list is { Count: > 0 } ? list[Chance.Range(0, list.Count)] : default;

    public static void Shuffle<T>(this IList<T>? list)
    {
        if (list == null)
            return;

        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = Chance.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static bool IsValidIndex<T>(this IList<T>? list, int index) => index >= 0 && index < list?.Count;

    public static bool Contains(this IList<string>? list, string? element) => list?.IndexOf(element!) >= 0;

    public static T? LastItem<T>(this IList<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    /// <summary>Gives the last value and removes the first element that equals it.</summary>
    public static T? Pop<T>(this List<T>? list)
    {
        var last = list.LastItem();
        list?.Remove(last!);
        return last;
    }

    public static void DestroyAllAndClear(this IList<SceneObject>? list)
    {
        if (list == null)
            return;

        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].IsAlive())
                list[i].Destroy();
        }
        list.Clear();
    }
}
