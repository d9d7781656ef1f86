namespace BDGameCore.LoadGame;

/// <summary>Puts the player's language on the loading screen.</summary>
public sealed class BDLoadScreen : Component
{
    internal Text m_loadingText = null!;

    protected override void OnFirstFrame() => m_loadingText.Value = Brindle.GetLocalisedText("LoadingScreen.Loading");
}
