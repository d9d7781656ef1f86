/*
 * Builds a box with a title, a message and two buttons in OnCreate, and is then filled by Show,
 * which also freezes scaled time. Either button restores the earlier time scale and passes control
 * to the callback given to Show. The dialog does not remove itself. OnCreate has to come first,
 * since Show writes the message only if the label exists.
 */
namespace BDCore.Utils;

/// <summary>
/// Stops the game and shows a failed assertion over it. It lays itself out, so it works where the content is broken.
/// </summary>
public sealed class AssertDialog : Component
{
    public const string FONT_PATH = "DebuggerSettings/Font";

    const float TITLE_SIZE = 70f;
    const float MESSAGE_SIZE = 40f;
    const float BUTTON_SIZE = 60f;

    static readonly Color s_background = Color.Hex(0x808080);

    AssertManager.ErrorContainer? m_errorContainer;
    float m_previousTimeScale;
    Action? m_closedCallback;
    Action<string>? m_ignoreCallback;
    Text? m_message;

    public void Show(AssertManager.ErrorContainer errorContainer, Action closedCallback, Action<string> ignoreCallback)
    {
        (m_errorContainer, m_closedCallback, m_ignoreCallback) = (errorContainer, closedCallback, ignoreCallback);
        m_message?.Value = errorContainer.message;
        // Must be read before the scale is set to 0, or the buttons would restore a frozen game.
        m_previousTimeScale = Time.Scale;
        Time.Scale = 0f;
    }

    protected override void OnCreate()
    {
        // The highest sort order there is, to lie over other canvases.
        Object.With(new Canvas { SortOrder = int.MaxValue }).With(new CanvasScaler()).With(new PressSurface());
        SceneObject box = Area(Object, "Box", 0.05f, 0.2f, 0.95f, 0.8f).With(new Image { Color = s_background });
        Label(Area(box, "Title", 0f, 0.88f, 1f, 1f), "ASSERT", TITLE_SIZE);
        m_message = Label(Area(box, "Message", 0.04f, 0.2f, 0.96f, 0.88f), "", MESSAGE_SIZE);
        // The callbacks are looked up when pressed, because Show has not set them yet when the
        // buttons are made.
        AddButton(box, "CLOSE", 0.04f, () => m_closedCallback?.Invoke());
        AddButton(box, "IGNORE", 0.52f, () => m_ignoreCallback?.Invoke(m_errorContainer!.encrypt));
    }

    /// <summary>A child whose edges lie at shares of its parent.</summary>
    static SceneObject Area(SceneObject parent, string name, float left, float bottom, float right, float top) =>
        parent.Child(name).With(new Rect { AnchorMin = new(left, bottom), AnchorMax = new(right, top) });

    /// <summary>
    /// Tags are off so that angle brackets in a message appear as written.
    /// </summary>
    static Text Label(SceneObject place, string words, float size) =>
        place.Add(new Text { Value = words, Font = Assets.Load<Font>(FONT_PATH), FontSize = size, UsesTags = false });

    void AddButton(SceneObject box, string caption, float left, Action pressed)
    {
        // Starting at 0.04 and 0.52, the buttons span 0.04 to 0.48 and 0.52 to 0.96, and end at
        // 0.16, below the message's lower edge at 0.2.
        SceneObject button =
            Area(box, caption, left, 0.04f, left + 0.44f, 0.16f).With(new Image { Color = s_background.Darker(0.4f) });
        Label(button.Child("Caption"), caption, BUTTON_SIZE);
        button.Add<Button>().Clicked += () =>
        {
            // Restored first, so that the callback runs at the game's own time scale and may
            // change it.
            Time.Scale = m_previousTimeScale;
            pressed();
        };
    }
}
