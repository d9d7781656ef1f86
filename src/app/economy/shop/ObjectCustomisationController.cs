namespace BDGameplay;

/// <summary>Connects the shop items at and below its object, which cannot do so themselves while they are hidden.</summary>
public sealed class ObjectCustomisationController : Component
{
    List<ObjectCustomisationItem> m_cosmetics = [];

    protected override void OnCreate()
    {
        m_cosmetics = Object.GetAllBelow<ObjectCustomisationItem>(includeInactive: true);
        m_cosmetics.ForEach(item => item.Config());
    }

    protected override void OnDestroy() => m_cosmetics.ForEach(item => item.Clean());
}
