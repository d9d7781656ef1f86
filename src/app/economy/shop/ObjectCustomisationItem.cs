/*
 * Shows or hides its own object according to the saved equipped list of its item's category.
 * Config subscribes to ItemEquipped and sets the first state; each later change of outfit runs
 * Refresh, until Clean unsubscribes.
 */
namespace BDGameplay;

/// <summary>A thing that shows while its shop item is worn, under an <see cref="ObjectCustomisationController"/>.</summary>
public sealed class ObjectCustomisationItem : Component
{
    internal ObjectCustomisationItemData m_data = null!;
    internal bool m_automaticallyUpdate = true;

    public ObjectCustomisationItemData data => m_data;

    public void Config()
    {
        ObjectCustomisationEvents.ItemEquipped += Refresh;
        Refresh(m_data);
    }

    public void Clean() => ObjectCustomisationEvents.ItemEquipped -= Refresh;

    public void ManuallyUpdate(bool enable) => Object.SetActive(enable);

    protected override void OnDestroy() => Clean();

    /// <summary>
    /// Which item changed does not matter: putting on another item of the category can take this
    /// one off, so the list is read again each time.
    /// </summary>
    void Refresh(ObjectCustomisationItemData changed)
    {
        if (m_automaticallyUpdate)
            Object.SetActive(ObjectCustomisationManager.Instance.GetEquippedItems(m_data.category).Contains(m_data.clientID));
    }
}
