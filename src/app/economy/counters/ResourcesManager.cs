using BDCore.Utils;

namespace BDGameplay;

/// <summary>Named secondary currencies, kept as plain preferences. Reading one that was never registered throws.</summary>
public sealed class ResourcesManager : MonoSingleton<ResourcesManager>
{
    public const string PREFS_RESOURCE = "Resource_";

    readonly Dictionary<string, long> m_resourcesValues = [];

    public delegate void StringLongDelegate(string resourceId, long newValue);

    /// <summary>Also raised when a resource is registered.</summary>
    public static event StringLongDelegate? ResourceValueChanged;

    public void RegisterResource(string resourceId)
    {
        long value = PreferencesExtension.GetLong(PREFS_RESOURCE + resourceId, 0);
        m_resourcesValues.Add(resourceId, value);
        ResourceValueChanged?.Invoke(resourceId, value);
    }

    public long GetResource(string resourceId) => m_resourcesValues[resourceId];

    public bool CanAfford(string resourceId, long cost) => GetResource(resourceId) >= cost;

    /// <summary>A negative amount may take the resource below zero.</summary>
    public void Add(string resourceId, long value) => OverrideValue(resourceId, GetResource(resourceId) + value);

    /// <returns>False, with nothing changed, when the resource does not cover the cost.</returns>
    public bool Purchase(string resourceId, long cost)
    {
        if (!CanAfford(resourceId, cost))
            return false;
        Add(resourceId, -cost);
        return true;
    }

    /// <summary>Registers the resource if it is new.</summary>
    public void OverrideValue(string resourceId, long newValue)
    {
        PreferencesExtension.SetLong(PREFS_RESOURCE + resourceId, newValue);
        m_resourcesValues[resourceId] = newValue;
        ResourceValueChanged?.Invoke(resourceId, newValue);
    }

    protected override void Init() { }
}
