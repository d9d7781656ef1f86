namespace BDGameplay;

/// <summary>One tab of the shop. Its object must have a button.</summary>
public sealed class ObjectCustomisationCategoryUIItem : Component
{
    public const string ANIM_NORMAL = "Normal";
    public const string ANIM_SELECTED = "Selected";

    internal Image m_displayImage = null!;
    internal AnimatorHelper m_animator = null!;

    ObjectCustomisationScreen? m_screen;

    public Button button { get; private set; } = null!;
    public ObjectCustomisationCategoryData categoryData { get; private set; } = null!;

    public void Config(ObjectCustomisationScreen screen, ObjectCustomisationCategoryData category)
    {
        (m_screen, categoryData) = (screen, category);
        m_displayImage.Sprite = category.displayImage;
    }

    public void SetSelected() => m_animator.Play(ANIM_SELECTED);

    public void SetDeselected() => m_animator.Play(ANIM_NORMAL);

    public void TabClicked()
    {
        m_screen?.CategoryTabPressed(this);
        ObjectCustomisationEvents.SendCategorySelectedEvent(categoryData);
    }

    protected override void OnCreate()
    {
        button = Object.Require<Button>();
        button.Clicked += TabClicked;
    }
}
