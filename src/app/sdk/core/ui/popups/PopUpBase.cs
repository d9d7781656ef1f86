using BDAnalytics;
using BDCore.Events;
using BDCore.Utils;

namespace BDCore.UI;

/// <summary>A modal window on the kit's canvas. It is counted while it exists, and plays its "Outro" before it goes.</summary>
public class PopUpBase : BaseBehaviour
{
    public const string ANIM_INTRO = "Intro";
    public const string ANIM_OUTRO = "Outro";

    const string CLOSE_TYPE_BUTTON = "Close";

    static int s_popupsActive;

    protected Action? m_closedcallback;
    protected UIAnimator? m_uiAnimator;

    int m_analyticSchemaKey = -1;
    bool m_isCounted;
    bool m_hasClosed;

    public static bool IsTherePopupActive() => s_popupsActive > 0;

    public static int NumPopupsActive() => s_popupsActive;

    public static T? ShowPopup<T>(string path, Action? closedCallback = null) where T : PopUpBase =>
        ShowPopup<T>(Assets.Require<Template>(path), closedCallback);

    /// <returns>Null when there is no canvas, or the template is not a pop-up of that kind.</returns>
    public static T? ShowPopup<T>(Template? template, Action? closedCallback = null) where T : PopUpBase =>
        InitialisePopup<T>(template?.Instantiate(), closedCallback);

    /// <summary>Puts an instance above everything else on the kit's canvas, and announces it.</summary>
    public static T? InitialisePopup<T>(SceneObject? instance, Action? closedCallback) where T : PopUpBase
    {
        Canvas? canvas = Razuvadi.Core.GetCanvas();
        if (!canvas.IsAlive() || !instance.IsAlive())
            return null;

        instance.Transform.SetParent(canvas.Transform, keepWorldPose: false);
        instance.Transform.MakeLastSibling();
        if (instance.Get<T>() is not { } popUp)
            return null;

        CoreEvents.SendPopupShownEvent(popUp);
        popUp.InitialiseBase(closedCallback);
        return popUp;
    }

    public void InitialiseBase(Action? closedCallback)
    {
        m_closedcallback = closedCallback;
        m_isCounted = true;
        s_popupsActive++;
        m_uiAnimator = Object.Get<UIAnimator>();
        UIEvents.SendPopUpShownEvent(s_popupsActive);
        CoreEvents.SystemBackPressed += HandleBackPressed;
    }

    /// <summary>Opens the analytics event that <see cref="Close"/> sends. Pop-ups that never call this are not tracked.</summary>
    public void CreateSchema()
    {
        if (m_analyticSchemaKey < 0)
            m_analyticSchemaKey = Razuvadi.Analytics.AddEventWithKey(new PlayerPopupSchema(GetType().FullName));
    }

    public PlayerPopupSchema? GetSchema()
    {
        if (m_analyticSchemaKey < 0)
            return null;

        // A pause sends the open event, and the one that takes its place starts blank.
        var schema = Razuvadi.Analytics.GetOrJoinEventWithKey<PlayerPopupSchema>(m_analyticSchemaKey);
        schema?.SetPopupType(GetType().FullName);
        return schema;
    }

    public void Close()
    {
        Razuvadi.Audio.PlaySFX(Razuvadi.Audio.AudioSoundList.ButtonNegative);
        if (m_uiAnimator?.PlayAnimation(ANIM_OUTRO, FinishClosing) != true)
            FinishClosing();
        if (m_analyticSchemaKey >= 0)
            Razuvadi.Analytics.CloseEventWithKey<PlayerPopupSchema>(m_analyticSchemaKey);
    }

    public void OnClosedPopUpPressed()
    {
        if (GetSchema() is { } schema && !schema.HasSetCloseType())
            schema.SetCloseType(CLOSE_TYPE_BUTTON);
        Close();
    }

    public virtual bool AllowHardBackButtonPress() => true;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CoreEvents.SendPopupClosedEvent(this);
        if (m_isCounted)
            s_popupsActive--;
        UIEvents.SendPopUpShownEvent(s_popupsActive);
        CoreEvents.SystemBackPressed -= HandleBackPressed;
    }

    void HandleBackPressed()
    {
        if (s_popupsActive == 1 && AllowHardBackButtonPress())
            Close();
    }

    void FinishClosing()
    {
        if (m_hasClosed)
            return;

        m_hasClosed = true;
        m_closedcallback?.Invoke();
        Object.Destroy();
    }
}
