/// <summary>Shows a hold-to-play scene's last screen when the scene is complete.</summary>
public sealed class CPICanvas : Component
{
    internal SceneObject m_levelCompleteScreen = null!;

    protected override void OnCreate()
    {
        m_levelCompleteScreen.SetActive(false);
        CPICompletedEvent.CPILevelComplete += OnLevelComplete;
    }

    protected override void OnDestroy() => CPICompletedEvent.CPILevelComplete -= OnLevelComplete;

    void OnLevelComplete() => m_levelCompleteScreen.SetActive(true);
}
