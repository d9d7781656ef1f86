/*
 * Passes a press on a tab to the screen, and plays the tab's selected or normal animation when the
 * screen asks for it. The button is hooked up on creation, while the screen and the category
 * arrive through Config, which the screen calls straight after making the tab.
 */
namespace BDGameplay;

/// <summary>One tab of the shop. Its object must have a button.</summary>
public sealed class ObjectCustomisationCategoryUIItem : Component
{
    public const string ANIM_NORMAL = "Normal";
    public const string ANIM_SELECTED = "Selected";

    internal Image m_displayImage = null!;
    internal AnimatorHelper m_animator = null!;

    ObjectCustomisationScreen? m_screen;
    Button m_button = null!;
    ObjectCustomisationCategoryData m_categoryData = null!;

    public Button button => m_button;
    public ObjectCustomisationCategoryData categoryData => m_categoryData;

    public void Config(ObjectCustomisationScreen screen, ObjectCustomisationCategoryData category)
    {
        (m_screen, m_categoryData) = (screen, category);
        m_displayImage.Sprite = category.displayImage;
    }

    public void SetSelected() => m_animator.Play(ANIM_SELECTED);

    public void SetDeselected() => m_animator.Play(ANIM_NORMAL);

    public void TabClicked()
    {
        // The screen goes first, so the item buttons already belong to the new category when the
        // event below goes out.
        m_screen?.CategoryTabPressed(this);
        ObjectCustomisationEvents.SendCategorySelectedEvent(m_categoryData);
    }

    protected override void OnCreate()
    {
        m_button = Object.Require<Button>();
        m_button.Clicked += TabClicked;
    }
}
