using BDCore.Utils;

namespace BDGameplay;

/// <summary>Owns the <see cref="Experience"/> on its object, saves it and announces its changes.</summary>
public sealed class ExperienceManager : MonoSingleton<ExperienceManager>
{
    const string LEVEL_KEY = "current_level";
    const string XP_KEY = "current_xp";

    internal bool m_saveBetweenBoots = false;

    Experience? m_xp;

    public delegate void FloatDelegate(float normalizedValue);

    public delegate void LevelUpDelegate(int newLevel);

    /// <summary>After a level-up this carries 1, to fill the bar, and not the points carried over.</summary>
    public static event FloatDelegate? XPChanged;

    /// <summary>Comes before the <see cref="XPChanged"/> of the same grant.</summary>
    public static event LevelUpDelegate? LevelUp;

    public int Level => Counter.Level;
    public int CurrentXP => Counter.CurrentXP;
    public int MaxLevel => Counter.MaxLevel;
    public float CurrentXPNormalized => Counter.CurrentXPNormalized;

    Experience Counter => m_xp ??= Object.Require<Experience>();

    public static void SendXPChangedEvent(float normalizedValue) => XPChanged?.Invoke(normalizedValue);

    public static void SendLevelUpEvent(int newLevelValue) => LevelUp?.Invoke(newLevelValue);

    public void GiveXP(int xp)
    {
        bool leveled = Counter.GiveXP(xp);
        if (leveled)
        {
            SendLevelUpEvent(Level);
            Save(LEVEL_KEY, Level);
        }
        SendXPChangedEvent(leveled ? 1f : CurrentXPNormalized);
        Save(XP_KEY, CurrentXP);
    }

    protected override void Init()
    {
        // A bar may ask before the counter has had its own creation call.
        if (m_saveBetweenBoots)
            Counter.Init(Brindle.GetInt(LEVEL_KEY, 0), Brindle.GetInt(XP_KEY, 0));
        else
            Counter.InitUnlessLoaded();
    }

    void Save(string key, int value)
    {
        if (m_saveBetweenBoots)
            Brindle.SetInt(key, value);
    }
}
