namespace BDGameplay;

/// <summary>A shipped list of levels whose last few repeat for ever, and the scenes that open and close every stage.</summary>
public abstract class SceneListData<TLevel>
{
    public SceneReference startScene = new();
    public SceneReference finalScene = new();
    public TLevel[] levels = [];

    public virtual int GetLevelCount() => levels.Length;

    /// <summary>The place in the list of any level. The buffer, from 1 to the list's length, is how many levels repeat.</summary>
    public virtual int LoopedLevel(int levelIndex, int loopedLevelbuffer) =>
        levelIndex < levels.Length ? levelIndex : levels.Length - loopedLevelbuffer + (levelIndex - levels.Length) % loopedLevelbuffer;

    public virtual TLevel GetSceneData(int levelIndex, int loopedLevelbuffer) => levels[LoopedLevel(levelIndex, loopedLevelbuffer)];

    public virtual Level GetLevelData(int level, int loopedLevelBuffer) =>
        throw new NotImplementedException("A scene list carries no backend level documents.");
}

/// <summary>A level of a scene list, with whatever data asset the game wants to keep beside it.</summary>
public abstract class SceneListEntry
{
    public object? m_customData;

    public T? GetCustomData<T>() where T : class => m_customData as T;
}
