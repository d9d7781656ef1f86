/*
 * Keeps keyed values in memory, loaded once by the constructor and written back by Save. Set,
 * Delete and DeleteAll change only the table and raise m_isDirty, without which Save does nothing.
 * Load and Write share m_unreadable, so that a damaged file is moved aside before its name is
 * written again.
 */
namespace Cellwatch.Engine;

/// <summary>A table of values kept in a file. Damage to the file never costs more than the values in it.</summary>
abstract class ValueFile
{
    readonly IFileStore m_files = Files.Store;
    readonly string m_name;
    readonly string? m_backupName;
    readonly ValueTable m_values;

    /// <summary>Unreadable files that are still in their place, and so must not be written.</summary>
    readonly HashSet<string> m_unreadable = [];

    bool m_isDirty;

    protected ValueFile(string name, bool keepsBackup)
    {
        m_name = name;
        m_backupName = keepsBackup ? name + ".bak" : null;
        ValueTable? values = Load(m_name);
        if (values is null && m_backupName is not null)
        {
            values = Load(m_backupName);
            // Values from the backup count as a change, so the next Save writes the main file
            // anew.
            m_isDirty = values is not null;
        }
        m_values = values ?? [];
    }

    public bool Has(string key) => m_values.ContainsKey(key);

    /// <summary>
    /// A value of another kind also gives the fallback: an int is not found as a float.
    /// </summary>
    public T Get<T>(string key, T fallback) => m_values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, object value)
    {
        m_isDirty |= !value.Equals(m_values.GetValueOrDefault(key));
        m_values[key] = value;
    }

    public void Delete(string key) => m_isDirty |= m_values.Remove(key);

    public void DeleteAll()
    {
        m_isDirty |= m_values.Count > 0;
        m_values.Clear();
    }

    public void Save()
    {
        if (!m_isDirty)
            return;
        try
        {
            byte[] json = m_values.ToJson();
            // The main file goes first: if its write throws, the backup keeps its earlier content
            // and m_isDirty stays true for the next Save.
            Write(m_name, json);
            if (m_backupName is not null)
                Write(m_backupName, json);
            // A file that Write had to skip keeps the table dirty, so the next Save tries again.
            m_isDirty = m_unreadable.Count > 0;
        }
        catch (IOException exception)
        {
            Log.Error($"Could not write {m_name}: {exception.Message}");
        }
    }

    void Write(string name, byte[] json)
    {
        if (m_unreadable.Contains(name))
            SetAside(name);
        if (!m_unreadable.Contains(name))
            m_files.Write(name, json);
    }

    ValueTable? Load(string name)
    {
        if (!m_files.Exists(name))
            return null;
        try
        {
            if (ValueTable.Parse(m_files.Read(name)) is { } values)
                return values;
        }
        catch (IOException exception)
        {
            Log.Error($"Could not read {name}: {exception.Message}");
        }
        // Marked before the move, because SetAside takes the name out again only when it succeeds.
        m_unreadable.Add(name);
        SetAside(name);
        return null;
    }

    void SetAside(string name)
    {
        // Earlier damaged copies are kept: if .damaged-1 exists, this one becomes .damaged-2.
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(free => !m_files.Exists(free));
        try
        {
            if (m_files.Exists(name))
            {
                m_files.Move(name, aside);
                Log.Error($"{name} was unreadable and is kept as {aside}.");
            }
            m_unreadable.Remove(name);
        }
        catch (IOException exception)
        {
            Log.Error($"{name} is unreadable and could not be set aside: {exception.Message}");
        }
    }
}
