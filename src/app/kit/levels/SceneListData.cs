namespace BDGameplay;

/// <summary>A shipped list of levels whose last few repeat for ever, and the scenes that open and close every stage.</summary>
public abstract class SceneListData<TLevel>
{
    public SceneReference startScene = new();
    public SceneReference finalScene = new();
    public TLevel[] levels = [];

    public virtual int GetLevelCount() => levels.Length;

    /// <summary>The place in the list of any level. The buffer, from 1 to the list's length, is how many levels repeat.</summary>
    public virtual int LoopedLevel(int levelIndex, int loopedLevelBuffer) =>
        levelIndex < levels.Length ? levelIndex : levels.Length - loopedLevelBuffer + (levelIndex - levels.Length) % loopedLevelBuffer;

    public virtual TLevel GetSceneData(int levelIndex, int loopedLevelBuffer) => levels[LoopedLevel(levelIndex, loopedLevelBuffer)];

    public virtual Level GetLevelData(int level, int loopedLevelBuffer) =>
        throw new NotImplementedException("A scene list carries no backend level documents.");
}

/// <summary>A level of a scene list, with whatever data asset the game wants to keep beside it.</summary>
public abstract class SceneListEntry
{
    public object? m_customData;

    public T? GetCustomData<T>() where T : class => m_customData as T;
}
