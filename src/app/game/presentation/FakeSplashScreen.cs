namespace BDGameplay;

/// <summary>Covers the view with a loading text until a level has been generated.</summary>
public sealed class FakeSplashScreen : Component
{
    internal Text m_loadingText = null!;
    internal AlphaGroup m_canvasGroup = null!;

    protected override void OnCreate()
    {
        m_canvasGroup.Alpha = 1f;
        GameplayEvents.LevelGeneratedEvent += Remove;
    }

    protected override void OnFirstFrame() => m_loadingText.Value = Brindle.GetLocalisedText("LoadingScreen.Loading");

    protected override void OnDestroy() => GameplayEvents.LevelGeneratedEvent -= Remove;

    void Remove() => Object.Destroy();
}
