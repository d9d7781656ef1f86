using BDCore.Utils;

namespace BDGameplay;

/// <summary>A singleton <typeparamref name="C"/> that holds a list of <typeparamref name="T"/> and a saved place in it.</summary>
public abstract class Accessor<T, C> : MonoSingleton<C> where C : Accessor<T, C>
{
    const int WHOLE_LIST = -1;

    internal List<T> m_list = [];

    /// <summary>Without looping, an index past the end gives the last element.</summary>
    internal bool m_clamp = false;

    internal bool m_loop = true;

    /// <summary>How many elements at the end of the list repeat: at least 1, or -1 for all.</summary>
    internal int m_loopLastX = WHOLE_LIST;

    string m_saveKey = "";
    string m_saveSubKey = "";
    bool m_useBuckets;

    string? BucketSubKey => string.IsNullOrEmpty(m_saveSubKey) ? null : m_saveSubKey;

    public List<T> GetList() => m_list;

    /// <summary>Takes the list itself, not a copy.</summary>
    public void SetList(List<T> list) => m_list = list;

    public void SetList(T[] array) => m_list = [.. array];

    public void Add(T item) => m_list.Add(item);

    public void Add(List<T> list) => m_list.AddRange(list);

    public void Remove(T item) => m_list.Remove(item);

    public void Remove(List<T> list)
    {
        // Copied, as it may be our own list.
        foreach (T item in list.ToArray())
            Remove(item);
    }

    /// <summary>The list must not be empty.</summary>
    public T Get(int index)
    {
        int last = m_list.Count - 1;
        if (!m_loop)
            return m_list[m_clamp ? Math.Min(index, last) : index];

        if (m_loopLastX == WHOLE_LIST)
            index %= m_list.Count;
        else if (index > last)
            index = m_list.Count - m_loopLastX + (index - m_list.Count) % m_loopLastX;
        return m_list[Maths.Clamp(index, 0, last)];
    }

    public T GetCurrent() => Get(GetIndex(0));

    public T? GetRandom() => m_list.GetRandom();

    public int GetIndex(int defaultValue) =>
        m_useBuckets ? Brindle.GetInt(m_saveKey, defaultValue, BucketSubKey) : Preferences.GetInt(m_saveKey + m_saveSubKey, defaultValue);

    public void SetIndex(int value)
    {
        if (m_useBuckets)
            Brindle.SetInt(m_saveKey, value, BucketSubKey);
        else
            Preferences.SetInt(m_saveKey + m_saveSubKey, value);
    }

    public void IncrementIndex(int increment) => SetIndex(GetIndex(0) + increment);

    protected override void Init() => (m_saveKey, m_saveSubKey, m_useBuckets) = (SetIndexSaveKey(), SetIndexSaveSubKey(), UseBuckets());

    protected virtual string SetIndexSaveKey() => "";

    protected virtual string SetIndexSaveSubKey() => "";

    /// <summary>Whether the index lives in the save data, where its key must be registered, or among the plain preferences.</summary>
    protected virtual bool UseBuckets() => false;
}
