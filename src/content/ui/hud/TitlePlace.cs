namespace Cellwatch.Content;

/// <summary>
/// The title and the result share the top of the screen, so the title leaves for good when a result comes. A harmless sight's
/// result comes too soon for that, and its title goes where the decisions would be.
/// </summary>
sealed class TitlePlace(AlphaGroup group) : Component
{
    const float FADE_SECONDS = 0.12f;

    FlavourTextPopup? m_earlierResult;
    bool m_isOnTop, m_isLeaving;

    protected override void OnCreate() => GameplayEvents.ScenarioScannedEvent += Place;

    protected override void OnDestroy() => GameplayEvents.ScenarioScannedEvent -= Place;

    protected override void OnFrame()
    {
        m_isLeaving |= m_isOnTop && Scenes.Live<FlavourTextPopup>() is [.., var result] && result != m_earlierResult;
        if (m_isLeaving)
            group.Alpha = Maths.Clamp01(group.Alpha - Time.Delta / FADE_SECONDS);
    }

    void Place(ScenarioBase scenario)
    {
        m_earlierResult = Scenes.Live<FlavourTextPopup>() is [.., var result] ? result : null;
        (m_isOnTop, m_isLeaving, group.Alpha) = (scenario is not NonInteractiveScenario, false, 1f);
        Object.Pinned(m_isOnTop ? Anchor.Top : Anchor.Bottom, 0, m_isOnTop ? -310 : 230);
    }
}
