namespace BDCore.Utils;

/// <summary>
/// A component of which one lives at a time, placed in a scene or made on demand. The first one survives scene changes and
/// is initialised; a replacement gets neither.
/// </summary>
public abstract class MonoSingleton<T> : BaseBehaviour where T : MonoSingleton<T>
{
    static T? s_instance;
    static bool s_isInitialized;
    static ApplicationQuitting s_isQuitting = new();

    /// <summary>The one instance. Once the application is quitting none is made, and this may be null or destroyed.</summary>
    public static T Instance
    {
        get
        {
            if (!s_instance.IsAlive() && !s_isQuitting.quitting)
            {
                s_instance = Scenes.Find<T>() ?? CreateTemporary();
                s_instance.InitialiseOnce();
            }
            return s_instance!;
        }
    }

    /// <summary>Whether there is an instance; asking makes none.</summary>
    public static bool Exist => s_instance.IsAlive();

    public static bool isTemporaryInstance { get; private set; }

    /// <summary>For information only: the first instance always survives scene changes.</summary>
    public virtual bool PerisistBetweenScenes => false;

    /// <summary>The set-up that runs once in the life of the process.</summary>
    protected abstract void Init();

    protected override void OnCreate()
    {
        if (!s_instance.IsAlive())
            s_instance = (T)this;

        if (s_instance == this)
            InitialiseOnce();
        else
            DestroyComponentNow();
    }

    protected override void OnQuit() => s_isQuitting.quitting = true;

    static T CreateTemporary()
    {
        isTemporaryInstance = true;
        return new SceneObject(typeof(T).FullName!).Add(Activator.CreateInstance<T>());
    }

    void InitialiseOnce()
    {
        if (s_isInitialized)
            return;

        Object.SurviveSceneChanges();
        s_isInitialized = true;
        Init();
    }
}
