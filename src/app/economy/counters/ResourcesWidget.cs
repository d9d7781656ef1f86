/*
 * Keeps a label in step with one resource from creation to destruction: it takes a starting value
 * from the manager, then follows the manager's static event, handing each value to the tally that
 * it inherits.
 */
namespace BDGameplay;

/// <summary>A label that shows one resource, which must be registered before the label is created.</summary>
public sealed class ResourcesWidget : TallyWidget
{
    internal Text m_currentValue = null!;
    internal string m_resource = null!;
    internal string? m_resourcePrefix;
    internal string? m_resourceSuffix;

    protected override void WriteText() => m_currentValue.Value = $"{m_resourcePrefix}{FollowValue:n0}{m_resourceSuffix}";

    protected override void OnCreate()
    {
        ResourcesManager.ResourceValueChanged += OnResourceChanged;
        // Set without counting, so the label starts at the present amount instead of running up to
        // it from 0.
        SetValue(ResourcesManager.Instance.GetResource(m_resource), animate: false);
    }

    protected override void OnDestroy() => ResourcesManager.ResourceValueChanged -= OnResourceChanged;

    void OnResourceChanged(string resourceId, long newValue)
    {
        if (resourceId == m_resource)
            SetValue(newValue, animate: true);
    }
}
