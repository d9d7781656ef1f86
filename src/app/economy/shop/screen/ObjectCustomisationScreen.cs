/*
 * Builds the tabs on its first frame, opens one of them, and rebuilds the item buttons whenever a
 * tab is chosen. A press on a tab and SelectUpgradePanel both lead to CategoryTabPressed, which
 * swaps the selected tab and calls EnableUpgradePanel. Categories and items come from the manager,
 * which must have grouped its items by then, or the tabs would open empty.
 */
using BDUserInterface;

namespace BDGameplay;

/// <summary>The shop: a tab for each category, and a button for each item of the selected one.</summary>
public sealed class ObjectCustomisationScreen : Screen
{
    internal Transform m_upgradeTabsRoot = null!;
    internal Transform m_upgradePanelsRoot = null!;
    internal Template m_tabTemplate = null!;
    internal Template m_buttonTemplate = null!;

    readonly Dictionary<ObjectCustomisationCategoryData, ObjectCustomisationCategoryUIItem> m_spawnedTabs = [];
    readonly List<ObjectCustomisationUIItem> m_spawnedButtons = [];
    ObjectCustomisationCategoryUIItem? m_currentSelectedTab;
    Action? m_onComplete;

    static ObjectCustomisationManager Shop => ObjectCustomisationManager.Instance;

    /// <summary>The screen never closes itself: that is this callback's business.</summary>
    public void SetOnComplete(Action? onComplete) => m_onComplete = onComplete;

    public override void OnBackPressed()
    {
        ObjectCustomisationEvents.SendObjectCustomisationScreenShownEvent(false);
        m_onComplete?.Invoke();
    }

    /// <summary>
    /// Needs a category that has a tab: the lookup throws for any other, and for all of them before
    /// the first frame.
    /// </summary>
    public void SelectUpgradePanel(ObjectCustomisationCategoryData category) => CategoryTabPressed(m_spawnedTabs[category]);

    public void CategoryTabPressed(ObjectCustomisationCategoryUIItem tab)
    {
        // Deselecting comes before selecting, so that a press on the current tab still ends with
        // that tab selected.
        m_currentSelectedTab?.SetDeselected();
        m_currentSelectedTab = tab;
        EnableUpgradePanel(tab.categoryData);
        tab.SetSelected();
    }

    protected override void OnFirstFrame()
    {
        ObjectCustomisationEvents.SendObjectCustomisationScreenShownEvent(true);
        // Two item configs may share a category, which then stands in the list twice; without
        // Distinct it would get a second tab.
        foreach (ObjectCustomisationCategoryData category in Shop.Categories.Distinct())
        {
            m_spawnedTabs[category] = m_tabTemplate.Instantiate(m_upgradeTabsRoot).Require<ObjectCustomisationCategoryUIItem>();
            m_spawnedTabs[category].Config(this, category);
        }

        // A forced tab that is null or unknown falls back to the first category, not to the
        // dearest item. Unforced, with 300 in the bank and locked items at 100, 250 and 400, the
        // category of the 250 one opens.
        ObjectCustomisationCategoryData? wanted = Shop.ForceTab ? Shop.TabToUse : Shop.FindMostExpensiveAffordableItem()?.category;
        if ((wanted is not null && m_spawnedTabs.ContainsKey(wanted) ? wanted : Shop.Categories.FirstOrDefault()) is { } opening)
        {
            SelectUpgradePanel(opening);

            // From its start again, so that the opening tab pops in with the screen.
            m_currentSelectedTab?.SetSelected();
        }
    }

    void EnableUpgradePanel(ObjectCustomisationCategoryData category)
    {
        m_spawnedButtons.ForEach(button => button.Object.Destroy());
        m_spawnedButtons.Clear();
        foreach (ObjectCustomisationItemData item in Shop.GetDataForCategory(category))
        {
            var button = m_buttonTemplate.Instantiate(m_upgradePanelsRoot).Require<ObjectCustomisationUIItem>();
            button.Config(item);
            m_spawnedButtons.Add(button);
        }
        ObjectCustomisationEvents.SendCategorySelectedEvent(category);
    }
}
