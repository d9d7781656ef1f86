namespace BDGameplay;

/// <summary>Names a scene in a data asset. It may be left empty.</summary>
public class SceneReference(string? name = null)
{
    internal string? m_name = name;

    public string? GetName() => m_name;

    public bool Exists() => !string.IsNullOrEmpty(m_name);

    // Hooks for a tool that stores references; a plain name needs nothing done.
    public virtual void OnBeforeSerialize() { }

    public virtual void OnAfterDeserialize() { }
}
