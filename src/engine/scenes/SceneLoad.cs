namespace Cellwatch.Engine;

public enum SceneMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>A requested load. It finishes at the start of the next frame, or of the first one after its hold is lifted.</summary>
public sealed class SceneLoad
{
    const float READY = 0.9f;

    internal SceneLoad(string name, SceneMode mode) => (Name, Mode) = (name, mode);

    public string Name { get; }
    public SceneMode Mode { get; }
    public bool IsHeld { get; set; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1f : IsHeld ? READY : 0f;
}
